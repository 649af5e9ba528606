namespace SlotKiosk.Games.Skarneth.Art;

/// <summary>
/// The Skarneth symbols painted by code: carved stone card letters, the stone idol, the jewelled amulet, the jungle
/// temple, the explorer in his wide-brimmed hat and the erupting volcano that is marked as wild.
/// </summary>
public static class SkarnethSymbolArt
{
    public const int Width = 140;
    public const int Height = 136;

    /// <summary>The volcano stands taller than its cell: its crater reaches above the row.</summary>
    public const int VolcanoHeight = 184;

    private static readonly Color Stone = new(0.55f, 0.52f, 0.45f), DarkStone = new(0.3f, 0.28f, 0.24f);
    private static readonly Color Moss = new(0.2f, 0.45f, 0.18f), Gold = new(1, 0.8f, 0.25f);

    /// <summary>Paints the card symbol of that name; frame 1 and later add a warm glow for the win animation.</summary>
    public static void Paint(Painter p, string symbol, int frame)
    {
        p.GradientRoundRect(new SKRect(3, 3, p.Width - 3, p.Height - 3), 14, new Color(0.22f, 0.2f, 0.16f), new Color(0.1f, 0.09f, 0.07f));
        if (frame > 0)
        {
            p.RadialGradient(new SKPoint(p.Width / 2f, p.Height / 2f), 68, new Color(1, 0.6f, 0.15f, 0.18f * frame), new Color(1, 0.5f, 0.1f, 0));
        }
        var c = new SKPoint(p.Width / 2f, p.Height / 2f);
        switch (symbol)
        {
            case "STATUE": statue(p, c); break;
            case "AMULET": amulet(p, c, frame); break;
            case "TEMPLE": temple(p, c); break;
            case "EXPLORER": explorer(p, c); break;
            default: cardLetter(p, c, symbol.TrimStart('_')); break;
        }
    }

    /// <summary>A letter cut into a stone tablet, moss in its corners.</summary>
    private static void cardLetter(Painter p, SKPoint c, string letter)
    {
        var tablet = new SKRect(c.X - 50, c.Y - 52, c.X + 50, c.Y + 52);
        p.GradientRoundRect(tablet, 10, Stone, DarkStone);
        p.OutlineRoundRect(tablet, 10, new Color(0.18f, 0.16f, 0.13f), 3);
        p.FillCircle(new SKPoint(tablet.Left + 8, tablet.Bottom - 8), 9, Moss);
        p.FillCircle(new SKPoint(tablet.Right - 9, tablet.Top + 8), 7, Moss);
        Color carved = letter switch
        {
            "A" => new Color(0.95f, 0.3f, 0.2f),
            "K" => new Color(0.3f, 0.6f, 1),
            "Q" => new Color(0.8f, 0.35f, 0.9f),
            "J" => new Color(0.35f, 0.85f, 0.4f),
            _ => new Color(1, 0.75f, 0.2f),
        };
        p.Label(letter, new SKPoint(c.X + 2, c.Y + 3), 70, new Color(0.1f, 0.08f, 0.06f), bold: true, maxWidth: 92);
        p.Label(letter, c, 70, carved, bold: true, maxWidth: 92, outline: new Color(0.15f, 0.12f, 0.1f), outlineWidth: 3);
    }

    /// <summary>A squat stone idol: square head with hollow eyes on a block body.</summary>
    private static void statue(Painter p, SKPoint c)
    {
        p.GradientRoundRect(new SKRect(c.X - 34, c.Y - 4, c.X + 34, c.Y + 56), 6, Stone, DarkStone);
        p.GradientRoundRect(new SKRect(c.X - 40, c.Y - 58, c.X + 40, c.Y + 2), 8, new Color(0.65f, 0.62f, 0.54f), DarkStone);
        p.FillRect(new SKRect(c.X - 26, c.Y - 40, c.X - 8, c.Y - 28), new Color(0.1f, 0.08f, 0.06f));
        p.FillRect(new SKRect(c.X + 8, c.Y - 40, c.X + 26, c.Y - 28), new Color(0.1f, 0.08f, 0.06f));
        p.FillCircle(new SKPoint(c.X - 17, c.Y - 34), 3, new Color(0.3f, 1, 0.4f));
        p.FillCircle(new SKPoint(c.X + 17, c.Y - 34), 3, new Color(0.3f, 1, 0.4f));
        p.FillRect(new SKRect(c.X - 20, c.Y - 16, c.X + 20, c.Y - 9), new Color(0.15f, 0.12f, 0.1f));
        p.FillRect(new SKRect(c.X - 34, c.Y + 20, c.X + 34, c.Y + 25), new Color(0.25f, 0.22f, 0.18f));
    }

    /// <summary>A gold disc on a chain with a red jewel whose shine turns with the frames.</summary>
    private static void amulet(Painter p, SKPoint c, int frame)
    {
        p.OutlinePolygon([new(c.X - 40, c.Y - 60), new(c.X, c.Y - 20), new(c.X + 40, c.Y - 60)], Gold, 3);
        p.FillCircle(new SKPoint(c.X, c.Y + 14), 44, new Color(0.6f, 0.42f, 0.08f));
        p.FillCircle(new SKPoint(c.X, c.Y + 14), 38, Gold);
        for (int i = 0; i < 8; i++)
        {
            double a = i * Math.PI / 4;
            p.FillCircle(new SKPoint(c.X + 30 * (float)Math.Cos(a), c.Y + 14 + 30 * (float)Math.Sin(a)), 4, new Color(0.2f, 0.7f, 1));
        }
        p.FillCircle(new SKPoint(c.X, c.Y + 14), 17, new Color(0.8f, 0.05f, 0.15f));
        double shine = frame * Math.PI / 3;
        p.FillCircle(new SKPoint(c.X - 6 + 4 * (float)Math.Cos(shine), c.Y + 8 + 4 * (float)Math.Sin(shine)), 5, new Color(1, 0.8f, 0.85f));
    }

    /// <summary>A stepped jungle temple with a dark door and vines.</summary>
    private static void temple(Painter p, SKPoint c)
    {
        for (int step = 0; step < 4; step++)
        {
            float half = 58 - step * 12;
            float bottom = c.Y + 56 - step * 22;
            p.GradientRoundRect(new SKRect(c.X - half, bottom - 22, c.X + half, bottom), 2, new Color(0.62f, 0.58f, 0.42f), new Color(0.38f, 0.34f, 0.22f));
        }
        p.FillRect(new SKRect(c.X - 10, c.Y + 28, c.X + 10, c.Y + 56), new Color(0.08f, 0.06f, 0.04f));
        p.FillRect(new SKRect(c.X - 14, c.Y - 56, c.X + 14, c.Y - 44), new Color(0.5f, 0.45f, 0.3f));
        p.FillCircle(new SKPoint(c.X - 48, c.Y + 40), 10, Moss);
        p.FillCircle(new SKPoint(c.X + 44, c.Y + 20), 8, Moss);
        p.FillCircle(new SKPoint(c.X - 26, c.Y - 6), 6, Moss);
    }

    /// <summary>An adventurer's face under a wide-brimmed hat, with a scarf.</summary>
    private static void explorer(Painter p, SKPoint c)
    {
        p.FillCircle(new SKPoint(c.X, c.Y + 4), 30, new Color(0.95f, 0.75f, 0.58f));
        p.FillRoundRect(new SKRect(c.X - 60, c.Y - 28, c.X + 60, c.Y - 16), 6, new Color(0.45f, 0.3f, 0.15f));
        p.GradientRoundRect(new SKRect(c.X - 32, c.Y - 60, c.X + 32, c.Y - 20), 12, new Color(0.6f, 0.42f, 0.22f), new Color(0.42f, 0.28f, 0.12f));
        p.FillRect(new SKRect(c.X - 32, c.Y - 30, c.X + 32, c.Y - 22), new Color(0.2f, 0.12f, 0.05f));
        p.FillCircle(new SKPoint(c.X - 11, c.Y), 4, new Color(0.15f, 0.1f, 0.05f));
        p.FillCircle(new SKPoint(c.X + 11, c.Y), 4, new Color(0.15f, 0.1f, 0.05f));
        p.FillRect(new SKRect(c.X - 10, c.Y + 16, c.X + 10, c.Y + 19), new Color(0.55f, 0.3f, 0.2f));
        p.FillRoundRect(new SKRect(c.X - 36, c.Y + 34, c.X + 36, c.Y + 60), 10, new Color(0.8f, 0.2f, 0.15f));
    }
}
