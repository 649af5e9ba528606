/*
 * Paints the scene's large textures in code and hands them out through properties. Each property
 * asks the shared ArtCache for its texture by name, and the painting callback supplies it when the
 * cache has to create it. The name is therefore the identity of a picture: two pictures under one
 * name would be served as the same texture. Main game and free games share the painters backdrop
 * and body and differ in name and colours.
 */
namespace SlotKiosk.Games.Miravunt.Art;

/// <summary>Backdrops (main game, free games, pay table), the reel window's cabinet and the logo of the Miravunt scene.</summary>
public static class MiravuntArt
{
    public static readonly Color Gold = new(1, 0.84f, 0.25f), DarkGold = new(0.6f, 0.36f, 0.02f);
    public static readonly Color Night = new(0.06f, 0.02f, 0.14f);

    public static Texture2D Background => backdrop("miravunt/background", new Color(0.28f, 0.06f, 0.4f), new Color(0.12f, 0.02f, 0.22f), Night, Gold);

    /// <summary>The free games' backdrop: the same night turned blue, the clone symbol's colour.</summary>
    public static Texture2D FreeGameBackground => backdrop("miravunt/free-games", new Color(0.05f, 0.3f, 0.6f), new Color(0.03f, 0.12f, 0.35f),
        new Color(0.01f, 0.03f, 0.12f), new Color(0.6f, 0.85f, 1));

    /// <summary>
    /// Middle and bottom are the same colour, so the fade is over by the middle stop and the lower
    /// part stays even.
    /// </summary>
    public static Texture2D Paytable => backdrop("Mrv_Paytable", new Color(0.28f, 0.06f, 0.4f), Night, Night, Gold);

    public static Texture2D PaytableFree => backdrop("Mrv_Paytable_fg", new Color(0.05f, 0.3f, 0.6f), new Color(0.01f, 0.03f, 0.12f),
        new Color(0.01f, 0.03f, 0.12f), new Color(0.6f, 0.85f, 1));

    /// <summary>The cabinet's body round the window: the night's violet, in the free games its blue.</summary>
    public static Texture2D Body => body("miravunt/body", new Color(0.16f, 0.05f, 0.26f));

    public static Texture2D FreeGameBody => body("miravunt/free-games-body", new Color(0.03f, 0.1f, 0.28f));

    /// <summary>
    /// One flat colour needs no more than 4 by 4 pixels, as stretching it over a quad of any size
    /// shows no distortion. A pattern here would be stretched.
    /// </summary>
    private static Texture2D body(string name, Color colour) =>
        ArtCache.Shared.GetOrCreate(name, () => PaintedTexture.Create(name, 4, 4, p => p.FillRect(new SKRect(0, 0, 4, 4), colour)));

    /// <summary>The cabinet round the 3x3 window, a lamp row along its rim.</summary>
    public static Texture2D Cabinet => ArtCache.Shared.GetOrCreate("miravunt/cabinet", () =>
        PaintedTexture.Create("miravunt/cabinet", 400, 300, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 400, 300), 26, new Color(1, 0.86f, 0.35f), DarkGold);
            for (int i = 0; i < 10; i++)
            {
                // Lamps stand at x 20 to 380 in steps of 40. With radius 4 around y 8 and 292 they
                // fit into the 14 pixel rim, which the dark inner panel painted afterwards leaves
                // uncovered.
                foreach (SKPoint at in new[] { new SKPoint(20 + i * 40, 8), new SKPoint(20 + i * 40, 292) })
                {
                    p.FillCircle(at, 4, i % 2 == 0 ? new Color(1, 1, 0.85f) : new Color(1, 0.35f, 0.4f));
                }
            }
            p.FillRoundRect(new SKRect(14, 14, 386, 286), 16, new Color(0.03f, 0.01f, 0.07f));
        }));

    public static Texture2D Logo => ArtCache.Shared.GetOrCreate("miravunt/logo", () =>
        PaintedTexture.Create("miravunt/logo", 720, 140, p =>
        {
            // The glow goes first so that the lettering lies on top of it.
            p.Glow(new SKRect(60, 30, 660, 110), 40, new Color(0.5f, 0.6f, 1, 0.6f), 18);
            p.Label("Miravunt", new SKPoint(360, 70), 96, Gold, true, 680, new Color(0.2f, 0.05f, 0.3f), 6);
        }));

    private static Texture2D backdrop(string name, Color top, Color middle, Color bottom, Color sparkle) =>
        ArtCache.Shared.GetOrCreate(name, () => PaintedTexture.Create(name, 480, 270, p =>
        {
            p.VerticalGradient(top, middle, bottom);
            for (int i = 0; i < 46; i++)
            {
                // The remainders scatter the stars without a random generator, so the picture is
                // the same on every run: star 5 falls on x 485 % 480 = 5 and y 265 % 240 = 25. The
                // y stays below 240, which leaves the bottom 30 rows without star centres.
                var at = new SKPoint(i * 97 % 480, i * 53 % 240);
                p.FillPolygon(Painter.Star(at, 2 + i % 3, 1, 4), new Color(sparkle.R, sparkle.G, sparkle.B, 0.55f));
            }
        }));
}
