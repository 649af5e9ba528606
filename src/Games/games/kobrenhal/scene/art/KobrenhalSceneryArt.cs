/*
 * Paints the game's backdrops and plates as textures. Each texture getter asks the shared art
 * cache under a fixed key and hands it a painting callback, so the key and the texture's name must
 * stay the same string and differ from the others. The two full-screen sceneries share one routine
 * that layers sky, temple, floor and gold frame, then erases the reel window. That window is
 * computed from the scene's own reel measures, so the hole follows the layout when those change.
 */
namespace SlotKiosk.Games.Kobrenhal.Art;

/// <summary>
/// The two sceneries of the scene, each a full-screen picture with the reel window cut out (it stands in front of
/// the rolling symbols and hides them outside the window): a temple court by day for the main game, a golden hall
/// by night for the free games. Also the reel back, the lower bands, the title's board and the free-game info plate.
/// </summary>
public static class KobrenhalSceneryArt
{
    public const int Width = 1920, Height = 1080;

    /// <summary>
    /// Scenery draws at fixed pixel positions, so the painter has to be Width by Height; another
    /// size would crop or misplace the temple instead of scaling it.
    /// </summary>
    public static Texture2D Main => ArtCache.Shared.GetOrCreate("kobrenhal/main-scenery", () =>
        PaintedTexture.Create("kobrenhal/main-scenery", Width, Height, p => Scenery(p, false)));

    public static Texture2D Free => ArtCache.Shared.GetOrCreate("kobrenhal/free-scenery", () =>
        PaintedTexture.Create("kobrenhal/free-scenery", Width, Height, p => Scenery(p, true)));

    public static Texture2D ReelBack => ArtCache.Shared.GetOrCreate("kobrenhal/reel-back", () =>
        PaintedTexture.Create("kobrenhal/reel-back", 64, 64, p => p.VerticalGradient(new Color(0.2f, 0.1f, 0.06f), new Color(0.08f, 0.04f, 0.03f))));

    /// <summary>
    /// The flag becomes part of the key, giving "kobrenhal/lowerTrue" and "kobrenhal/lowerFalse";
    /// without it both modes would share whichever band was painted first.
    /// </summary>
    public static Texture2D LowerBand(bool free) => ArtCache.Shared.GetOrCreate("kobrenhal/lower" + free, () =>
        PaintedTexture.Create("kobrenhal/lower" + free, 480, 90, p =>
        {
            p.VerticalGradient(free ? new Color(0.3f, 0.12f, 0.3f, 0.9f) : new Color(0.42f, 0.2f, 0.1f, 0.9f),
                free ? new Color(0.1f, 0.03f, 0.12f, 0.95f) : new Color(0.16f, 0.07f, 0.04f, 0.95f));
            p.FillRect(new SKRect(0, 0, p.Width, 4), KobrenhalSymbolArt.Gold);
        }));

    public static Texture2D InfoPlate => ArtCache.Shared.GetOrCreate("kobrenhal/info-plate", () =>
        PaintedTexture.Create("kobrenhal/info-plate", 620, 90, p =>
        {
            // The 3 pixel inset leaves room for the 4 pixel outline, which reaches about 2 pixels
            // beyond the rectangle it follows.
            var rect = new SKRect(3, 3, p.Width - 3, p.Height - 3);
            p.GradientRoundRect(rect, 20, new Color(0.5f, 0.08f, 0.1f, 0.95f), new Color(0.2f, 0.02f, 0.05f, 0.95f));
            p.OutlineRoundRect(rect, 20, KobrenhalSymbolArt.Gold, 4);
            // The words are placed by their centres at 125 and 410, and the plate stays plain
            // between and after them.
            p.Label("FREISPIEL", new SKPoint(125, 45), 40, KobrenhalSymbolArt.Gold, true, 210);
            p.Label("VON", new SKPoint(410, 45), 34, KobrenhalSymbolArt.Gold, true);
        }));

    /// <summary>The dark name board on the pediment that the gold title stands on.</summary>
    public static Texture2D TitlePlate => ArtCache.Shared.GetOrCreate("kobrenhal/title-plate", () =>
        PaintedTexture.Create("kobrenhal/title-plate", 480, 96, p =>
        {
            var rect = new SKRect(3, 3, p.Width - 3, p.Height - 3);
            p.GradientRoundRect(rect, 18, new Color(0.45f, 0.14f, 0.08f), new Color(0.2f, 0.06f, 0.03f));
            p.OutlineRoundRect(rect, 18, KobrenhalSymbolArt.Gold, 4);
        }));

    /// <summary>The window the reels show through, in picture pixels (origin top left).</summary>
    public static SKRect Window
    {
        get
        {
            // Two pitches lead from the middle reel's centre to an outer reel's centre, and half a
            // symbol more reaches its edge, so five reels fit exactly.
            float halfWidth = KobrenhalScene.ReelPitch * 2 + KobrenhalScene.SymbolWidth / 2f;
            // Scene heights count upwards from the screen's centre, picture rows downwards from
            // the top, hence the subtraction from 540: a scene height of 300 becomes row 240.
            float top = Height / 2f - KobrenhalScene.WindowTop, bottom = Height / 2f - KobrenhalScene.WindowBottom;
            return new SKRect(Width / 2f - halfWidth, top, Width / 2f + halfWidth, bottom);
        }
    }

    private static void Scenery(Painter p, bool free)
    {
        if (free)
        {
            p.VerticalGradient(new Color(0.12f, 0.03f, 0.2f), new Color(0.35f, 0.12f, 0.3f), new Color(0.1f, 0.02f, 0.08f));
            for (int i = 0; i < 60; i++)
            {
                // The remainders scatter the stars without a random source, so every painting
                // gives the same sky: star 1 lands at (259, 253), star 8 at (152, 344). Rows stay
                // below 420.
                var at = new SKPoint(37 * i * 7 % Width, 23 * i * 11 % 420);
                p.FillPolygon(Painter.Star(at, 4 + i % 3, 1.5f, 4), new Color(1, 0.95f, 0.7f, 0.8f));
            }
        }
        else
        {
            p.VerticalGradient(new Color(0.45f, 0.65f, 0.9f), new Color(0.95f, 0.8f, 0.55f), new Color(0.5f, 0.3f, 0.15f));
            // The sun is painted before the temple, so the column at 1620 covers part of it.
            p.FillCircle(new SKPoint(1650, 160), 70, new Color(1, 0.92f, 0.6f));
        }
        Color stone = free ? new Color(0.85f, 0.68f, 0.3f) : new Color(0.93f, 0.88f, 0.78f);
        Color shade = free ? new Color(0.55f, 0.38f, 0.1f) : new Color(0.7f, 0.64f, 0.55f);
        p.FillPolygon([new(360, 140), new(960, 20), new(1560, 140)], stone);
        p.OutlinePolygon([new(360, 140), new(960, 20), new(1560, 140)], shade, 6);
        p.FillRect(new SKRect(340, 140, 1580, 180), stone);
        // Column centres mirror each other about 960, and the columns come after the beam so that
        // the inner capitals overlap its ends.
        foreach (float x in new[] { 130f, 300f, 1620f, 1790f })
        {
            p.GradientRoundRect(new SKRect(x - 45, 180, x + 45, 900), 8, stone, shade);
            p.FillRect(new SKRect(x - 65, 160, x + 65, 200), stone);
            p.FillRect(new SKRect(x - 65, 880, x + 65, 920), stone);
            for (int f = -2; f <= 2; f++)
            {
                // Five grooves, 4 pixels wide and 16 apart, run from 32 left to 32 right of the
                // centre, inside the shaft's half width of 45.
                p.FillRect(new SKRect(x + f * 16 - 2, 210, x + f * 16 + 2, 870), shade);
            }
        }
        p.FillRect(new SKRect(0, 920, Width, Height), free ? new Color(0.25f, 0.08f, 0.2f) : new Color(0.45f, 0.28f, 0.16f));
        SKRect window = Window;
        // The frame is filled as a whole, window included; only the outer 18 pixels survive the
        // cut below.
        var frame = new SKRect(window.Left - 18, window.Top - 18, window.Right + 18, window.Bottom + 18);
        p.GradientRoundRect(frame, 16, KobrenhalSymbolArt.Gold, KobrenhalSymbolArt.DarkGold);
        p.OutlineRoundRect(frame, 16, new Color(0.35f, 0.2f, 0.02f), 3);
        // Clear mode replaces pixels with full transparency where normal blending would leave them
        // unchanged. This has to be the last step, since later painting could fill the hole again;
        // without antialiasing its edges stay hard.
        using var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = false };
        p.Canvas.DrawRect(window, clear);
    }
}
