/*
 * Paints the scene's feature graphics in code and hands them out through a shared cache. Sheet
 * gathers the atlas entries in one builder, while each backdrop and the reel frame is a texture
 * under its own cache name. An entry with several frames holds them side by side from left to
 * right, so its width in Sheet, its painter and the count from FramesOf must change together.
 */
namespace SlotKiosk.Games.Drostavel.Art;

/// <summary>
/// The Drostavel scene's feature atlas and backdrops: the red scatter frame, the banner plate with its start banner
/// (frame 0 "FREISPIELE", frame 1 the single "FREISPIEL") and end banner, the knight indicators (frame 0 none, 1 to 3
/// the knight group), the multiplier indicator (x2, x3), the pay table's knight glows, the two control-panel looks
/// and the main and free-game backgrounds.
/// </summary>
public static class DrostavelFeatureArt
{
    public const string CacheName = "drostavel/feature";
    public const string RedFrame = "RedFrame", BannerPlate = "BannerPlate", StartBanner = "StartBanner", EndBanner = "EndBanner";
    public const string KnightInfo = "KnightInfo", MultiplierInfo = "MultiplierInfo", KnightGlow = "KnightGlow";
    public const string MainPanel = "drst_mp", FreeGamePanel = "drst_mp_fg";
    /// <summary>
    /// KnightInfoFrames is the empty shield plus one for each of the KnightColors;
    /// StartBannerFrames matches the two bannerText calls in Sheet.
    /// </summary>
    public const int KnightInfoFrames = 4, MultiplierFrames = 2, StartBannerFrames = 2;
    public const int BannerWidth = 640, BannerHeight = 300, BannerTextHeight = 90, InfoSize = 70;

    /// <summary>A banner word's widest ink: clear of the plate's two rims with room to spare.</summary>
    public const float BannerTextWidth = BannerWidth * 0.75f;
    public const int PanelWidth = 1700, PanelHeight = 260, RedFrameSize = 190;

    private static readonly Color Gold = new(1, 0.82f, 0.28f);
    private static readonly Color Ink = new(0.1f, 0.04f, 0.02f);

    /// <summary>
    /// Entry 0 belongs to knight group 1. The glows and the shields both read this table, so a
    /// group has one colour in both, and both loops need three entries.
    /// </summary>
    public static readonly Color[] KnightColors = [new(0.3f, 0.5f, 1), new(0.95f, 0.2f, 0.15f), new(0.2f, 0.8f, 0.3f)];

    /// <summary>
    /// A name not listed counts as one frame, the glow entries with their group number included.
    /// </summary>
    public static int FramesOf(string name) => name switch
    {
        KnightInfo => KnightInfoFrames,
        MultiplierInfo => MultiplierFrames,
        StartBanner => StartBannerFrames,
        _ => 1,
    };

    public static PaintedAtlas Sheet() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        builder.Add(RedFrame, RedFrameSize, RedFrameSize, p => WinLineArt.PaintCellFrame(p, new Color(0.95f, 0.08f, 0.05f), 10));
        builder.Add(BannerPlate, BannerWidth, BannerHeight, plate);
        builder.Add(StartBanner, BannerWidth * StartBannerFrames, BannerTextHeight, p =>
        {
            bannerText(p, 0, "FREISPIELE");
            bannerText(p, 1, "FREISPIEL");
        });
        builder.Add(EndBanner, BannerWidth, BannerTextHeight, p => bannerText(p, 0, "GESAMTGEWINN"));
        builder.Add(KnightInfo, InfoSize * KnightInfoFrames, InfoSize, knightInfo);
        // Each multiplier frame is two InfoSize wide, so the entry measures 280 by 70.
        builder.Add(MultiplierInfo, InfoSize * 2 * MultiplierFrames, InfoSize, multiplier);
        for (int group = 1; group <= 3; group++)
        {
            Color color = KnightColors[group - 1];
            // The glow fades from 0.85 opacity at the centre to clear at radius 100, which is the
            // edge of the 200-pixel square, so it is not cut off there.
            builder.Add(KnightGlow + group, 200, 200, p => p.RadialGradient(new SKPoint(100, 100), 100,
                new Color(color.R, color.G, color.B, 0.85f), new Color(color.R, color.G, color.B, 0)));
        }
        builder.Add(MainPanel, PanelWidth, PanelHeight, p => panel(p, new Color(0.22f, 0.16f, 0.1f), new Color(0.08f, 0.05f, 0.03f)));
        builder.Add(FreeGamePanel, PanelWidth, PanelHeight, p => panel(p, new Color(0.1f, 0.16f, 0.36f), new Color(0.03f, 0.04f, 0.12f)));
        return builder.Build(CacheName);
    });

    /// <summary>The main game's backdrop: a dusk sky over green hills.</summary>
    public static Texture2D MainBackground => ArtCache.Shared.GetOrCreate("drostavel/background", () =>
        PaintedTexture.Create("drostavel/background", 480, 270, p =>
        {
            p.VerticalGradient(new Color(0.35f, 0.42f, 0.7f), new Color(0.75f, 0.55f, 0.4f), new Color(0.15f, 0.3f, 0.12f));
            hills(p, new Color(0.12f, 0.28f, 0.1f));
        }));

    /// <summary>The free games' backdrop: a night sky with stars over the hills.</summary>
    public static Texture2D FreeGameBackground => ArtCache.Shared.GetOrCreate("drostavel/fgbackground", () =>
        PaintedTexture.Create("drostavel/fgbackground", 480, 270, p =>
        {
            p.VerticalGradient(new Color(0.03f, 0.03f, 0.15f), new Color(0.2f, 0.08f, 0.35f), new Color(0.05f, 0.02f, 0.1f));
            // The fixed seed puts the stars in the same places whenever the picture is painted;
            // adding or reordering random calls moves them.
            var random = new Random(7);
            for (int i = 0; i < 60; i++)
            {
                // Y stays below 160 and the hills reach up to about 197, so they cover no star.
                // The radius runs from 0.6 to just under 1.6.
                p.FillCircle(new SKPoint(random.Next(480), random.Next(160)), 0.6f + (float)random.NextDouble(), new Color(1, 1, 0.85f));
            }
            hills(p, new Color(0.06f, 0.04f, 0.12f));
        }));

    public static Texture2D ReelFrame => ArtCache.Shared.GetOrCreate("drostavel/reelframe", () =>
        PaintedTexture.Create("drostavel/reelframe", 400, 250, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 400, 250), 14, new Color(0.75f, 0.7f, 0.65f), new Color(0.35f, 0.3f, 0.28f));
            // Painted second and 8 pixels in on each side, so the outer gradient stays visible as
            // a rim.
            p.FillRoundRect(new SKRect(8, 8, 392, 242), 8, new Color(0.07f, 0.06f, 0.1f));
        }));

    private static void hills(Painter p, Color color)
    {
        using var path = new SKPath();
        // The outline starts and ends in the bottom corners of a 480 by 270 picture, so the fill
        // reaches its lower edge; another size needs other numbers here.
        path.MoveTo(0, 270);
        for (int x = 0; x <= 480; x += 20)
        {
            // The ridge swings 18 pixels round 215: it is 215 at x = 0 and about 233 at x = 100.
            // Dividing by 60.0 keeps the fraction; a whole-number division would turn the curve
            // into steps.
            path.LineTo(x, 215 + 18 * (float)Math.Sin(x / 60.0));
        }
        path.LineTo(480, 270);
        path.Close();
        using var paint = new SKPaint { Color = ArtColors.ToSkia(color), IsAntialias = true };
        p.Canvas.DrawPath(path, paint);
    }

    private static void plate(Painter p)
    {
        var rect = new SKRect(6, 6, p.Width - 6, p.Height - 6);
        p.GradientRoundRect(rect, 30, new Color(0.2f, 0.12f, 0.45f), new Color(0.06f, 0.03f, 0.16f));
        // The rims follow the fill so that it does not cover them.
        p.OutlineRoundRect(rect, 30, Gold, 8);
        p.OutlineRoundRect(new SKRect(20, 20, p.Width - 20, p.Height - 20), 22, new Color(1, 1, 1, 0.4f), 2);
    }

    /// <summary>
    /// Centres the word in its frame: frame 1 has its centre at 640 + 320 = 960. The width limit of
    /// 480 leaves 80 pixels on either side, which keeps a word out of the neighbouring frame.
    /// </summary>
    private static void bannerText(Painter p, int frame, string text) =>
        p.Label(text, new SKPoint(frame * BannerWidth + BannerWidth / 2f, BannerTextHeight / 2f), BannerTextHeight * 0.7f, Gold,
            bold: true, maxWidth: BannerTextWidth, outline: Ink, outlineWidth: 5);

    /// <summary>Frame 0 an empty shield; frames 1 to 3 the shield of that knight group.</summary>
    private static void knightInfo(Painter p)
    {
        for (int frame = 0; frame < KnightInfoFrames; frame++)
        {
            float x = frame * InfoSize;
            // The corners run from 8 to 62 within a 70-pixel cell, so the shields of neighbouring
            // frames stay apart.
            SKPoint[] shield = [new(x + 8, 8), new(x + 62, 8), new(x + 58, 44), new(x + 35, 64), new(x + 12, 44)];
            Color face = frame == 0 ? new Color(0.2f, 0.2f, 0.25f, 0.8f) : KnightColors[frame - 1];
            p.FillPolygon(shield, face);
            p.OutlinePolygon(shield, frame == 0 ? new Color(0.5f, 0.5f, 0.55f) : Gold, 3);
            if (frame > 0)
            {
                p.Label(frame.ToString(CultureInfo.InvariantCulture), new SKPoint(x + 35, 32), 32, Color.White, bold: true,
                    outline: Ink, outlineWidth: 3);
            }
        }
    }

    private static void multiplier(Painter p)
    {
        for (int frame = 0; frame < MultiplierFrames; frame++)
        {
            float x = frame * InfoSize * 2;
            var rect = new SKRect(x + 4, 4, x + InfoSize * 2 - 4, InfoSize - 4);
            p.GradientRoundRect(rect, 16, new Color(0.85f, 0.15f, 0.1f), new Color(0.45f, 0.04f, 0.03f));
            p.OutlineRoundRect(rect, 16, Gold, 4);
            // The frame number is the multiplier less 2: frame 0 reads x2 and frame 1 reads x3.
            p.Label("x" + (frame + 2).ToString(CultureInfo.InvariantCulture), new SKPoint(rect.MidX, rect.MidY), 46, Gold, bold: true,
                outline: Ink, outlineWidth: 4);
        }
    }

    private static void panel(Painter p, Color top, Color bottom)
    {
        // Standing 4 pixels in, from 4 to 1696 across and 4 to 256 down, the panel leaves its
        // outline room before the edge of the entry.
        var rect = new SKRect(4, 4, p.Width - 4, p.Height - 4);
        p.GradientRoundRect(rect, 24, top, bottom);
        p.OutlineRoundRect(rect, 24, Gold, 5);
    }
}
