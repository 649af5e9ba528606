/*
 * Paints the scenery around the reels, which reaches the screen by two routes. Background and
 * ReelFrame are textures of their own, painted on first request and then taken from the shared art
 * cache. The titles and the banner pieces are only painters here: SkarnethAtlasArt registers them
 * as single-frame entries under the names and sizes declared beside them, and they lay themselves
 * out from the painter's size.
 */
namespace SlotKiosk.Games.Skarneth.Art;

/// <summary>The jungle backdrop, the stone reel frame, the two titles of the logo and the end banner.</summary>
public static class SkarnethSceneryArt
{
    /// <summary>
    /// Atlas keys, not display text; the captions are written in the paint methods.
    /// </summary>
    public const string MainTitle = "SKRN1_Logo_Z19&22";
    public const string FreeTitle = "Vemmar Games_Title";
    public const int TitleWidth = 520, TitleHeight = 110;
    public const int BannerWidth = 620, BannerHeight = 300;

    public static Texture2D Background => ArtCache.Shared.GetOrCreate("skarneth/background", () =>
        PaintedTexture.Create("skarneth/background", 480, 270, p =>
        {
            p.VerticalGradient(new Color(0.4f, 0.16f, 0.07f), new Color(0.14f, 0.26f, 0.1f), new Color(0.08f, 0.17f, 0.07f));
            // The last two points run along the bottom edge and close the skyline into a filled
            // shape; its highest peak is at (250, 90).
            p.FillPolygon([new(0, 200), new(90, 120), new(160, 190), new(250, 90), new(340, 180), new(420, 110), new(480, 170), new(480, 270), new(0, 270)],
                new Color(0.1f, 0.22f, 0.09f));
            // Centred on that peak and painted after the hills, so the glow lies over the summit
            // and fades out 60 away.
            p.RadialGradient(new SKPoint(250, 90), 60, new Color(1, 0.45f, 0.05f, 0.5f), new Color(1, 0.3f, 0, 0));
        }));

    public static Texture2D ReelFrame => ArtCache.Shared.GetOrCreate("skarneth/reelframe", () =>
        PaintedTexture.Create("skarneth/reelframe", 400, 250, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 400, 250), 18, new Color(0.6f, 0.56f, 0.45f), new Color(0.3f, 0.27f, 0.2f));
            // Inset by 9 on each side, which leaves the stone visible as a rim of that width
            // around the dark field.
            p.FillRoundRect(new SKRect(9, 9, 391, 241), 10, new Color(0.08f, 0.06f, 0.04f));
        }));

    /// <summary>The logo's two titles: the game's name in stone, and the free games' title in glowing lava.</summary>
    public static void PaintTitle(Painter p, bool freeGames)
    {
        // With the 520 x 110 entry the plate spans 4 to 516 across and 4 to 106 down, and the
        // caption may be up to 480 wide.
        var plate = new SKRect(4, 4, p.Width - 4, p.Height - 4);
        if (freeGames)
        {
            p.GradientRoundRect(plate, 20, new Color(0.7f, 0.15f, 0.02f), new Color(0.25f, 0.03f, 0));
            p.Label("VULKAN-FREISPIELE", new SKPoint(p.Width / 2f, p.Height / 2f), 46, new Color(1, 0.85f, 0.2f), bold: true,
                maxWidth: p.Width - 40, outline: new Color(0.3f, 0.02f, 0), outlineWidth: 4);
        }
        else
        {
            p.GradientRoundRect(plate, 20, new Color(0.55f, 0.5f, 0.4f), new Color(0.25f, 0.22f, 0.16f));
            p.Label("SKARNETH", new SKPoint(p.Width / 2f, p.Height / 2f), 64, new Color(1, 0.6f, 0.15f), bold: true,
                maxWidth: p.Width - 40, outline: new Color(0.15f, 0.08f, 0.02f), outlineWidth: 5);
        }
    }

    public const string BannerPlate = "SKRN_EndBanner";
    public const string BannerText = "SKRN_EndBannerText";
    public const int BannerTextWidth = 540, BannerTextHeight = 70;

    /// <summary>The end banner's plate: dark lava with a glowing rim and the word for the win.</summary>
    public static void PaintBannerPlate(Painter p)
    {
        var plate = new SKRect(6, 6, p.Width - 6, p.Height - 6);
        p.GradientRoundRect(plate, 26, new Color(0.45f, 0.12f, 0.03f), new Color(0.12f, 0.03f, 0.01f));
        p.OutlineRoundRect(plate, 26, new Color(1, 0.65f, 0.15f), 6);
        // At 45% of the height, 135 of 300, the word sits a little above the middle.
        p.Label("GEWINN", new SKPoint(p.Width / 2f, p.Height * 0.45f), 30, Color.White, bold: true);
    }

    /// <summary>
    /// Draws no plate of its own, only the lettering, which may be up to 520 wide in the 540 wide
    /// entry.
    /// </summary>
    public static void PaintBannerText(Painter p) =>
        p.Label("FREISPIELE BEENDET", new SKPoint(p.Width / 2f, p.Height / 2f), 42, new Color(1, 0.85f, 0.3f), bold: true,
            maxWidth: p.Width - 20, outline: new Color(0.3f, 0.05f, 0), outlineWidth: 4);
}
