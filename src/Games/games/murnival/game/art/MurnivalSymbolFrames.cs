using SkiaSharp;
using SlotKiosk.Presentation.Art;

namespace murnival;

/// <summary>
/// Animation frames derived from a symbol's one picture by drawing it moved, scaled, cut and faded: the win
/// animation, the burst of a cleared symbol and the rising ghost of a cleared wild.
/// </summary>
public static class MurnivalSymbolFrames
{
    public const int WinFrames = 24;
    public const int WildWinFrames = 12;
    public const int BurstFrames = 17;
    public const int GhostFrames = 32;

    private const int Pieces = 4;

    /// <summary>The picture swells and glows and swells back.</summary>
    public static void Win(Painter p, SKImage picture, int frame, int frames)
    {
        float t = MathF.Sin(MathF.PI * frame / frames);
        var centre = new SKPoint(p.Width / 2f, p.Height / 2f);
        p.RadialGradient(centre, p.Height * 0.62f, new SlotKiosk.Engine.Color(1, 0.85f, 0.4f, 0.55f * t), new SlotKiosk.Engine.Color(1, 0.85f, 0.4f, 0));
        Draw(p, picture, 1 + 0.1f * t, 0, 0, 0, 1);
    }

    /// <summary>A wild sways from side to side while it glows.</summary>
    public static void WildWin(Painter p, SKImage picture, int frame, int frames)
    {
        float phase = 2 * MathF.PI * frame / frames;
        var centre = new SKPoint(p.Width / 2f, p.Height / 2f);
        p.RadialGradient(centre, p.Height * 0.6f, new SlotKiosk.Engine.Color(0.6f, 0.9f, 1, 0.5f * MathF.Abs(MathF.Sin(phase))), new SlotKiosk.Engine.Color(0.6f, 0.9f, 1, 0));
        Draw(p, picture, 1, 7 * MathF.Sin(phase), 0, 5 * MathF.Sin(phase), 1);
    }

    /// <summary>The picture breaks into pieces that fly apart, turn and fade.</summary>
    public static void Burst(Painter p, SKImage picture, int frame, int frames)
    {
        float t = frame / (float)(frames - 1);
        float pieceWidth = picture.Width / (float)Pieces, pieceHeight = picture.Height / (float)Pieces;
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * (1 - t))) };
        for (int column = 0; column < Pieces; column++)
        {
            for (int row = 0; row < Pieces; row++)
            {
                var source = new SKRect(column * pieceWidth, row * pieceHeight, (column + 1) * pieceWidth, (row + 1) * pieceHeight);
                float dx = (column - (Pieces - 1) / 2f) * 26 * t, dy = (row - (Pieces - 1) / 2f) * 22 * t + 30 * t * t;
                p.Canvas.Save();
                p.Canvas.Translate(source.MidX + dx, source.MidY + dy);
                p.Canvas.RotateDegrees(((column + row) % 2 == 0 ? 1 : -1) * 140 * t);
                p.Canvas.Scale(1 - 0.4f * t);
                p.Canvas.DrawImage(picture, source, new SKRect(-pieceWidth / 2, -pieceHeight / 2, pieceWidth / 2, pieceHeight / 2),
                    new SKSamplingOptions(SKFilterMode.Linear), paint);
                p.Canvas.Restore();
            }
        }
    }

    /// <summary>The wild's ghost wavers, stretches upwards and pales.</summary>
    public static void Ghost(Painter p, SKImage picture, int frame, int frames)
    {
        float t = frame / (float)frames;
        Draw(p, picture, 1 + 0.15f * t, 6 * MathF.Sin(4 * MathF.PI * t), -10 * t, 0, 1 - 0.35f * t);
    }

    private static void Draw(Painter p, SKImage picture, float scale, float dx, float dy, float degrees, float alpha)
    {
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * alpha)) };
        p.Canvas.Save();
        p.Canvas.Translate(p.Width / 2f + dx, p.Height / 2f + dy);
        p.Canvas.RotateDegrees(degrees);
        p.Canvas.Scale(scale);
        p.Canvas.DrawImage(picture, new SKRect(-picture.Width / 2f, -picture.Height / 2f, picture.Width / 2f, picture.Height / 2f),
            new SKSamplingOptions(SKFilterMode.Linear), paint);
        p.Canvas.Restore();
    }
}
