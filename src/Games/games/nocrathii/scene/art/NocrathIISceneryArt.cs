/*
 * Builds the still scenery in code, painting backdrops, reel frames, button panels, title and
 * statistics plate from vector shapes. A caller takes a texture from a property, or by name
 * through Get, which forwards to the same properties. Each property passes its name, size and
 * painter to Texture, which asks the shared cache and paints inside the factory it hands over.
 * Base and free variants share one painter, whose flag picks the colours and, for the backdrop,
 * also the random seed and the number of bats. A new texture needs its constant, property, Names
 * entry and Get case together.
 */
using static SlotKiosk.Games.NocrathII.Art.NocrathIIShapes;

namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>
/// The two sceneries as textures (names as given): base game "nxII_bg_base" (a castle under a pale full moon),
/// free games "nxII_bg_free" (the same castle under a blood moon), both <see cref="BackgroundWidth"/> x
/// <see cref="BackgroundHeight"/>, drawn stretched over the screen; reel backgrounds "nxII_reelbg_base" and
/// "nxII_reelbg_free", <see cref="ReelBgWidth"/> x <see cref="ReelBgHeight"/>, whose inner window is the 5 x 3
/// cells of <see cref="NocrathIISymbolArt.Size"/> at its centre; button panels "nxII_panel_base" and
/// "nxII_panel_free", <see cref="PanelWidth"/> x <see cref="PanelHeight"/>; the title "nxII_title",
/// <see cref="TitleWidth"/> x <see cref="TitleHeight"/>; the free-game statistics plate "nxII_fg_stats",
/// <see cref="StatsWidth"/> x <see cref="StatsHeight"/>, reading "FREISPIEL .. VON ..", whose round and total
/// digits (<see cref="NocrathIIDigitArt.Stats"/>, ones place) go at <see cref="RoundDigitsX"/> and
/// <see cref="TotalDigitsX"/> from its centre.
/// </summary>
public static class NocrathIISceneryArt
{
    public const int BackgroundWidth = 960, BackgroundHeight = 540;
    /// <summary>
    /// With 150-pixel cells and the border of 22 this comes to 794 x 494, which leaves a window of
    /// exactly 750 x 450. Both sizes follow NocrathIISymbolArt.Size, so the frame keeps fitting the
    /// cells if that changes.
    /// </summary>
    public const int ReelBgWidth = 5 * NocrathIISymbolArt.Size + 2 * ReelBgBorder, ReelBgHeight = 3 * NocrathIISymbolArt.Size + 2 * ReelBgBorder;
    public const int ReelBgBorder = 22;
    public const int PanelWidth = 1920, PanelHeight = 160;
    public const int TitleWidth = 640, TitleHeight = 130;
    public const int StatsWidth = 560, StatsHeight = 70;
    /// <summary>
    /// Offsets from the plate's centre to the middle of the ones digit. PaintStats places its dark
    /// digit boxes from the same two values, so digits and boxes move together, but the words on
    /// the plate sit at fixed positions and do not.
    /// </summary>
    public const float RoundDigitsX = 40, TotalDigitsX = 210;

    public const string BaseBackgroundName = "nxII_bg_base", FreeBackgroundName = "nxII_bg_free";
    public const string BaseReelBgName = "nxII_reelbg_base", FreeReelBgName = "nxII_reelbg_free";
    public const string BasePanelName = "nxII_panel_base", FreePanelName = "nxII_panel_free";
    public const string TitleName = "nxII_title", StatsName = "nxII_fg_stats";

    /// <summary>
    /// Holds the same names that Get accepts; a name listed here without a case there would make
    /// Get throw for a caller that walks this list.
    /// </summary>
    public static IReadOnlyList<string> Names =>
        [BaseBackgroundName, FreeBackgroundName, BaseReelBgName, FreeReelBgName, BasePanelName, FreePanelName, TitleName, StatsName];

    public static Texture2D BaseBackground => Texture(BaseBackgroundName, BackgroundWidth, BackgroundHeight, p => PaintBackground(p, false));
    public static Texture2D FreeBackground => Texture(FreeBackgroundName, BackgroundWidth, BackgroundHeight, p => PaintBackground(p, true));
    public static Texture2D BaseReelBg => Texture(BaseReelBgName, ReelBgWidth, ReelBgHeight, p => PaintReelBg(p, false));
    public static Texture2D FreeReelBg => Texture(FreeReelBgName, ReelBgWidth, ReelBgHeight, p => PaintReelBg(p, true));
    public static Texture2D BasePanel => Texture(BasePanelName, PanelWidth, PanelHeight, p => PaintPanel(p, false));
    public static Texture2D FreePanel => Texture(FreePanelName, PanelWidth, PanelHeight, p => PaintPanel(p, true));
    public static Texture2D Title => Texture(TitleName, TitleWidth, TitleHeight, PaintTitle);
    public static Texture2D Stats => Texture(StatsName, StatsWidth, StatsHeight, PaintStats);

    /// <summary>A scenery texture by its name.</summary>
    public static Texture2D Get(string name) => name switch
    {
        BaseBackgroundName => BaseBackground,
        FreeBackgroundName => FreeBackground,
        BaseReelBgName => BaseReelBg,
        FreeReelBgName => FreeReelBg,
        BasePanelName => BasePanel,
        FreePanelName => FreePanel,
        TitleName => Title,
        StatsName => Stats,
        _ => throw new KeyNotFoundException($"No scenery texture \"{name}\"."),
    };

    /// <summary>
    /// The cache key carries the game's prefix while the texture itself keeps the bare name, as in
    /// "nocrathii/nxII_title" for "nxII_title". The size is not part of the key, so one name must
    /// stand for one size and one painter.
    /// </summary>
    private static Texture2D Texture(string name, int width, int height, Action<Painter> paint) =>
        ArtCache.Shared.GetOrCreate("nocrathii/" + name, () => PaintedTexture.Create(name, width, height, paint));

    /// <summary>
    /// Paints from back to front, because each layer covers the one before: sky, stars, moon, far
    /// hills, castle, near ground, trees, bats and fog.
    /// </summary>
    private static void PaintBackground(Painter p, bool free)
    {
        float w = p.Width, h = p.Height;
        if (free)
            p.VerticalGradient(new Color(0.12f, 0, 0.03f), new Color(0.45f, 0.03f, 0.06f), new Color(0.2f, 0.01f, 0.03f), new Color(0.04f, 0, 0.01f));
        else
            p.VerticalGradient(new Color(0.02f, 0.02f, 0.08f), new Color(0.1f, 0.08f, 0.25f), new Color(0.06f, 0.05f, 0.16f), new Color(0.01f, 0.01f, 0.04f));
        // A fixed seed gives the same sky at each painting, with a different one for the free
        // games. Stars and bats draw from this one sequence, four numbers per star and four per
        // bat, so an extra draw in the star loop would also move the bats.
        var random = new Random(free ? 18 : 7);
        for (int k = 0; k < 140; k++)
        {
            // The factor 0.6 keeps stars in the upper 324 of the 540 rows, above the near ground.
            float x = (float)random.NextDouble() * w, y = (float)random.NextDouble() * h * 0.6f;
            float r = 0.5f + (float)random.NextDouble() * 1.2f;
            p.FillCircle(P(x, y), r, new Color(1, free ? 0.8f : 0.95f, free ? 0.8f : 1, 0.3f + 0.6f * (float)random.NextDouble()));
        }
        var moon = P(w * 0.76f, h * 0.22f);
        Color moonColor = free ? new Color(0.95f, 0.2f, 0.12f) : new Color(1, 0.97f, 0.85f);
        // The glow fades to the same colour at zero alpha, so its hue holds to the edge, and it
        // comes before the disc so that the disc stays crisp.
        p.RadialGradient(moon, 170, ArtColors.WithAlpha(moonColor, 0.35f), ArtColors.WithAlpha(moonColor, 0));
        using (SKPath disc = Ellipse(moon.X, moon.Y, 62, 62))
        {
            // The light sits about 28 pixels up and left of the moon's centre, so the far rim is
            // 62 + 28 = 90 pixels from it. The radius of 90 therefore puts the darkest shade right
            // at the lower right edge.
            FillLit(p, disc, P(moon.X - 20, moon.Y - 20), 90, ArtColors.Shade(moonColor, 0.4f), ArtColors.Shade(moonColor, -0.3f));
        }
        // Craters as offset and radius. The farthest reaches about 38 pixels from the moon's
        // centre, well inside the disc of 62.
        foreach ((float dx, float dy, float r) in new[] { (18f, 10f, 12f), (-22f, 20f, 8f), (-6f, -24f, 10f), (26f, -18f, 6f) })
            p.FillCircle(P(moon.X + dx, moon.Y + dy), r, ArtColors.WithAlpha(ArtColors.Shade(moonColor, -0.4f), 0.35f));
        // far hills, then the castle on its rock, then the near ground with dead trees
        Color far = free ? new Color(0.16f, 0.02f, 0.04f) : new Color(0.08f, 0.07f, 0.18f);
        using (SKPath hills = Hills(w, h * 0.62f, 40, 3))
            Fill(p, hills, far);
        // Castle, ground, trees and bats share this one colour, so overlapping shapes merge into a
        // single silhouette without visible seams.
        Color near = free ? new Color(0.06f, 0, 0.01f) : new Color(0.02f, 0.02f, 0.06f);
        Castle(p, w * 0.2f, h * 0.66f, near, free ? new Color(1, 0.45f, 0.1f) : new Color(1, 0.85f, 0.4f));
        using (SKPath ground = Hills(w, h * 0.78f, 22, 5))
            Fill(p, ground, near);
        // The roots lie below the ground's edge, at 432 and about 443 against a base line of about
        // 421, so the foot of each trunk disappears into ground of the same colour.
        DeadTree(p, P(w * 0.88f, h * 0.8f), 1.2f, near);
        DeadTree(p, P(w * 0.58f, h * 0.82f), 0.7f, near);
        for (int k = 0; k < (free ? 14 : 7); k++)
        {
            var at = P(w * (0.35f + 0.5f * (float)random.NextDouble()), h * (0.1f + 0.35f * (float)random.NextDouble()));
            // The random phase freezes each bat at its own point of the wing beat, and leaving out
            // the edge colour keeps it a plain silhouette.
            NocrathIISymbolArt.BatWings(p, at, 0.15f + 0.12f * (float)random.NextDouble(), near, (float)random.NextDouble());
        }
        // fog drifting over the ground
        for (int k = 0; k < 5; k++)
        {
            using SKPath fog = Ellipse(w * (0.1f + 0.22f * k), h * (0.86f + 0.03f * (k % 2)), 180, 26);
            Halo(p, fog, free ? new Color(0.6f, 0.1f, 0.12f, 0.22f) : new Color(0.55f, 0.55f, 0.8f, 0.2f), 18);
        }
    }

    /// <summary>
    /// Returns a closed path that the caller must dispose. The outline uses sine and cosine of the
    /// bump's index instead of random numbers, so it is the same each time and takes nothing from
    /// the backdrop's sequence.
    /// </summary>
    private static SKPath Hills(float w, float y, float height, int bumps)
    {
        var path = new SKPath();
        path.MoveTo(0, y);
        for (int k = 0; k < bumps; k++)
        {
            // Each bump ends where the next begins. For a width of 960 and three bumps the spans
            // are 0 to 320, 320 to 640 and 640 to 960.
            float x0 = w * k / bumps, x1 = w * (k + 1) / bumps;
            // The control point rises 0.6 to 1.4 times the height, so each bump bulges upward,
            // though a quadratic curve reaches only about half way to it. The joints shift by at
            // most 0.15 of the height.
            path.QuadTo((x0 + x1) / 2, y - height * (1 + 0.4f * MathF.Sin(k * 2.3f)), x1, y + height * 0.15f * MathF.Cos(k));
        }
        // Closing a full background height below the base line puts the lower edge past the bottom
        // of the picture for any base line inside it.
        path.LineTo(w, y + BackgroundHeight);
        path.LineTo(0, y + BackgroundHeight);
        path.Close();
        return path;
    }

    private static void Castle(Painter p, float cx, float ground, Color color, Color window)
    {
        using var rock = Poly(P(cx - 150, ground + 40), P(cx - 110, ground - 10), P(cx - 40, ground - 30), P(cx + 60, ground - 24), P(cx + 140, ground + 10), P(cx + 170, ground + 40));
        Fill(p, rock, color);
        (float x, float width, float height)[] towers = [(-90, 30, 120), (-50, 40, 170), (0, 56, 230), (50, 36, 150), (90, 26, 110)];
        foreach ((float x, float width, float height) in towers)
        {
            // x is the tower's middle measured from cx. The tallest tower (0, 56, 230) with cx 192
            // and ground 356.4 starts at left 164 and top 106.4; its roof adds 1.3 x 56 = 72.8
            // above that.
            float left = cx + x - width / 2, top = ground - 20 - height;
            p.FillRect(new SKRect(left, top, left + width, ground), color);
            p.FillPolygon([P(left - 5, top), P(left + width / 2, top - width * 1.3f), P(left + width + 5, top)], color);
            // Three lit windows per tower, 32 pixels apart and dimmer going down: opacity 0.85,
            // 0.65, 0.45.
            for (int row = 0; row < 3; row++)
                p.FillRoundRect(new SKRect(left + width / 2 - 3, top + 20 + row * 32, left + width / 2 + 3, top + 32 + row * 32), 3, ArtColors.WithAlpha(window, 0.85f - row * 0.2f));
        }
        // The wall comes after the towers and hides what lies lower than 70 pixels above the
        // ground, such as the lowest window of the 110-pixel tower, which starts at 46.
        p.FillRect(new SKRect(cx - 110, ground - 70, cx + 100, ground), color);
        // Eleven battlements, 10 wide and 20 apart, run from cx - 110 to cx + 100, ending flush
        // with the wall.
        for (int k = 0; k < 11; k++)
            p.FillRect(new SKRect(cx - 110 + k * 20, ground - 80, cx - 100 + k * 20, ground - 70), color);
    }

    private static void DeadTree(Painter p, SKPoint root, float scale, Color color)
    {
        // Draws its own piece first and then splits in two until depth reaches 0. Starting at 4
        // that makes 1 + 2 + 4 + 8 + 16 = 31 strokes, and each further level would roughly double
        // them.
        void Branch(SKPoint from, float angle, float length, float width, int depth)
        {
            SKPoint to = Around(from, length, angle);
            using var path = new SKPath();
            path.MoveTo(from);
            path.LineTo(to);
            Stroke(p, path, color, width);
            if (depth == 0)
                return;
            // The turn widens towards the twigs, as depth falls: this side bends 16 degrees at
            // depth 4 and 25 at depth 1, the other 16 and 22. The unequal lengths and widths keep
            // the crown from being symmetrical.
            Branch(to, angle - 28 + depth * 3, length * 0.7f, width * 0.65f, depth - 1);
            Branch(to, angle + 24 - depth * 2, length * 0.62f, width * 0.6f, depth - 1);
        }
        // Angles run clockwise from the right with y pointing down, so -90 grows the trunk
        // straight up.
        Branch(root, -90, 70 * scale, 9 * scale, 4);
    }

    private static void PaintReelBg(Painter p, bool free)
    {
        var outer = new SKRect(0, 0, p.Width, p.Height);
        Color rim = free ? NocrathIISymbolArt.Gold : NocrathIISymbolArt.Silver, rimDark = free ? NocrathIISymbolArt.DarkGold : NocrathIISymbolArt.DarkSilver;
        p.GradientRoundRect(outer, 18, free ? new Color(0.3f, 0.05f, 0.07f) : new Color(0.2f, 0.2f, 0.28f), free ? new Color(0.08f, 0, 0.02f) : new Color(0.05f, 0.05f, 0.09f));
        p.OutlineRoundRect(outer, 18, rim, 3);
        var window = new SKRect(ReelBgBorder, ReelBgBorder, p.Width - ReelBgBorder, p.Height - ReelBgBorder);
        // Drawn 4 pixels larger than the window on each side, so that the window painted over it
        // leaves a dark frame.
        p.FillRoundRect(new SKRect(window.Left - 4, window.Top - 4, window.Right + 4, window.Bottom + 4), 8, rimDark);
        p.GradientRoundRect(window, 6, free ? new Color(0.18f, 0.01f, 0.04f, 0.95f) : new Color(0.06f, 0.06f, 0.14f, 0.95f),
            free ? new Color(0.06f, 0, 0.01f, 0.95f) : new Color(0.01f, 0.01f, 0.04f, 0.95f));
        // Four dividers between the five reels, at x 172, 322, 472 and 622, each centred on a cell
        // boundary.
        for (int k = 1; k < 5; k++)
        {
            float x = window.Left + k * NocrathIISymbolArt.Size;
            p.FillRect(new SKRect(x - 1, window.Top + 4, x + 1, window.Bottom - 4), ArtColors.WithAlpha(rim, 0.25f));
        }
        // The 11 is half of ReelBgBorder, which centres a star in each corner of the border; it
        // has to be changed by hand along with the border.
        foreach (SKPoint corner in new[] { P(11, 11), P(p.Width - 11, 11), P(11, p.Height - 11), P(p.Width - 11, p.Height - 11) })
            p.FillPolygon(Painter.Star(corner, 9, 3, 4), rim);
    }

    private static void PaintPanel(Painter p, bool free)
    {
        p.VerticalGradient(free ? new Color(0.35f, 0.03f, 0.06f, 0.95f) : new Color(0.12f, 0.11f, 0.22f, 0.95f),
            free ? new Color(0.08f, 0, 0.02f, 0.98f) : new Color(0.02f, 0.02f, 0.06f, 0.98f));
        Color rim = free ? NocrathIISymbolArt.Gold : NocrathIISymbolArt.Silver;
        p.FillRect(new SKRect(0, 0, p.Width, 5), rim);
        p.FillRect(new SKRect(0, 5, p.Width, 8), ArtColors.WithAlpha(Color.Black, 0.6f));
        // Sixteen faint arches with middles from 40 to 1840. Each path also closes along the
        // panel's bottom edge.
        for (float x = 40; x < p.Width; x += 120)
        {
            using SKPath arch = Poly(P(x - 24, p.Height), P(x - 24, 44), P(x, 24), P(x + 24, 44), P(x + 24, p.Height));
            Stroke(p, arch, ArtColors.WithAlpha(rim, 0.12f), 2);
        }
    }

    private static void PaintTitle(Painter p)
    {
        var middle = P(p.Width / 2f, p.Height / 2f + 10);
        // The wings reach 68 units to a side, so stretching by 4.2 gives about 286 pixels within a
        // half width of 320. Scaling about the same point the wings are anchored to keeps them
        // centred.
        Scaled(p, 4.2f, 1.5f, middle, () =>
            NocrathIISymbolArt.BatWings(p, middle, 1, new Color(0.22f, 0.14f, 0.32f, 0.92f), 0.3f, new Color(0.75f, 0.6f, 0.9f, 0.6f)));
        GradientText(p, "NOCRATH II", P(p.Width / 2f, p.Height / 2f), 92, new Color(1, 0.3f, 0.3f), new Color(0.45f, 0, 0.05f),
            new Color(1, 0.85f, 0.5f), 6, p.Width - 200);
    }

    private static void PaintStats(Painter p)
    {
        var rect = new SKRect(2, 2, p.Width - 2, p.Height - 2);
        p.GradientRoundRect(rect, 16, NocrathIISymbolArt.Gold, NocrathIISymbolArt.DarkGold);
        p.GradientRoundRect(new SKRect(7, 7, p.Width - 7, p.Height - 7), 12, new Color(0.4f, 0.03f, 0.07f), new Color(0.12f, 0, 0.03f));
        Color text = new(1, 0.92f, 0.7f), edge = new(0.2f, 0, 0.02f);
        GradientText(p, "FREISPIEL", P(140, p.Height / 2f), 32, text, new Color(1, 0.7f, 0.3f), edge, 3, 220);
        GradientText(p, "VON", P(385, p.Height / 2f), 28, text, new Color(1, 0.7f, 0.3f), edge, 3, 70);
        float centre = p.Width / 2f;
        foreach (float ones in new[] { RoundDigitsX, TotalDigitsX })
        {
            // The box runs from 49 pixels left of the ones digit's middle to 17 right of it,
            // leaving room for higher digits on the left. The round box covers 271 to 337 and the
            // total box 441 to 507, while VON, at most 70 wide around 385, fits between them.
            float right = centre + ones + 17;
            p.FillRoundRect(new SKRect(right - 66, 14, right, p.Height - 14), 6, new Color(0.03f, 0, 0.01f, 0.85f));
        }
    }
}
