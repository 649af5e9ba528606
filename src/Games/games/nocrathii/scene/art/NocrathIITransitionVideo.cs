using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using static SlotKiosk.Games.NocrathII.Art.NocrathIIShapes;

namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>
/// The clip "FGTransitionVideo" of the way into the free games, made frame by frame: blood pours down over the
/// screen while a swarm of bats crosses it, then the curtain drains away (its alpha falls to 0) and leaves the
/// free scenery. <see cref="Width"/> x <see cref="Height"/> (drawn stretched over the screen), <see cref="FrameCount"/>
/// frames at <see cref="FrameRate"/> per second: 3 s, 4 s at the transition's playback rate of 0.75. Frames are
/// RGBA rows from the top with straight alpha, the form a <c>VideoClip</c> painter fills; a
/// <c>PackageVideoSpriteScript</c> takes <see cref="ClipBytes"/> as its clip and <see cref="FileName"/> as its file.
/// </summary>
public static class NocrathIITransitionVideo
{
    public const string Name = "FGTransitionVideo";
    public const string FileName = Name + ".mp4";
    public const int Width = 480, Height = 270, FrameCount = 72;
    public const double FrameRate = 24;

    /// <summary>The share of the clip after which the curtain starts to drain.</summary>
    private const float DrainFrom = 0.55f;

    /// <summary>The clip's file form, naming the clip made by code.</summary>
    public static byte[] ClipBytes => VideoClip.BytesFor(Name);

    /// <summary>Registers the clip under its name unless the registry has one.</summary>
    public static void Register(ResourceRegistry registry)
    {
        if (!registry.Exists<VideoClip>(Name))
            VideoResources.Register(registry, Name, Create);
    }

    public static VideoClip Create(string name) => new(name, Width, Height, FrameCount, FrameRate, Paint);

    /// <summary>Paints frame <paramref name="frame"/> as straight-alpha RGBA rows from the top.</summary>
    public static void Paint(int frame, Span<byte> rgba)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            PaintFrame(new Painter(canvas, Width, Height), frame / (float)(FrameCount - 1));
        }
        ReadOnlySpan<byte> premul = bitmap.GetPixelSpan();
        for (int i = 0; i + 3 < rgba.Length && i + 3 < premul.Length; i += 4)
        {
            byte a = premul[i + 3];
            rgba[i + 3] = a;
            for (int c = 0; c < 3; c++)
                rgba[i + c] = a == 0 ? (byte)0 : (byte)Math.Min(255, premul[i + c] * 255 / a);
        }
    }

    private static void PaintFrame(Painter p, float t)
    {
        float alpha = t < DrainFrom ? 1 : 1 - (t - DrainFrom) / (1 - DrainFrom);
        float fall = Math.Min(1, t / DrainFrom) * (Height + 60);
        Faded(p, alpha, () =>
        {
            using var curtain = new SKPath();
            curtain.MoveTo(0, 0);
            for (int x = 0; x <= Width; x += 8)
            {
                float streak = 30 * MathF.Abs(MathF.Sin(x * 0.043f)) + 22 * MathF.Abs(MathF.Sin(x * 0.11f + 1.3f));
                curtain.LineTo(x, fall - 60 + streak);
            }
            curtain.LineTo(Width, 0);
            curtain.Close();
            FillVertical(p, curtain, new Color(0.3f, 0, 0.03f), new Color(0.8f, 0.02f, 0.06f));
            for (int k = 0; k < 14; k++)
            {
                float x = 17 + k * 34 + 9 * MathF.Sin(k * 2.7f);
                float y = fall - 40 + 40 * MathF.Abs(MathF.Sin(k * 1.9f));
                p.FillCircle(P(x, y), 4 + 2 * MathF.Abs(MathF.Sin(k)), new Color(0.75f, 0.02f, 0.05f));
                p.FillRect(new SKRect(x - 1.5f, y - 50, x + 1.5f, y), new Color(1, 0.4f, 0.4f, 0.25f));
            }
        });
        // the swarm crosses from left to right, flapping as it goes
        if (t is > 0.1f and < 0.9f)
        {
            float s = (t - 0.1f) / 0.8f;
            for (int k = 0; k < 16; k++)
            {
                float x = -60 + s * (Width + 120) + 40 * MathF.Sin(k * 2.1f) - k * 9;
                float y = Height * (0.2f + 0.6f * ((k * 37) % 16) / 16f) + 10 * MathF.Sin(s * 20 + k);
                NocrathIISymbolArt.BatWings(p, P(x, y), 0.22f + 0.06f * (k % 3), new Color(0.03f, 0, 0.02f, 0.95f), (s * 6 + k * 0.3f) % 1);
            }
        }
    }
}
