using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace zyq.server.Pexilon;

/// <summary>The seven Pexilon fruit, each painted into a <see cref="Size"/> square on a round green card.</summary>
public static class PexilonSymbolArt
{
    public const int Size = 120;

    private static readonly Color Outline = new(0.12f, 0.06f, 0.03f);
    private static readonly Color Leaf = new(0.25f, 0.66f, 0.18f);
    private static readonly Color Stem = new(0.4f, 0.24f, 0.08f);

    /// <summary>A fruit on its card as a texture of its own, for the pay table.</summary>
    public static Texture2D For(string symbolName) => ArtCache.Shared.GetOrCreate("pexilon/symbol/" + symbolName, () =>
        PaintedTexture.Create("pexilon/symbol/" + symbolName, Size, Size, p =>
        {
            Card(p);
            PaintFruit(p, symbolName);
        }));

    /// <summary>The card behind a fruit: a dark teal disc with a light rim.</summary>
    public static void Card(Painter p)
    {
        p.GradientRoundRect(new SKRect(2, 2, Size - 2, Size - 2), 22, new Color(0.55f, 0.95f, 0.8f), new Color(0.1f, 0.4f, 0.35f));
        p.GradientRoundRect(new SKRect(6, 6, Size - 6, Size - 6), 18, new Color(0.08f, 0.3f, 0.32f), new Color(0.02f, 0.1f, 0.14f));
    }

    public static void PaintFruit(Painter p, string symbolName)
    {
        switch (symbolName)
        {
            case "Melon": Melon(p); break;
            case "Grape": Grape(p); break;
            case "Strawberry": Strawberry(p); break;
            case "Plum": Plum(p); break;
            case "Orange": Orange(p); break;
            case "Lemon": Lemon(p); break;
            case "Cherry": Cherry(p); break;
            default: p.Label(symbolName, new SKPoint(Size / 2f, Size / 2f), 22, Color.White, bold: true, maxWidth: Size - 12); break;
        }
    }

    /// <summary>A slice of water melon: green rind, red flesh, black seeds.</summary>
    private static void Melon(Painter p)
    {
        var rind = new SKRect(12, 20, 108, 116);
        using var green = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(0.1f, 0.5f, 0.12f)) };
        p.Canvas.DrawArc(rind, 0, 180, true, green);
        using var white = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(0.9f, 0.95f, 0.75f)) };
        p.Canvas.DrawArc(new SKRect(18, 26, 102, 110), 0, 180, true, white);
        using var red = new SKPaint { IsAntialias = true };
        red.Shader = SKShader.CreateRadialGradient(new SKPoint(60, 68), 44, [ArtColors.ToSkia(new Color(1, 0.35f, 0.4f)),
            ArtColors.ToSkia(new Color(0.82f, 0.05f, 0.15f))], SKShaderTileMode.Clamp);
        p.Canvas.DrawArc(new SKRect(23, 31, 97, 105), 0, 180, true, red);
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = ArtColors.ToSkia(Outline) };
        p.Canvas.DrawArc(rind, 0, 180, true, edge);
        foreach ((float x, float y) in new[] { (44f, 78f), (60f, 88f), (76f, 78f), (52f, 96f), (68f, 96f), (60f, 74f) })
        {
            using var seed = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(0.08f, 0.05f, 0.05f)) };
            p.Canvas.DrawOval(new SKRect(x - 2.5f, y - 4, x + 2.5f, y + 4), seed);
        }
    }

    /// <summary>A bunch of purple grapes under a leaf.</summary>
    private static void Grape(Painter p)
    {
        LeafAt(p, new SKPoint(74, 24), 34, 15, -20);
        using var stem = StemPaint(4);
        p.Canvas.DrawLine(60, 34, 62, 18, stem);
        (float X, float Y)[] berries = [(42, 44), (60, 42), (78, 44), (50, 60), (68, 60), (86, 58), (40, 62), (58, 76), (76, 76), (66, 92), (50, 90)];
        foreach ((float x, float y) in berries.OrderBy(b => b.Y))
        {
            Ball(p, new SKPoint(x, y), 11, new Color(0.7f, 0.45f, 0.9f), new Color(0.3f, 0.05f, 0.45f));
        }
    }

    /// <summary>A red strawberry with yellow seeds and a green crown.</summary>
    private static void Strawberry(Painter p)
    {
        using var path = new SKPath();
        path.MoveTo(60, 108);
        path.CubicTo(28, 86, 18, 54, 30, 38);
        path.CubicTo(42, 26, 78, 26, 90, 38);
        path.CubicTo(102, 54, 92, 86, 60, 108);
        path.Close();
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(48, 50), 64, [ArtColors.ToSkia(new Color(1, 0.35f, 0.3f)),
            ArtColors.ToSkia(new Color(0.72f, 0.02f, 0.08f))], SKShaderTileMode.Clamp);
        p.Canvas.DrawPath(path, fill);
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = ArtColors.ToSkia(Outline) };
        p.Canvas.DrawPath(path, edge);
        for (int row = 0; row < 4; row++)
        {
            for (int col = 0; col <= 3 - row / 2; col++)
            {
                float x = 40 + col * 13 + row % 2 * 6 + row * 2;
                float y = 48 + row * 14;
                using var seed = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(1, 0.9f, 0.35f)) };
                p.Canvas.DrawOval(new SKRect(x - 2, y - 3, x + 2, y + 3), seed);
            }
        }
        foreach (float angle in new[] { -50f, -20f, 10f, 40f })
        {
            LeafAt(p, new SKPoint(60 + angle * 0.45f, 30), 24, 9, angle);
        }
    }

    /// <summary>A dark blue plum with its crease and a short stem.</summary>
    private static void Plum(Painter p)
    {
        var body = new SKRect(22, 32, 98, 108);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(46, 56), 64, [ArtColors.ToSkia(new Color(0.5f, 0.45f, 0.9f)),
            ArtColors.ToSkia(new Color(0.14f, 0.08f, 0.4f))], SKShaderTileMode.Clamp);
        p.Canvas.DrawOval(body, fill);
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = ArtColors.ToSkia(Outline) };
        p.Canvas.DrawOval(body, edge);
        using var crease = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = ArtColors.ToSkia(new Color(0.1f, 0.05f, 0.3f)) };
        p.Canvas.DrawArc(new SKRect(54, 36, 86, 104), 100, 130, false, crease);
        p.FillCircle(new SKPoint(44, 56), 8, new Color(1, 1, 1, 0.4f));
        using var stem = StemPaint(4);
        p.Canvas.DrawLine(60, 34, 64, 18, stem);
        LeafAt(p, new SKPoint(78, 22), 24, 10, -25);
    }

    /// <summary>An orange with a dimpled skin and a leaf.</summary>
    private static void Orange(Painter p)
    {
        Ball(p, new SKPoint(60, 66), 42, new Color(1, 0.74f, 0.2f), new Color(0.9f, 0.38f, 0));
        for (int i = 0; i < 14; i++)
        {
            p.FillCircle(new SKPoint(36 + i * 29 % 48, 48 + i * 17 % 40), 1.6f, new Color(0.85f, 0.42f, 0.02f));
        }
        LeafAt(p, new SKPoint(72, 24), 28, 12, -20);
    }

    /// <summary>A yellow lemon with pointed ends.</summary>
    private static void Lemon(Painter p)
    {
        var body = new SKRect(16, 36, 104, 96);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(46, 54), 64, [ArtColors.ToSkia(new Color(1, 1, 0.55f)),
            ArtColors.ToSkia(new Color(0.88f, 0.72f, 0))], SKShaderTileMode.Clamp);
        p.Canvas.DrawOval(body, fill);
        p.Canvas.DrawOval(new SKRect(8, 60, 24, 72), fill);
        p.Canvas.DrawOval(new SKRect(96, 60, 112, 72), fill);
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = ArtColors.ToSkia(Outline) };
        p.Canvas.DrawOval(body, edge);
        p.FillCircle(new SKPoint(44, 54), 7, new Color(1, 1, 0.9f, 0.8f));
    }

    /// <summary>Two cherries on one stem.</summary>
    private static void Cherry(Painter p)
    {
        using var stem = StemPaint(5);
        p.Canvas.DrawLine(38, 80, 70, 22, stem);
        p.Canvas.DrawLine(84, 86, 70, 22, stem);
        LeafAt(p, new SKPoint(82, 24), 26, 11, 20);
        Ball(p, new SKPoint(36, 86), 22, new Color(1, 0.2f, 0.22f), new Color(0.55f, 0, 0.06f));
        Ball(p, new SKPoint(84, 90), 22, new Color(1, 0.2f, 0.22f), new Color(0.55f, 0, 0.06f));
    }

    private static SKPaint StemPaint(float width) => new()
    {
        Color = ArtColors.ToSkia(Stem),
        StrokeWidth = width,
        IsStroke = true,
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
    };

    private static void Ball(Painter p, SKPoint center, float radius, Color light, Color dark)
    {
        p.RadialGradient(center, radius, light, dark);
        p.OutlineCircle(center, radius, Outline, 2.5f);
        p.FillCircle(new SKPoint(center.X - radius * 0.35f, center.Y - radius * 0.4f), radius * 0.22f, new Color(1, 1, 1, 0.55f));
    }

    private static void LeafAt(Painter p, SKPoint at, float length, float width, float degrees)
    {
        p.Canvas.Save();
        p.Canvas.RotateDegrees(degrees, at.X, at.Y);
        using var fill = new SKPaint { Color = ArtColors.ToSkia(Leaf), IsAntialias = true };
        p.Canvas.DrawOval(new SKRect(at.X - length / 2, at.Y - width / 2, at.X + length / 2, at.Y + width / 2), fill);
        using var vein = new SKPaint { Color = ArtColors.ToSkia(new Color(0.1f, 0.4f, 0.1f)), IsStroke = true, StrokeWidth = 1.5f, IsAntialias = true };
        p.Canvas.DrawLine(at.X - length / 2, at.Y, at.X + length / 2, at.Y, vein);
        p.Canvas.Restore();
    }
}
