using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Games.Plumvexa.Art;

/// <summary>The painted symbols of the Plumvexa reels, each into a <see cref="Size"/> square: a red seven, a golden bell and five fruit.</summary>
public static class PlumvexaSymbolArt
{
    public const int Size = 160;

    private static readonly Color Outline = new(0.16f, 0.07f, 0.04f);
    private static readonly Color Leaf = new(0.22f, 0.62f, 0.2f);
    private static readonly Color Stem = new(0.42f, 0.26f, 0.1f);

    public static Texture2D For(string symbolName) => ArtCache.Shared.GetOrCreate("plumvexa/symbol/" + symbolName, () =>
        PaintedTexture.Create("plumvexa/symbol/" + symbolName, Size, Size, p =>
        {
            Card(p);
            PaintSymbol(p, symbolName);
        }));

    /// <summary>The dark-blue card behind a symbol, with a thin gold rim.</summary>
    public static void Card(Painter p)
    {
        p.GradientRoundRect(new SKRect(3, 3, Size - 3, Size - 3), 20, new Color(0.98f, 0.86f, 0.45f), new Color(0.62f, 0.38f, 0.06f));
        p.GradientRoundRect(new SKRect(8, 8, Size - 8, Size - 8), 16, new Color(0.16f, 0.2f, 0.45f), new Color(0.05f, 0.06f, 0.18f));
    }

    public static void PaintSymbol(Painter p, string symbolName) => painterOf(symbolName)(p);

    private static Action<Painter> painterOf(string symbolName) => symbolName switch
    {
        "Seven" => Seven,
        "Bell" => Bell,
        "Melon" => Melon,
        "Plum" => Plum,
        "Orange" => Orange,
        "Lemon" => Lemon,
        "Cherry" => Cherry,
        _ => p => p.Label(symbolName, new SKPoint(80, 80), 36, Color.White, bold: true, maxWidth: 140),
    };

    private static void Seven(Painter p)
    {
        using var path = new SKPath();
        path.MoveTo(34, 30);
        path.LineTo(128, 30);
        path.LineTo(128, 50);
        path.CubicTo(104, 74, 88, 104, 84, 136);
        path.LineTo(56, 136);
        path.CubicTo(62, 104, 80, 76, 100, 54);
        path.LineTo(34, 54);
        path.Close();
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 30), new SKPoint(0, 136),
            [ArtColors.ToSkia(new Color(1, 0.35f, 0.3f)), ArtColors.ToSkia(new Color(0.75f, 0.02f, 0.05f))], SKShaderTileMode.Clamp);
        p.Canvas.DrawPath(path, fill);
        using var gold = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 5, StrokeJoin = SKStrokeJoin.Round,
            Color = ArtColors.ToSkia(new Color(1, 0.85f, 0.3f)) };
        p.Canvas.DrawPath(path, gold);
        using var shine = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(1, 1, 1, 0.45f)) };
        p.Canvas.DrawRect(new SKRect(40, 34, 120, 40), shine);
    }

    private static void Bell(Painter p)
    {
        using var path = new SKPath();
        path.MoveTo(80, 26);
        path.CubicTo(50, 26, 44, 60, 42, 90);
        path.CubicTo(40, 110, 28, 116, 26, 124);
        path.LineTo(134, 124);
        path.CubicTo(132, 116, 120, 110, 118, 90);
        path.CubicTo(116, 60, 110, 26, 80, 26);
        path.Close();
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(30, 0), new SKPoint(130, 0),
            [ArtColors.ToSkia(new Color(0.75f, 0.48f, 0.05f)), ArtColors.ToSkia(new Color(1, 0.9f, 0.4f)),
                ArtColors.ToSkia(new Color(0.7f, 0.42f, 0.02f))], SKShaderTileMode.Clamp);
        p.Canvas.DrawPath(path, fill);
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = ArtColors.ToSkia(Outline) };
        p.Canvas.DrawPath(path, edge);
        p.FillCircle(new SKPoint(80, 130), 11, new Color(0.8f, 0.5f, 0.05f));
        p.OutlineCircle(new SKPoint(80, 130), 11, Outline, 3);
        p.FillCircle(new SKPoint(80, 22), 7, new Color(0.85f, 0.6f, 0.1f));
        p.FillRoundRect(new SKRect(60, 44, 68, 100), 4, new Color(1, 1, 0.85f, 0.55f));
    }

    private static void Melon(Painter p)
    {
        var body = new SKRect(18, 34, 142, 134);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(62, 66), 100, [ArtColors.ToSkia(new Color(0.5f, 0.85f, 0.32f)),
            ArtColors.ToSkia(new Color(0.06f, 0.38f, 0.1f))], SKShaderTileMode.Clamp);
        p.Canvas.DrawOval(body, fill);
        using var stripe = new SKPaint { Color = ArtColors.ToSkia(new Color(0.04f, 0.28f, 0.05f)), IsStroke = true, StrokeWidth = 6, IsAntialias = true };
        foreach (float x in new[] { 40f, 62f, 84f, 106f, 128f })
        {
            p.Canvas.DrawArc(new SKRect(x - 40, 36, x + 10, 132), 270, 180, false, stripe);
        }
        using var edge = new SKPaint { Color = ArtColors.ToSkia(Outline), IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        p.Canvas.DrawOval(body, edge);
        p.FillCircle(new SKPoint(56, 60), 9, new Color(1, 1, 1, 0.4f));
    }

    private static void Plum(Painter p)
    {
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(62, 72), 82, [ArtColors.ToSkia(new Color(0.66f, 0.36f, 0.85f)),
            ArtColors.ToSkia(new Color(0.26f, 0.04f, 0.42f))], SKShaderTileMode.Clamp);
        var body = new SKRect(30, 40, 130, 140);
        p.Canvas.DrawOval(body, fill);
        using var edge = new SKPaint { Color = ArtColors.ToSkia(Outline), IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        p.Canvas.DrawOval(body, edge);
        using var crease = new SKPaint { Color = ArtColors.ToSkia(new Color(0.18f, 0.02f, 0.3f)), IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        p.Canvas.DrawArc(new SKRect(70, 44, 112, 136), 110, 120, false, crease);
        p.FillCircle(new SKPoint(60, 72), 10, new Color(1, 1, 1, 0.45f));
        using var stem = new SKPaint { Color = ArtColors.ToSkia(Stem), StrokeWidth = 5, IsStroke = true, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        p.Canvas.DrawLine(80, 42, 86, 24, stem);
        leaf(p, new SKPoint(100, 30), 30, 12, -25);
    }

    private static void Orange(Painter p)
    {
        Ball(p, new SKPoint(80, 88), 56, new Color(1, 0.7f, 0.18f), new Color(0.88f, 0.4f, 0));
        for (int i = 0; i < 16; i++)
        {
            p.FillCircle(new SKPoint(52 + i * 37 % 58, 62 + i * 23 % 54), 2, new Color(0.86f, 0.44f, 0.04f));
        }
        leaf(p, new SKPoint(94, 32), 32, 13, -20);
    }

    private static void Lemon(Painter p)
    {
        var body = new SKRect(20, 46, 140, 126);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(64, 70), 84, [ArtColors.ToSkia(new Color(1, 0.98f, 0.5f)),
            ArtColors.ToSkia(new Color(0.9f, 0.76f, 0))], SKShaderTileMode.Clamp);
        p.Canvas.DrawOval(body, fill);
        p.Canvas.DrawOval(new SKRect(10, 78, 30, 94), fill);
        p.Canvas.DrawOval(new SKRect(130, 78, 150, 94), fill);
        using var edge = new SKPaint { Color = ArtColors.ToSkia(Outline), IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        p.Canvas.DrawOval(body, edge);
        p.FillCircle(new SKPoint(58, 68), 9, new Color(1, 1, 0.85f, 0.8f));
    }

    private static void Cherry(Painter p)
    {
        using var stem = new SKPaint { Color = ArtColors.ToSkia(Stem), StrokeWidth = 6, IsStroke = true, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        p.Canvas.DrawLine(50, 104, 92, 30, stem);
        p.Canvas.DrawLine(110, 110, 92, 30, stem);
        leaf(p, new SKPoint(106, 32), 32, 14, 20);
        Ball(p, new SKPoint(48, 112), 28, new Color(0.98f, 0.18f, 0.2f), new Color(0.55f, 0, 0.06f));
        Ball(p, new SKPoint(108, 116), 28, new Color(0.98f, 0.18f, 0.2f), new Color(0.55f, 0, 0.06f));
    }

    private static void Ball(Painter p, SKPoint center, float radius, Color light, Color dark)
    {
        p.RadialGradient(center, radius, light, dark);
        p.OutlineCircle(center, radius, Outline, 3);
        p.FillCircle(new SKPoint(center.X - radius * 0.35f, center.Y - radius * 0.4f), radius * 0.22f, new Color(1, 1, 1, 0.6f));
    }

    private static void leaf(Painter p, SKPoint at, float length, float width, float degrees)
    {
        p.Canvas.Save();
        p.Canvas.RotateDegrees(degrees, at.X, at.Y);
        using var fill = new SKPaint { Color = ArtColors.ToSkia(Leaf), IsAntialias = true };
        p.Canvas.DrawOval(new SKRect(at.X - length / 2, at.Y - width / 2, at.X + length / 2, at.Y + width / 2), fill);
        using var vein = new SKPaint { Color = ArtColors.ToSkia(new Color(0.1f, 0.4f, 0.1f)), IsStroke = true, StrokeWidth = 2, IsAntialias = true };
        p.Canvas.DrawLine(at.X - length / 2, at.Y, at.X + length / 2, at.Y, vein);
        p.Canvas.Restore();
    }
}
