namespace SlotKiosk.Games.Brunzel.Art;

/// <summary>
/// The painted Brunzel symbols, each in a <see cref="Size"/> square on a dark velvet card: a robed magician, a spell
/// book, a glowing crystal ball (the wild), a magician's top hat (the scatter) and the card letters 9 to A.
/// </summary>
public static class BrunzelSymbolArt
{
    public const int Size = 126;

    private static readonly Color Velvet = new(0.2f, 0.05f, 0.3f), VelvetDark = new(0.07f, 0.01f, 0.12f);
    private static readonly Color Gold = new(1, 0.82f, 0.3f), DarkGold = new(0.55f, 0.32f, 0.05f);

    /// <summary>The symbol's card and picture as a texture of its own (pay table, teaser).</summary>
    public static Texture2D For(string symbolName) => SymbolTexture.Of("brunzel/symbol/" + symbolName, Size, p => Paint(p, symbolName));

    /// <summary>The card and the picture of a symbol name ("_9" or "9" alike) into a <see cref="Size"/> square.</summary>
    public static void Paint(Painter p, string symbolName)
    {
        Card(p);
        Picture(p, symbolName);
    }

    public static void Card(Painter p)
    {
        p.GradientRoundRect(new SKRect(3, 3, Size - 3, Size - 3), 14, Velvet, VelvetDark);
        p.OutlineRoundRect(new SKRect(4, 4, Size - 4, Size - 4), 13, new Color(0.55f, 0.35f, 0.7f, 0.8f), 2);
    }

    /// <summary>The picture alone, without the card.</summary>
    public static void Picture(Painter p, string symbolName)
    {
        switch (symbolName.TrimStart('_'))
        {
            case "MAGICIAN": Magician(p); break;
            case "BOOK": Book(p); break;
            case "BALL": CrystalBall(p, ""); break;
            case "HAT": TopHat(p, 0); break;
            case var card: Letter(p, card); break;
        }
    }

    /// <summary>A crystal ball on its gold stand, glowing; <paramref name="inside"/> is the letter of the symbol it stands in for.</summary>
    public static void CrystalBall(Painter p, string inside)
    {
        var centre = new SKPoint(63, 54);
        p.RadialGradient(centre, 58, new Color(0.5f, 0.8f, 1, 0.55f), new Color(0.3f, 0.5f, 1, 0));
        p.FillPolygon([new SKPoint(36, 112), new SKPoint(90, 112), new SKPoint(80, 90), new SKPoint(46, 90)], DarkGold);
        p.FillRoundRect(new SKRect(30, 106, 96, 116), 4, Gold);
        p.RadialGradient(centre, 38, new Color(0.85f, 0.95f, 1), new Color(0.2f, 0.35f, 0.9f));
        p.OutlineCircle(centre, 38, new Color(0.75f, 0.9f, 1, 0.9f), 2);
        p.FillCircle(new SKPoint(50, 40), 9, new Color(1, 1, 1, 0.7f));
        if (inside.Length > 0)
        {
            p.Label(inside, centre, inside.Length > 2 ? 20 : 34, Gold, bold: true, maxWidth: 62, outline: new Color(0.1f, 0.05f, 0.3f), outlineWidth: 3);
        }
    }

    /// <summary>A black top hat with a red band, tilted by <paramref name="tilt"/> degrees, stars rising out of it.</summary>
    public static void TopHat(Painter p, float tilt, float stars = 0)
    {
        SKCanvas c = p.Canvas;
        c.Save();
        c.RotateDegrees(tilt, 63, 100);
        p.FillRoundRect(new SKRect(14, 92, 112, 106), 7, new Color(0.1f, 0.08f, 0.12f));
        p.GradientRoundRect(new SKRect(32, 26, 94, 98), 6, new Color(0.25f, 0.22f, 0.3f), new Color(0.04f, 0.03f, 0.06f));
        p.FillRect(new SKRect(32, 76, 94, 88), new Color(0.8f, 0.08f, 0.12f));
        p.OutlineRoundRect(new SKRect(32, 26, 94, 98), 6, new Color(0.5f, 0.45f, 0.6f), 2);
        c.Restore();
        for (int i = 0; i < 3 && stars > 0; i++)
        {
            float rise = stars * (30 + 10 * i);
            var at = new SKPoint(40 + 23 * i, 28 - rise * 0.5f + 10);
            p.FillPolygon(Painter.Star(at, 9, 4, 5), new Color(1, 0.9f, 0.4f, Math.Clamp(1.2f - stars * 0.6f, 0, 1)));
        }
    }

    /// <summary>A magician in a starry blue robe and pointed hat, his wand raised.</summary>
    private static void Magician(Painter p)
    {
        var robe = new Color(0.15f, 0.25f, 0.75f);
        p.FillPolygon([new SKPoint(63, 52), new SKPoint(104, 118), new SKPoint(22, 118)], robe);
        p.FillCircle(new SKPoint(63, 52), 17, new Color(0.98f, 0.82f, 0.66f));
        p.FillPolygon([new SKPoint(63, 66), new SKPoint(76, 96), new SKPoint(63, 104), new SKPoint(50, 96)], new Color(0.95f, 0.95f, 0.95f));
        p.FillPolygon([new SKPoint(63, 4), new SKPoint(86, 42), new SKPoint(40, 42)], new Color(0.22f, 0.12f, 0.6f));
        p.FillRoundRect(new SKRect(36, 38, 90, 45), 3, Gold);
        p.FillCircle(new SKPoint(57, 51), 2.5f, Color.Black);
        p.FillCircle(new SKPoint(69, 51), 2.5f, Color.Black);
        foreach (SKPoint star in new[] { new SKPoint(44, 96), new SKPoint(82, 106), new SKPoint(63, 24) })
        {
            p.FillPolygon(Painter.Star(star, 6, 2.5f, 5), Gold);
        }
        p.FillPolygon([new SKPoint(96, 70), new SKPoint(116, 26), new SKPoint(120, 28), new SKPoint(100, 72)], new Color(0.15f, 0.1f, 0.05f));
        p.FillPolygon(Painter.Star(new SKPoint(118, 24), 10, 4, 5), new Color(1, 0.95f, 0.6f));
    }

    /// <summary>An open spell book with a glowing rune.</summary>
    private static void Book(Painter p)
    {
        p.FillPolygon([new SKPoint(10, 34), new SKPoint(63, 44), new SKPoint(116, 34), new SKPoint(116, 104), new SKPoint(63, 114), new SKPoint(10, 104)],
            new Color(0.45f, 0.1f, 0.08f));
        p.FillPolygon([new SKPoint(16, 30), new SKPoint(61, 40), new SKPoint(61, 106), new SKPoint(16, 96)], new Color(0.98f, 0.93f, 0.78f));
        p.FillPolygon([new SKPoint(65, 40), new SKPoint(110, 30), new SKPoint(110, 96), new SKPoint(65, 106)], new Color(0.94f, 0.88f, 0.72f));
        for (int line = 0; line < 4; line++)
        {
            p.FillRect(new SKRect(24, 52 + line * 11, 54, 54 + line * 11), new Color(0.5f, 0.4f, 0.3f, 0.7f));
        }
        p.RadialGradient(new SKPoint(88, 68), 22, new Color(0.6f, 1, 0.7f, 0.9f), new Color(0.2f, 0.8f, 0.4f, 0));
        p.FillPolygon(Painter.Star(new SKPoint(88, 68), 13, 5, 6), new Color(0.1f, 0.55f, 0.3f));
    }

    /// <summary>A card letter in its own colour, gold-rimmed.</summary>
    private static void Letter(Painter p, string card)
    {
        Color colour = card switch
        {
            "A" => new Color(0.95f, 0.25f, 0.25f),
            "K" => new Color(0.3f, 0.8f, 0.35f),
            "Q" => new Color(0.95f, 0.6f, 0.15f),
            "J" => new Color(0.35f, 0.6f, 1),
            "10" => new Color(0.85f, 0.4f, 0.9f),
            _ => new Color(0.3f, 0.85f, 0.85f),
        };
        p.Label(card, new SKPoint(63, 64), card.Length > 1 ? 66 : 84, colour, bold: true, maxWidth: 110, outline: Gold, outlineWidth: 4);
    }
}
