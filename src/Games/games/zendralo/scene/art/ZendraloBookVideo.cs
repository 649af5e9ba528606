namespace SlotKiosk.Games.Zendralo.Art;

/// <summary>
/// The two book videos, made frame by frame: the Book (or the two Books of double book) opens, light pours out of
/// its pages and golden sparks rise. <see cref="FrameCount"/> frames at <see cref="FrameRate"/> per second (2.5 s).
/// </summary>
public static class ZendraloBookVideo
{
    public const string Single = "BOOK_SingleBookVideo", Double = "BOOK_DoubleBookVideo";
    public const int Width = 560, Height = 400, FrameCount = 60;
    public const double FrameRate = 24;

    public static VideoClip Create(string name) => new(name, Width, Height, FrameCount, FrameRate,
        (frame, rgba) => paint(frame / (float)(FrameCount - 1), name == Double, rgba));

    private static void paint(float t, bool twice, Span<byte> rgba)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            var p = new Painter(canvas, Width, Height);
            p.Clear(new Color(0.18f, 0.1f, 0.3f));
            p.RadialGradient(new SKPoint(Width / 2f, Height / 2f), 60 + 260 * t, new Color(1, 0.85f, 0.35f, 0.9f * t), new Color(1, 0.6f, 0.1f, 0));
            int books = twice ? 2 : 1;
            for (int b = 0; b < books; b++)
            {
                float cx = twice ? Width / 2f + (b == 0 ? -120 : 120) : Width / 2f;
                openBook(p, cx, Height / 2f + 40, Math.Min(1, t * 1.6f), b == 0 ? new Color(0.7f, 0.12f, 0.08f) : new Color(0.15f, 0.25f, 0.7f));
            }
            var random = new Random(7);
            for (int i = 0; i < 40; i++)
            {
                float x = random.Next(Width), speed = 0.5f + (float)random.NextDouble();
                float y = Height - (t * speed * Height * 1.5f + random.Next(Height)) % Height;
                p.FillPolygon(Painter.Star(new SKPoint(x, y), 6, 2, 4), new Color(1, 0.9f, 0.4f, t));
            }
        }
        bitmap.GetPixelSpan().CopyTo(rgba);
    }

    /// <summary>A book whose cover swings open over <paramref name="open"/> from 0 to 1, its pages lit.</summary>
    private static void openBook(Painter p, float cx, float cy, float open, Color cover)
    {
        float w = 110, h = 150;
        p.FillRect(new SKRect(cx - w * open, cy - h / 2, cx + w, cy + h / 2), new Color(0.98f, 0.94f, 0.78f));
        p.GradientRoundRect(new SKRect(cx, cy - h / 2, cx + w, cy + h / 2), 6, cover, new Color(0.1f, 0.03f, 0.02f));
        float coverLeft = cx - w * open;
        p.GradientRoundRect(new SKRect(Math.Min(coverLeft, cx - 4), cy - h / 2, cx, cy + h / 2), 6, cover, new Color(0.1f, 0.03f, 0.02f));
        p.FillPolygon(Painter.Star(new SKPoint(cx + w / 2, cy), 26, 12, 8), new Color(1, 0.82f, 0.25f));
    }
}
