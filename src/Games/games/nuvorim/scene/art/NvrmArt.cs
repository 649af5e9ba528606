/*
 * Paints the pictures on request through the shared art cache, keyed by name. Both backdrops share
 * one painter and differ only in name and three colours, so a changed star or dome shows in both.
 */
namespace SlotKiosk.Games.Nuvorim.Art;

/// <summary>The Nuvorim backdrops: a desert night for the main game, a blue night for the free games, and the reel frame.</summary>
public static class NvrmArt
{
    public static Texture2D Background => backdrop("nuvorim/background", new Color(0.35f, 0.12f, 0.45f), new Color(0.14f, 0.05f, 0.3f),
        new Color(0.5f, 0.28f, 0.1f));

    public static Texture2D FreeGameBackground => backdrop("nuvorim/free-games", new Color(0.05f, 0.25f, 0.6f), new Color(0.02f, 0.08f, 0.3f),
        new Color(0.1f, 0.2f, 0.45f));

    public static Texture2D ReelFrame => ArtCache.Shared.GetOrCreate("nuvorim/reelframe", () =>
        PaintedTexture.Create("nuvorim/reelframe", 460, 280, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 460, 280), 18, NvrmSymbolArt.Gold, NvrmSymbolArt.DarkGold);
            // Painted second and inset by 8, so the gold beneath stays visible as a rim.
            p.FillRoundRect(new SKRect(8, 8, 452, 272), 12, new Color(0.05f, 0.03f, 0.14f));
        }));

    /// <summary>Sky, stars and a row of domes and minarets on the horizon.</summary>
    private static Texture2D backdrop(string name, Color top, Color middle, Color sand) =>
        ArtCache.Shared.GetOrCreate(name, () => PaintedTexture.Create(name, 480, 270, p =>
        {
            p.VerticalGradient(top, middle, sand);
            for (int i = 0; i < 40; i++)
            {
                // Remainders scatter the stars identically on every painting: i = 6 lands at x 534
                // % 480 = 54, y 222 % 160 = 62.
                p.FillPolygon(Painter.Star(new SKPoint(i * 89 % 480, i * 37 % 160), 1.5f + i % 3, 0.7f, 4), new Color(1, 1, 0.85f, 0.6f));
            }
            Color skyline = new(0.06f, 0.02f, 0.1f);
            for (int i = 0; i < 8; i++)
            {
                // The last x is 454, so its minaret ends at 480, exactly the right edge.
                float x = 20 + i * 62;
                p.FillRect(new SKRect(x - 14, 220, x + 14, 270), skyline);
                p.FillCircle(new SKPoint(x, 220), 16, skyline);
                p.FillRect(new SKRect(x + 20, 196, x + 26, 270), skyline);
            }
        }));
}
