using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.Games.Torvello.Art;

/// <summary>The painted fruit of the Torvello reels, one square texture per symbol name, made once per process.</summary>
public static class TorvelloSymbolArt
{
    public const int Size = 160;

    private static readonly Color Outline = new(0.15f, 0.08f, 0.05f);
    private static readonly Color Leaf = new(0.2f, 0.62f, 0.18f);
    private static readonly Color Stem = new(0.4f, 0.25f, 0.1f);

    public static Texture2D For(string symbolName) => ArtCache.Shared.GetOrCreate("torvello/symbol/" + symbolName, () =>
        PaintedTexture.Create("torvello/symbol/" + symbolName, Size, Size, p =>
        {
            Card(p);
            PaintFruit(p, symbolName);
        }));

    /// <summary>The light card behind a fruit, filling a <see cref="Size"/> square.</summary>
    public static void Card(Painter p) =>
        p.GradientRoundRect(new SKRect(4, 4, Size - 4, Size - 4), 18, new Color(1, 0.98f, 0.9f), new Color(0.86f, 0.8f, 0.68f));

    /// <summary>Paints the named fruit into a <see cref="Size"/> square; an unknown name is written out.</summary>
    public static void PaintFruit(Painter p, string symbolName) => painterOf(symbolName)(p);

    private static Action<Painter> painterOf(string symbolName) => symbolName switch
    {
        "Cherry" => Cherry,
        "Orange" => Orange,
        "Lemon" => Lemon,
        "Plum" => Plum,
        "Grapes" => Grapes,
        "Melon" => Melon,
        "Sun" => Sun,
        _ => p => p.Label(symbolName, new SKPoint(80, 80), 40, Outline, bold: true, maxWidth: 140),
    };

    private static void Cherry(Painter p)
    {
        using var stem = new SKPaint { Color = ArtColors.ToSkia(Stem), StrokeWidth = 6, IsStroke = true, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        p.Canvas.DrawLine(52, 104, 92, 30, stem);
        p.Canvas.DrawLine(110, 110, 92, 30, stem);
        leaf(p, new SKPoint(104, 32), 30, 14, 20);
        Ball(p, new SKPoint(50, 112), 28, new Color(0.95f, 0.15f, 0.15f), new Color(0.55f, 0, 0.05f));
        Ball(p, new SKPoint(108, 116), 28, new Color(0.95f, 0.15f, 0.15f), new Color(0.55f, 0, 0.05f));
    }

    private static void Orange(Painter p)
    {
        Ball(p, new SKPoint(80, 88), 56, new Color(1, 0.68f, 0.15f), new Color(0.85f, 0.42f, 0));
        for (int i = 0; i < 14; i++)
        {
            p.FillCircle(new SKPoint(56 + i * 37 % 52, 66 + i * 23 % 48), 2, new Color(0.85f, 0.45f, 0.05f));
        }
        leaf(p, new SKPoint(92, 32), 30, 12, -20);
    }

    private static void Lemon(Painter p)
    {
        var body = new SKRect(22, 46, 138, 126);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(66, 70), 80, [ArtColors.ToSkia(new Color(1, 0.97f, 0.45f)),
            ArtColors.ToSkia(new Color(0.9f, 0.78f, 0))], SKShaderTileMode.Clamp);
        p.Canvas.DrawOval(body, fill);
        p.Canvas.DrawOval(new SKRect(12, 78, 32, 94), fill);
        p.Canvas.DrawOval(new SKRect(128, 78, 148, 94), fill);
        using var edge = new SKPaint { Color = ArtColors.ToSkia(Outline), IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        p.Canvas.DrawOval(body, edge);
        p.FillCircle(new SKPoint(60, 68), 8, new Color(1, 1, 0.85f, 0.8f));
    }

    private static void Plum(Painter p)
    {
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(64, 74), 80, [ArtColors.ToSkia(new Color(0.62f, 0.32f, 0.78f)),
            ArtColors.ToSkia(new Color(0.28f, 0.05f, 0.4f))], SKShaderTileMode.Clamp);
        var body = new SKRect(32, 38, 128, 138);
        p.Canvas.DrawOval(body, fill);
        using var edge = new SKPaint { Color = ArtColors.ToSkia(Outline), IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        p.Canvas.DrawOval(body, edge);
        using var crease = new SKPaint { Color = ArtColors.ToSkia(new Color(0.2f, 0.02f, 0.3f)), IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        p.Canvas.DrawArc(new SKRect(70, 42, 110, 134), 110, 120, false, crease);
        p.FillCircle(new SKPoint(62, 70), 9, new Color(1, 1, 1, 0.45f));
        leaf(p, new SKPoint(84, 36), 26, 11, 30);
    }

    private static void Grapes(Painter p)
    {
        (float X, float Y)[] berries =
        [
            (50, 56), (80, 56), (110, 56), (65, 80), (95, 80), (50, 104), (80, 104), (110, 104), (65, 126), (95, 126), (80, 146),
        ];
        foreach ((float x, float y) in berries)
        {
            Ball(p, new SKPoint(x, y - 8), 16, new Color(0.55f, 0.85f, 0.3f), new Color(0.2f, 0.5f, 0.1f));
        }
        leaf(p, new SKPoint(80, 26), 36, 14, 0);
    }

    private static void Melon(Painter p)
    {
        var body = new SKRect(18, 36, 142, 136);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(64, 70), 100, [ArtColors.ToSkia(new Color(0.45f, 0.8f, 0.3f)),
            ArtColors.ToSkia(new Color(0.08f, 0.4f, 0.1f))], SKShaderTileMode.Clamp);
        p.Canvas.DrawOval(body, fill);
        using var stripe = new SKPaint { Color = ArtColors.ToSkia(new Color(0.05f, 0.3f, 0.05f)), IsStroke = true, StrokeWidth = 6, IsAntialias = true };
        foreach (float x in new[] { 40f, 62f, 84f, 106f, 128f })
        {
            p.Canvas.DrawArc(new SKRect(x - 40, 38, x + 10, 134), 270, 180, false, stripe);
        }
        using var edge = new SKPaint { Color = ArtColors.ToSkia(Outline), IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        p.Canvas.DrawOval(body, edge);
    }

    private static void Sun(Painter p)
    {
        var c = new SKPoint(80, 80);
        p.RadialGradient(c, 78, new Color(1, 0.9f, 0.3f, 0.9f), new Color(1, 0.6f, 0, 0));
        SKPoint[] rays = Painter.Star(c, 74, 44, 12);
        p.FillPolygon(rays, new Color(1, 0.65f, 0.05f));
        p.OutlinePolygon(rays, new Color(0.7f, 0.3f, 0), 3);
        Ball(p, c, 42, new Color(1, 0.95f, 0.4f), new Color(1, 0.7f, 0.05f));
        p.FillCircle(new SKPoint(66, 72), 5, Outline);
        p.FillCircle(new SKPoint(94, 72), 5, Outline);
        using var smile = new SKPaint { Color = ArtColors.ToSkia(Outline), IsStroke = true, StrokeWidth = 4, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        p.Canvas.DrawArc(new SKRect(62, 70, 98, 102), 20, 140, false, smile);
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
