/*
 * Paints each background half on first request and hands it out through the shared art cache. The
 * properties differ only in cache name, gradient colours and whether stars are drawn, and Half
 * does the rest.
 */
namespace SlotKiosk.Games.Brunzel.Art;

/// <summary>The backgrounds of the main and the free game (a top and a bottom half each).</summary>
public static class BrunzelSceneryArt
{
    public static Texture2D MainTop => Half("main-top", new Color(0.3f, 0.06f, 0.42f), new Color(0.12f, 0.02f, 0.22f), stars: true);

    /// <summary>
    /// The top colour equals MainTop's bottom colour, so the gradient runs on across the seam;
    /// change both together. The free pair follows the same rule.
    /// </summary>
    public static Texture2D MainBottom => Half("main-bottom", new Color(0.12f, 0.02f, 0.22f), new Color(0.04f, 0.01f, 0.08f), stars: false);

    public static Texture2D FreeTop => Half("free-top", new Color(0.05f, 0.2f, 0.45f), new Color(0.03f, 0.08f, 0.25f), stars: true);

    public static Texture2D FreeBottom => Half("free-bottom", new Color(0.03f, 0.08f, 0.25f), new Color(0.01f, 0.02f, 0.08f), stars: false);

    private static Texture2D Half(string name, Color top, Color bottom, bool stars) => ArtCache.Shared.GetOrCreate("brunzel/" + name, () =>
        PaintedTexture.Create("brunzel/" + name, 480, 136, p =>
        {
            p.VerticalGradient(top, bottom);
            if (!stars)
            {
                return;
            }
            for (int i = 0; i < 40; i++)
            {
                // Fixed multipliers scatter the stars identically on each paint: i = 4 gives x =
                // 524 % 480 = 44 and y = 6 + 284 % 120 = 50.
                var at = new SKPoint(i * 131 % 480, 6 + i * 71 % 120);
                p.FillPolygon(Painter.Star(at, 2 + i % 3, 0.8f, 4), new Color(1, 1, 0.85f, 0.35f + i % 4 * 0.15f));
            }
            p.RadialGradient(new SKPoint(240, 136), 160, new Color(1, 0.8f, 0.5f, 0.12f), new Color(1, 0.8f, 0.5f, 0));
        }));
}
