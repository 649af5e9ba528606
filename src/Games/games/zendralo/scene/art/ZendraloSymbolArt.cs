namespace SlotKiosk.Games.Zendralo.Art;

/// <summary>
/// The painted Zendralo symbols in a 100 × 100 design square on a sandstone tablet: the card letters A, K, Q, J
/// and 10 carved in stone, the scarab beetle, the stone statue, the golden mask, the man's portrait and the ornate
/// book (a double book for double book). A special symbol of the free games wears a gold ("_F") or a blue ("_FF") rim.
/// </summary>
public static class ZendraloSymbolArt
{
    public const float Design = 100;
    public const string DoubleBook = "DBook";

    public enum Rim { Plain, First, Second }

    private static readonly Color Sand = new(0.93f, 0.82f, 0.58f), SandDark = new(0.72f, 0.56f, 0.32f);
    private static readonly Color Gold = new(1, 0.82f, 0.25f), GoldDark = new(0.62f, 0.42f, 0.05f);
    private static readonly Color Lapis = new(0.12f, 0.25f, 0.7f), Turquoise = new(0.15f, 0.7f, 0.72f);
    private static readonly Color Stone = new(0.62f, 0.6f, 0.56f), StoneDark = new(0.36f, 0.34f, 0.31f);
    private static readonly Color Skin = new(0.78f, 0.55f, 0.36f), Ink = new(0.12f, 0.08f, 0.05f);

    /// <summary>The letter a card symbol carves, or null for a picture symbol.</summary>
    public static string? LetterOf(string symbolName) => symbolName switch
    {
        "A" or "K" or "Q" or "J" => symbolName,
        "Ten" => "10",
        _ => null,
    };

    /// <summary>Paints tablet, symbol and rim into the painter's square.</summary>
    public static void Paint(Painter p, string symbolName, Rim rim = Rim.Plain)
    {
        SKCanvas canvas = p.Canvas;
        canvas.Save();
        canvas.Scale(p.Width / Design, p.Height / Design);
        var d = new Painter(canvas, (int)Design, (int)Design);
        Tablet(d, rim);
        Picture(d, symbolName);
        canvas.Restore();
    }

    /// <summary>The sandstone tablet behind every symbol, its rim by the special-symbol form.</summary>
    public static void Tablet(Painter p, Rim rim)
    {
        p.GradientRoundRect(new SKRect(3, 3, 97, 97), 10, Sand, SandDark);
        Color edge = rim switch
        {
            Rim.First => Gold,
            Rim.Second => new Color(0.35f, 0.7f, 1),
            _ => new Color(0.55f, 0.4f, 0.2f),
        };
        if (rim != Rim.Plain)
        {
            p.RadialGradient(new SKPoint(50, 50), 50, new Color(edge.R, edge.G, edge.B, 0), new Color(edge.R, edge.G, edge.B, 0.45f));
        }
        p.OutlineRoundRect(new SKRect(4, 4, 96, 96), 9, edge, rim == Rim.Plain ? 2.5f : 5);
    }

    /// <summary>The symbol's picture in the design square; an unknown name is written out.</summary>
    public static void Picture(Painter p, string symbolName)
    {
        switch (symbolName)
        {
            case "Man": Man(p); break;
            case "Tut": Mask(p); break;
            case "Statue": Statue(p); break;
            case "Scarab": Scarab(p); break;
            case "Book": Book(p, false); break;
            case DoubleBook: Book(p, true); break;
            default:
                if (LetterOf(symbolName) is { } letter)
                {
                    Carved(p, letter, CardColor(symbolName));
                }
                else
                {
                    p.Label(symbolName, new SKPoint(50, 50), 22, Ink, bold: true, maxWidth: 86);
                }
                break;
        }
    }

    private static Color CardColor(string name) => name switch
    {
        "A" => new Color(0.75f, 0.12f, 0.1f),
        "K" => Lapis,
        "Q" => new Color(0.45f, 0.15f, 0.55f),
        "J" => new Color(0.1f, 0.5f, 0.25f),
        _ => new Color(0.8f, 0.45f, 0.05f),
    };

    /// <summary>A letter cut into the stone: a dark groove offset below the painted face.</summary>
    private static void Carved(Painter p, string letter, Color face)
    {
        float size = letter.Length > 1 ? 56 : 66;
        p.Label(letter, new SKPoint(52.5f, 53.5f), size, new Color(0.35f, 0.24f, 0.1f, 0.8f), bold: true);
        p.Label(letter, new SKPoint(50, 51), size, face, bold: true, outline: new Color(1, 0.95f, 0.8f), outlineWidth: 2);
    }

    /// <summary>A pharaoh's portrait: the striped headcloth, the face in profile-free front view, the beard.</summary>
    private static void Man(Painter p)
    {
        p.FillPolygon([new(22, 38), new(50, 12), new(78, 38), new(84, 86), new(16, 86)], Lapis);
        for (int i = 0; i < 5; i++)
        {
            float y = 44 + i * 9;
            p.FillRect(new SKRect(16, y, 30, y + 4), Gold);
            p.FillRect(new SKRect(70, y, 84, y + 4), Gold);
        }
        p.FillPolygon([new(34, 34), new(66, 34), new(64, 66), new(50, 76), new(36, 66)], Skin);
        p.FillCircle(new SKPoint(42, 48), 3, Ink);
        p.FillCircle(new SKPoint(58, 48), 3, Ink);
        p.FillRect(new SKRect(36, 42, 47, 44), Ink);
        p.FillRect(new SKRect(53, 42, 64, 44), Ink);
        p.FillRect(new SKRect(44, 62, 56, 64), new Color(0.55f, 0.2f, 0.15f));
        p.FillPolygon([new(45, 74), new(55, 74), new(53, 92), new(47, 92)], Gold);
        p.FillPolygon([new(38, 24), new(62, 24), new(66, 34), new(34, 34)], Gold);
        p.FillCircle(new SKPoint(50, 26), 4, new Color(0.8f, 0.1f, 0.1f));
    }

    /// <summary>The golden mask: a gold face with blue-striped headdress and kohl eyes.</summary>
    private static void Mask(Painter p)
    {
        p.FillPolygon([new(18, 40), new(50, 10), new(82, 40), new(88, 90), new(12, 90)], Gold);
        for (int i = 0; i < 6; i++)
        {
            float y = 38 + i * 9;
            p.FillRect(new SKRect(14, y, 32, y + 4), Lapis);
            p.FillRect(new SKRect(68, y, 86, y + 4), Lapis);
        }
        p.GradientRoundRect(new SKRect(32, 30, 68, 78), 14, new Color(1, 0.9f, 0.45f), GoldDark);
        p.FillRect(new SKRect(35, 44, 47, 48), Ink);
        p.FillRect(new SKRect(53, 44, 65, 48), Ink);
        p.FillCircle(new SKPoint(41, 46), 2.5f, Color.White);
        p.FillCircle(new SKPoint(59, 46), 2.5f, Color.White);
        p.FillRect(new SKRect(44, 64, 56, 67), new Color(0.6f, 0.3f, 0.1f));
        p.FillPolygon([new(46, 78), new(54, 78), new(52, 94), new(48, 94)], Lapis);
        p.OutlineCircle(new SKPoint(50, 86), 10, Turquoise, 3);
    }

    /// <summary>A seated stone statue on its plinth, with tall crown and folded arms.</summary>
    private static void Statue(Painter p)
    {
        p.GradientRoundRect(new SKRect(22, 78, 78, 94), 3, Stone, StoneDark);
        p.GradientRoundRect(new SKRect(34, 46, 66, 80), 6, Stone, StoneDark);
        p.FillRect(new SKRect(30, 62, 70, 68), StoneDark);
        p.FillCircle(new SKPoint(50, 36), 12, Stone);
        p.FillPolygon([new(42, 26), new(58, 26), new(55, 6), new(50, 2), new(45, 6)], new Color(0.7f, 0.68f, 0.62f));
        p.FillCircle(new SKPoint(45.5f, 35), 1.8f, StoneDark);
        p.FillCircle(new SKPoint(54.5f, 35), 1.8f, StoneDark);
        p.OutlinePolygon([new(34, 46), new(66, 46), new(66, 80), new(34, 80)], StoneDark, 1.5f);
        p.FillRect(new SKRect(48, 44, 52, 56), new Color(0.5f, 0.48f, 0.44f));
    }

    /// <summary>A scarab beetle from above: turquoise shell halves, head, six legs and a sun disc held up.</summary>
    private static void Scarab(Painter p)
    {
        var legs = new (SKPoint From, SKPoint To)[]
        {
            (new(34, 50), new(14, 40)), (new(66, 50), new(86, 40)), (new(34, 62), new(12, 66)),
            (new(66, 62), new(88, 66)), (new(38, 74), new(22, 90)), (new(62, 74), new(78, 90)),
        };
        using var leg = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(Ink), StrokeWidth = 4, StrokeCap = SKStrokeCap.Round };
        foreach ((SKPoint from, SKPoint to) in legs)
        {
            p.Canvas.DrawLine(from, to, leg);
        }
        p.FillCircle(new SKPoint(50, 16), 10, new Color(0.95f, 0.3f, 0.1f));
        p.FillCircle(new SKPoint(50, 30), 9, new Color(0.1f, 0.35f, 0.4f));
        using var shell = new SKPath();
        shell.AddOval(new SKRect(28, 36, 72, 88));
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(28, 36), new SKPoint(72, 88),
                [ArtColors.ToSkia(Turquoise), ArtColors.ToSkia(new Color(0.05f, 0.3f, 0.35f))], SKShaderTileMode.Clamp),
        };
        p.Canvas.DrawPath(shell, fill);
        using var seam = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(Gold), StrokeWidth = 2.5f };
        p.Canvas.DrawLine(new SKPoint(50, 38), new SKPoint(50, 86), seam);
        p.OutlineCircle(new SKPoint(50, 62), 22, Gold, 2);
    }

    /// <summary>An ornate book, open a little, gold clasp and corners; the double book shows a second one behind.</summary>
    private static void Book(Painter p, bool twice)
    {
        if (twice)
        {
            cover(p, 12, -8, new Color(0.2f, 0.35f, 0.75f), new Color(0.05f, 0.12f, 0.4f));
        }
        cover(p, twice ? -6 : 0, twice ? 6 : 0, new Color(0.75f, 0.12f, 0.08f), new Color(0.35f, 0.03f, 0.02f));
        if (twice)
        {
            p.FillCircle(new SKPoint(84, 16), 11, Gold);
            p.Label("2", new SKPoint(84, 16), 16, Ink, bold: true);
        }
    }

    private static void cover(Painter p, float dx, float dy, Color face, Color dark)
    {
        var page = new SKRect(24 + dx, 16 + dy, 80 + dx, 88 + dy);
        p.FillRect(new SKRect(page.Right - 4, page.Top + 3, page.Right + 3, page.Bottom - 3), new Color(0.98f, 0.94f, 0.8f));
        p.GradientRoundRect(page, 4, face, dark);
        p.OutlineRoundRect(new SKRect(page.Left + 5, page.Top + 5, page.Right - 5, page.Bottom - 5), 2, Gold, 2.5f);
        foreach (SKPoint corner in new SKPoint[] { new(page.Left + 5, page.Top + 5), new(page.Right - 5, page.Top + 5),
            new(page.Left + 5, page.Bottom - 5), new(page.Right - 5, page.Bottom - 5) })
        {
            p.FillCircle(corner, 4, Gold);
        }
        var mid = new SKPoint(page.MidX, page.MidY);
        p.FillPolygon(Painter.Star(mid, 16, 7, 8), Gold);
        p.FillCircle(mid, 6, new Color(0.15f, 0.7f, 0.75f));
        p.FillRect(new SKRect(page.Right - 2, mid.Y - 6, page.Right + 6, mid.Y + 6), GoldDark);
    }
}
