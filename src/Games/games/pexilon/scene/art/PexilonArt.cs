/*
 * Paints fixed pictures in code, with no image files read here. Each property hands the shared
 * cache a key and a paint callback, and the same key also names the texture, so the two strings
 * must be changed together. Shapes are placed by literal coordinates in the texture's own size, so
 * resizing one means moving its shapes too.
 */
namespace zyq.server.Pexilon;

/// <summary>Background, reel window, logo and the golden halo a winning symbol shows behind it.</summary>
public static class PexilonArt
{
    public static readonly Color Gold = new(1, 0.86f, 0.3f);

    public static Texture2D Background => ArtCache.Shared.GetOrCreate("pexilon/background", () =>
        PaintedTexture.Create("pexilon/background", 480, 270, p =>
        {
            p.VerticalGradient(new Color(0.05f, 0.32f, 0.3f), new Color(0.03f, 0.16f, 0.2f), new Color(0.01f, 0.05f, 0.08f));
            for (int i = 0; i < 36; i++)
            {
                // The multipliers scatter the dots without a random source, so every painting is
                // identical: i = 6 gives x = 534 % 480 = 54 and y = 10 + 246 % 110 = 36. The
                // remainder keeps y within 10 to 119, the upper part of the picture.
                p.FillCircle(new SKPoint(i * 89 % 480, 10 + i * 41 % 110), 1 + i % 3 * 0.7f, new Color(0.8f, 1, 0.9f, 0.3f));
            }
        }));

    /// <summary>The dark glass behind the reels.</summary>
    public static Texture2D ReelWindow => ArtCache.Shared.GetOrCreate("pexilon/reelwindow", () =>
        PaintedTexture.Create("pexilon/reelwindow", 64, 64, p =>
        {
            p.VerticalGradient(new Color(0.04f, 0.14f, 0.16f), new Color(0.01f, 0.05f, 0.07f), new Color(0.04f, 0.14f, 0.16f));
            p.OutlineRoundRect(new SKRect(1, 1, 63, 63), 6, new Color(0.5f, 0.95f, 0.8f), 2);
        }));

    public static Texture2D Logo => ArtCache.Shared.GetOrCreate("pexilon/logo", () =>
        PaintedTexture.Create("pexilon/logo", 640, 110, p =>
        {
            p.Glow(new SKRect(40, 16, 600, 94), 36, new Color(0.3f, 1, 0.7f, 0.5f), 12);
            p.Label("PEXILON", new SKPoint(340, 56), 84, Gold, bold: true, maxWidth: 500, outline: new Color(0.02f, 0.25f, 0.2f), outlineWidth: 7);
            // The 120-unit fruit square shrinks to 102, which fits the 110-high logo.
            p.PaintPlaced(10, 4, 0.85f, PexilonSymbolArt.Size, fruit => PexilonSymbolArt.PaintFruit(fruit, "Melon"));
        }));

    /// <summary>A golden halo round a cell, drawn additively behind the winning fruit's animation.</summary>
    public static Texture2D WinGlow => ArtCache.Shared.GetOrCreate("pexilon/winglow", () =>
        PaintedTexture.Create("pexilon/winglow", 128, 128, p =>
        {
            p.OutlineGlow(new SKRect(10, 10, 118, 118), 20, new Color(1, 0.8f, 0.1f, 0.9f), 12, 5);
            // Both stops share one hue and differ in alpha, so the middle stays clear.
            p.RadialGradient(new SKPoint(64, 64), 58, new Color(1, 0.8f, 0.2f, 0), new Color(1, 0.8f, 0.2f, 0.3f));
        }));
}
