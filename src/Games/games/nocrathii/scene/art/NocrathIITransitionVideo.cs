using static SlotKiosk.Games.NocrathII.Art.NocrathIIShapes;

namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>
/// The clip "FGTransitionVideo" of the way into the free games, made frame by frame: blood pours down over the
/// screen while a swarm of bats crosses it, then the curtain drains away from the top and fades (its alpha falls
/// to 0), leaving the free scenery. <see cref="Width"/> x <see cref="Height"/> (drawn stretched over the screen), <see cref="FrameCount"/>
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
        float pour = Math.Min(1, t / DrainFrom);
        float drain = t < DrainFrom ? 0 : (t - DrainFrom) / (1 - DrainFrom);
        // the front falls past the foot of the screen; the drain then clears it from the top down as it fades
        float front = pour * (Height + 90) - 30;
        float top = drain * (Height + 40) - 40;
        Faded(p, 1 - drain * drain, () =>
        {
            using SKPath curtain = Curtain(top, front);
            FillVertical(p, curtain, new Color(0.32f, 0, 0.03f), new Color(0.78f, 0.02f, 0.06f));
            p.Canvas.Save();
            p.Canvas.ClipPath(curtain, antialias: true);
            for (int k = 0; k < 9; k++)
            {
                float x = 20 + k * 53 + 10 * MathF.Sin(k * 1.7f);
                using var gloss = new SKPath();
                gloss.AddRoundRect(new SKRect(x, -20, x + 5 + 3 * (k % 3), Height + 40), 3, 3);
                Fill(p, gloss, new Color(1, 0.5f, 0.5f, 0.12f + 0.05f * (k % 2)));
            }
            p.Canvas.Restore();
        });
        // the swarm crosses from left to right, flapping as it goes
        if (t is > 0.1f and < 0.9f)
        {
            float s = (t - 0.1f) / 0.8f;
            for (int k = 0; k < 16; k++)
            {
                float x = -60 + s * (Width + 120) + 40 * MathF.Sin(k * 2.1f) - k * 9;
                float y = Height * (0.2f + 0.6f * ((k * 37) % 16) / 16f) + 10 * MathF.Sin(s * 20 + k);
                float size = 0.22f + 0.06f * (k % 3);
                var bat = new Color(0.03f, 0, 0.02f, 0.95f);
                NocrathIISymbolArt.BatWings(p, P(x, y), size, bat, (s * 6 + k * 0.3f) % 1);
                using SKPath body = Ellipse(x, y, 7 * size * 2, 10 * size * 2);
                Fill(p, body, bat);
            }
        }
    }

    /// <summary>The blood between a top edge and a front of rounded drips hanging at different lengths.</summary>
    private static SKPath Curtain(float top, float front)
    {
        var path = new SKPath();
        // a wavy top edge: the sheet of blood sliding off
        path.MoveTo(0, top);
        for (int x = 0; x <= Width; x += 24)
            path.QuadTo(x + 12, top + 14 * MathF.Sin(x * 0.05f), x + 24, top + 6 * MathF.Cos(x * 0.09f));
        const int Drips = 20;
        float step = Width / (float)Drips;
        path.LineTo(Width, front - 30);
        for (int k = Drips - 1; k >= 0; k--)
        {
            float x = k * step;
            float length = 16 + 34 * MathF.Abs(MathF.Sin(k * 2.39f)) + 12 * MathF.Abs(MathF.Sin(k * 0.7f));
            float neck = step * 0.22f;
            path.LineTo(x + step * 0.5f + neck, front - 30);
            path.QuadTo(x + step * 0.5f + neck, front - 30 + length, x + step * 0.5f + neck * 1.6f, front - 30 + length + 4);
            path.ArcTo(new SKRect(x + step * 0.5f - neck * 1.6f, front - 30 + length - neck * 1.2f, x + step * 0.5f + neck * 1.6f,
                front - 30 + length + neck * 2), 0, 180, false);
            path.QuadTo(x + step * 0.5f - neck, front - 30 + length, x + step * 0.5f - neck, front - 30);
            path.QuadTo(x + step * 0.25f, front - 26, x, front - 30);
        }
        path.LineTo(0, top);
        path.Close();
        return path;
    }
}
