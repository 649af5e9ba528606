/*
 * Builds the scene textures from shapes in code and keeps them in the shared art cache, so a
 * repeat request returns the same texture while it is alive. Each callback paints back to front,
 * later shapes covering earlier ones, so the order of calls decides what shows. The day and night
 * scenes share one 960 × 540 layout through the pyramid and terrace helpers, while the reel frame
 * takes its size from the caller.
 */
namespace SlotKiosk.Games.Zendralo.Art;

/// <summary>
/// The Zendralo scenery: the desert by day with its pyramids behind the reels, the free games' starry night over
/// it, the carved reel frame and the frame round the book video.
/// </summary>
public static class ZendraloSceneryArt
{
    /// <summary>
    /// Inset of the dark inner field on all four sides; the diamonds reach 20 px inwards, so a
    /// value below 20 would let them overlap it.
    /// </summary>
    public const int FrameBorder = 24;

    private static readonly Color Gold = new(1, 0.82f, 0.25f), GoldDark = new(0.5f, 0.32f, 0.04f);

    public static Texture2D Background => ArtCache.Shared.GetOrCreate("zendralo/background", () =>
        PaintedTexture.Create("zendralo/background", 960, 540, p =>
        {
            p.VerticalGradient(new Color(0.95f, 0.55f, 0.2f), new Color(0.98f, 0.8f, 0.45f), new Color(0.85f, 0.62f, 0.3f));
            p.FillCircle(new SKPoint(800, 110), 50, new Color(1, 0.95f, 0.7f));
            pyramid(p, 160, 420, 190, new Color(0.8f, 0.55f, 0.25f));
            // Spans x 200 to 460 and so overlaps the first pyramid, which ends at 350; painted
            // second, it stands in front.
            pyramid(p, 330, 430, 130, new Color(0.72f, 0.48f, 0.2f));
            pyramid(p, 760, 425, 170, new Color(0.78f, 0.52f, 0.23f));
            p.FillRect(new SKRect(0, 420, 960, 540), new Color(0.86f, 0.66f, 0.36f));
            terrace(p);
            p.Label("ZENDRALO", new SKPoint(480, 34), 44, new Color(1, 0.85f, 0.3f), bold: true, outline: new Color(0.35f, 0.15f, 0.02f), outlineWidth: 4);
        }));

    public static Texture2D FreeBackdrop => ArtCache.Shared.GetOrCreate("zendralo/free-backdrop", () =>
        PaintedTexture.Create("zendralo/free-backdrop", 960, 540, p =>
        {
            p.VerticalGradient(new Color(0.04f, 0.03f, 0.16f), new Color(0.18f, 0.08f, 0.3f), new Color(0.35f, 0.2f, 0.12f));
            // The fixed seed gives the same sky whenever the texture is remade; adding or
            // reordering draws from it moves the stars.
            var random = new Random(19);
            for (int i = 0; i < 120; i++)
            {
                p.FillCircle(new SKPoint(random.Next(960), random.Next(380)), (float)(random.NextDouble() * 1.8 + 0.5), new Color(1, 1, 0.9f, 0.8f));
            }
            p.FillCircle(new SKPoint(150, 90), 36, new Color(0.95f, 0.95f, 0.8f));
            pyramid(p, 200, 440, 200, new Color(0.22f, 0.14f, 0.2f));
            pyramid(p, 780, 440, 180, new Color(0.2f, 0.12f, 0.18f));
            p.FillRect(new SKRect(0, 440, 960, 540), new Color(0.25f, 0.16f, 0.12f));
            terrace(p);
        }));

    /// <summary>The temple's dark terrace under the panel, so its captions read; by day and by night in one place.</summary>
    private static void terrace(Painter p)
    {
        // Overshoots the canvas by 20 px at the sides and bottom, so the 18 px corners fall
        // outside and the top edge runs straight across.
        p.GradientRoundRect(new SKRect(-20, 372, 980, 560), 18, new Color(0.3f, 0.18f, 0.08f), new Color(0.12f, 0.06f, 0.03f));
        p.FillRect(new SKRect(0, 372, 960, 376), new Color(1, 0.82f, 0.25f));
    }

    /// <summary>
    /// The size is part of the cache key; without it a second size would get the first one's
    /// texture.
    /// </summary>
    public static Texture2D ReelFrame(int width, int height) => ArtCache.Shared.GetOrCreate($"zendralo/reel-frame/{width}x{height}", () =>
        PaintedTexture.Create("zendralo/reel-frame", width, height, p =>
        {
            p.GradientRoundRect(p.Bounds, 18, Gold, GoldDark);
            var inner = new SKRect(FrameBorder, FrameBorder, width - FrameBorder, height - FrameBorder);
            p.FillRect(inner, new Color(0.2f, 0.12f, 0.06f));
            p.OutlineRoundRect(new SKRect(6, 6, width - 6, height - 6), 14, new Color(0.4f, 0.22f, 0.02f), 3);
            // Width 620 puts diamonds at 40 to 580, evenly inset; width 600 stops at 520, leaving
            // 80 px on the right.
            for (int x = 40; x < width - 20; x += 60)
            {
                p.FillPolygon([new(x, 4), new(x + 10, 14), new(x, 20), new(x - 10, 14)], new Color(0.1f, 0.45f, 0.6f));
                p.FillPolygon([new(x, height - 4), new(x + 10, height - 14), new(x, height - 20), new(x - 10, height - 14)], new Color(0.1f, 0.45f, 0.6f));
            }
        }));

    public static Texture2D VideoBorder => ArtCache.Shared.GetOrCreate("zendralo/video-border", () =>
        PaintedTexture.Create("zendralo/video-border", 620, 460, p =>
        {
            p.GradientRoundRect(p.Bounds, 24, Gold, GoldDark);
            p.GradientRoundRect(new SKRect(20, 20, 600, 440), 14, new Color(0.22f, 0.12f, 0.36f), new Color(0.36f, 0.18f, 0.1f));
        }));

    private static void pyramid(Painter p, float x, float baseY, float half, Color face)
    {
        // The height is 0.9 of half the base: half 190 on base 420 puts the tip at y 249.
        p.FillPolygon([new(x - half, baseY), new(x, baseY - half * 0.9f), new(x + half, baseY)], face);
        p.FillPolygon([new(x, baseY - half * 0.9f), new(x + half, baseY), new(x + half * 0.25f, baseY)],
            new Color(face.R * 0.75f, face.G * 0.75f, face.B * 0.75f));
    }
}
