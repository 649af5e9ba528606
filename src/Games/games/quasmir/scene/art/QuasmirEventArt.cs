/*
 * Paints the figure's animation frame by frame and packs the pictures into two atlases, each
 * cached under its own key. Create picks the frame range and adds every picture under the name
 * PictureName gives, so whoever shows the animation must look frames up by that name. Paint
 * derives the whole pose from the frame number alone, so any frame can be painted on its own.
 */
namespace SlotKiosk.Games.Quasmir.Art;

/// <summary>
/// The Quasmir figure's 61 pictures "QSMR_DEVIL_00000" to "QSMR_DEVIL_00060" in two atlases, frames 50 on in the
/// second: a horned violet vortex that opens its eyes, spins up and swallows the light.
/// </summary>
public static class QuasmirEventArt
{
    public const int Frames = 61;
    public const int SecondAtlasFrom = 50;
    public const int Size = 180;

    /// <summary>
    /// Pads the number to five digits whatever the system culture, so frame 7 becomes
    /// "QSMR_DEVIL_00007".
    /// </summary>
    public static string PictureName(int frame) => "QSMR_DEVIL_" + frame.ToString("D5", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The pictures of atlas 0 (frames 0 to 49) or 1 (50 to 60).</summary>
    public static PaintedAtlas Create(int atlas) => ArtCache.Shared.GetOrCreate("quasmir/event" + atlas, () =>
    {
        var builder = new AtlasBuilder();
        int from = atlas == 0 ? 0 : SecondAtlasFrom, to = atlas == 0 ? SecondAtlasFrom : Frames;
        for (int frame = from; frame < to; frame++)
        {
            // The lambda needs its own copy, since a for loop shares one variable among all its
            // closures and a painter run later would see the final value.
            int picture = frame;
            builder.Add(PictureName(frame), Size, Size, p => Paint(p, picture));
        }
        return builder.Build("quasmir/event" + atlas);
    });

    private static void Paint(Painter p, int frame)
    {
        float t = frame / (float)(Frames - 1);
        var c = new SKPoint(Size / 2f, Size / 2f);
        // Grows from 0.7 at frame 0 to 1 at frame 30 and shrinks back by frame 60. At its widest
        // the glow's radius is 88, just inside the 90 from centre to edge.
        float swell = 0.7f + 0.3f * MathF.Sin(t * MathF.PI);
        p.RadialGradient(c, 88 * swell, new Color(0.85f, 0.3f, 1, 0.9f), new Color(0.2f, 0, 0.4f, 0));
        p.Canvas.Save();
        // Turns the arms 14 degrees further per frame. Save and Restore confine the turn to them,
        // so horns, eyes and grin stay upright.
        p.Canvas.RotateDegrees(frame * 14, c.X, c.Y);
        for (int arm = 0; arm < 5; arm++)
        {
            using var path = new SKPath();
            path.MoveTo(c);
            float a = arm * 72 * MathF.PI / 180;
            path.QuadTo(c.X + MathF.Cos(a) * 70 * swell, c.Y + MathF.Sin(a) * 70 * swell,
                c.X + MathF.Cos(a + 1.2f) * 80 * swell, c.Y + MathF.Sin(a + 1.2f) * 80 * swell);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = 9,
                StrokeCap = SKStrokeCap.Round,
                Color = ArtColors.ToSkia(new Color(0.55f, 0.1f, 0.85f, 0.85f))
            };
            p.Canvas.DrawPath(path, paint);
        }
        p.Canvas.Restore();
        p.RadialGradient(c, 40, new Color(0.5f, 0.05f, 0.6f), new Color(0.15f, 0, 0.25f));
        SKPoint[] leftHorn = [new(c.X - 30, c.Y - 22), new(c.X - 44, c.Y - 62), new(c.X - 14, c.Y - 34)];
        SKPoint[] rightHorn = [new(c.X + 30, c.Y - 22), new(c.X + 44, c.Y - 62), new(c.X + 14, c.Y - 34)];
        p.FillPolygon(leftHorn, new Color(0.95f, 0.85f, 0.6f));
        p.FillPolygon(rightHorn, new Color(0.95f, 0.85f, 0.6f));
        // The eyes start as slits at 0.1 and are fully open from frame 15, where t is 0.25.
        float open = Math.Clamp(t * 4, 0.1f, 1);
        using var eye = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(1, 0.9f, 0.2f)) };
        foreach (float dx in new[] { -15f, 15f })
        {
            p.Canvas.DrawOval(new SKRect(c.X + dx - 9, c.Y - 8 * open, c.X + dx + 9, c.Y + 8 * open), eye);
        }
        using var grin = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4, Color = ArtColors.ToSkia(new Color(1, 0.9f, 0.3f)) };
        p.Canvas.DrawArc(new SKRect(c.X - 20, c.Y, c.X + 20, c.Y + 26), 20, 140, false, grin);
    }
}
