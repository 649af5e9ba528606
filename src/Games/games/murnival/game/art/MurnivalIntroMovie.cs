/*
 * Supplies a short video clip whose frames are computed from their index. Register hands the clip
 * its size, rate and the Paint callback; Paint draws one frame on a bitmap of its own and copies
 * the pixels into the caller's buffer. PaintFrame sees only a time from 0 to 1 and keeps no state
 * between calls, so frames can be painted in any order.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace murnival;

/// <summary>
/// The intro movie "mrnvIntro.mp4", painted frame by frame: a castle under the moon, three ghosts drifting up past it
/// and the game's name glowing in. <see cref="FrameCount"/> frames at <see cref="FrameRate"/> per second, opaque: two
/// seconds, over before the scene's start-up wait lets the reels appear.
/// </summary>
public static class MurnivalIntroMovie
{
    public const string Name = "mrnvIntro.mp4";
    public const int Width = 480, Height = 270, FrameCount = 48;
    public const double FrameRate = 24;

    public static void Register(ResourceRegistry registry)
    {
        // A clip already registered under this name stays in place, so a repeated call changes
        // nothing.
        if (!registry.Exists<VideoClip>(Name))
        {
            VideoResources.Register(registry, Name, name => new VideoClip(name, Width, Height, FrameCount, FrameRate, Paint));
        }
    }

    /// <summary>
    /// The buffer must hold at least 480 × 270 × 4 = 518,400 bytes, or CopyTo throws. Dividing by
    /// FrameCount - 1 makes frame 0 give t = 0 and frame 47 give exactly t = 1.
    /// </summary>
    public static void Paint(int frame, Span<byte> rgba)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            PaintFrame(new Painter(canvas, Width, Height), frame / (float)(FrameCount - 1));
        }
        bitmap.GetPixelSpan().CopyTo(rgba);
    }

    private static void PaintFrame(Painter p, float t)
    {
        p.Clear(Color.Black);
        p.VerticalGradient(new Color(0.1f, 0.04f, 0.16f), new Color(0.02f, 0.01f, 0.04f));
        p.RadialGradient(new SKPoint(360, 60), 90, new Color(0.95f, 0.95f, 0.8f, 0.35f), new Color(1, 1, 1, 0));
        p.FillCircle(new SKPoint(360, 60), 26, new Color(0.95f, 0.94f, 0.82f));
        Color wall = new(0.05f, 0.02f, 0.07f);
        p.FillRect(new SKRect(150, 150, 330, 270), wall);
        foreach (float x in new[] { 140f, 225f, 310f })
        {
            p.FillRect(new SKRect(x, 110, x + 30, 270), wall);
            p.FillPolygon([new SKPoint(x - 6, 112), new SKPoint(x + 15, 70), new SKPoint(x + 36, 112)], wall);
            p.FillRect(new SKRect(x + 11, 150, x + 19, 162), new Color(1, 0.8f, 0.3f, 0.4f + 0.5f * MathF.Abs(MathF.Sin(t * 9 + x))));
        }
        for (int ghost = 0; ghost < 3; ghost++)
        {
            // The remainder sends a ghost back to the bottom after it leaves the top. The jump is
            // unseen, because the veil's sine is zero at both ends of the rise, where y is 300 and
            // -50.
            float rise = (t * 1.3f + ghost * 0.3f) % 1;
            var at = new SKPoint(110 + ghost * 130 + MathF.Sin(rise * 8 + ghost) * 14, Height + 30 - rise * (Height + 80));
            Color veil = new(0.8f, 0.95f, 1, 0.55f * MathF.Sin(rise * MathF.PI));
            p.FillCircle(at, 16, veil);
            p.FillPolygon([at + new SKPoint(-16, 0), at + new SKPoint(16, 0), at + new SKPoint(8, 34), at + new SKPoint(0, 26), at + new SKPoint(-8, 34)], veil);
        }
        // The title fades in from t = 0.35 to 0.75: frame 17 is the first to show it, and from
        // frame 36 it is fully opaque.
        float title = Math.Clamp((t - 0.35f) / 0.4f, 0, 1);
        if (title > 0)
        {
            p.Label("MURNIVAL", new SKPoint(Width / 2f, 210), 64, new Color(0.95f, 0.8f, 0.35f, title), bold: true,
                outline: new Color(0.2f, 0.05f, 0.25f, title), outlineWidth: 6);
        }
    }
}
