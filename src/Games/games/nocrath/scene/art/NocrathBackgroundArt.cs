/*
 * Paints the scene's backgrounds in code: two reel covers packed into one atlas, and a separate
 * full-screen night picture. Both are fetched through the shared art cache under their own names.
 * Cover draws either variant from one flag, and PaintNight calls Castle for its two silhouettes.
 * Everything is painted from back to front, so the order of the drawing steps decides what covers
 * what. Scattered details take their places from Noise fed with the loop index, not from a random
 * generator.
 */
using static NocrathInk;

/// <summary>
/// The night behind the game: atlas "nocrath/background" with "bg_main" (base game) and "reelCover_Free" (free
/// games), each <see cref="CoverWidth"/> × <see cref="CoverHeight"/>, one frame: the backdrop of the five reels,
/// a night-blue panel with a dark column per reel in the base game, crimson with glowing embers in the free games.
/// <see cref="Night"/> is the full-screen scene (moonlit castles on a hill under a crimson sky),
/// <see cref="NightWidth"/> × <see cref="NightHeight"/>, to be stretched over the screen.
/// </summary>
public static class NocrathBackgroundArt
{
    public const string AtlasName = "nocrath/background";
    public const string Main = "bg_main";
    public const string Free = "reelCover_Free";
    /// <summary>
    /// Five cells plus a margin of 20 on each side; Cover starts its first column at x = 20 to
    /// match, so a change to the 40 has to be made there too.
    /// </summary>
    public const int CoverWidth = 5 * NocrathSymbolAtlasArt.Cell + 40;
    public const int CoverHeight = 3 * NocrathSymbolAtlasArt.Cell + 40;
    public const int NightWidth = 960;
    public const int NightHeight = 540;

    public static readonly NocrathStrip MainStrip = NocrathStrip.Row(Main, CoverWidth, CoverHeight, 1);
    public static readonly NocrathStrip FreeStrip = NocrathStrip.Row(Free, CoverWidth, CoverHeight, 1);

    public static NocrathStrip[] Strips => [MainStrip, FreeStrip];

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(AtlasName, () =>
    {
        var builder = new AtlasBuilder();
        MainStrip.AddTo(builder, (p, _) => Cover(p, free: false));
        FreeStrip.AddTo(builder, (p, _) => Cover(p, free: true));
        return builder.Build(AtlasName);
    });

    public static Texture2D Night => ArtCache.Shared.GetOrCreate("nocrath/night", () =>
        PaintedTexture.Create("nocrath/night", NightWidth, NightHeight, PaintNight));

    /// <summary>The reels' backdrop: a gold-framed panel with one dark column per reel.</summary>
    private static void Cover(Painter p, bool free)
    {
        SKCanvas canvas = p.Canvas;
        var outer = new SKRect(0, 0, p.Width, p.Height);
        // The gold fills the whole rectangle; the panel painted over it, inset by 10, leaves a
        // gold rim 10 wide.
        using (SKPath frame = RoundRect(outer, 18))
        {
            Linear(canvas, frame, new SKPoint(0, 0), new SKPoint(p.Width, p.Height), Gold, DarkGold, Gold, DarkGold);
        }
        var inner = new SKRect(10, 10, p.Width - 10, p.Height - 10);
        using (SKPath panel = RoundRect(inner, 12))
        {
            if (free)
            {
                // The glow is centred on the bottom edge in the free games, and near the top in
                // the base game.
                Radial(canvas, panel, new SKPoint(p.Width / 2f, p.Height), p.Width * 0.7f, new Color(0.55f, 0.08f, 0.04f), new Color(0.25f, 0.02f, 0.04f), new Color(0.08f, 0.01f, 0.02f));
            }
            else
            {
                Radial(canvas, panel, new SKPoint(p.Width / 2f, p.Height * 0.3f), p.Width * 0.7f, new Color(0.16f, 0.13f, 0.24f), new Color(0.06f, 0.05f, 0.1f), new Color(0.02f, 0.02f, 0.04f));
            }
        }
        float cell = NocrathSymbolAtlasArt.Cell;
        for (int reel = 0; reel < 5; reel++)
        {
            float x = 20 + reel * cell;
            // Inset by 2 on either side, which leaves a gap of 4 between neighbouring columns.
            var column = new SKRect(x + 2, 20, x + cell - 2, p.Height - 20);
            using SKPath col = RoundRect(column, 6);
            Fill(canvas, col, new Color(0, 0, 0, free ? 0.25f : 0.35f));
            Stroke(canvas, col, ArtColors.WithAlpha(Gold, 0.25f), 1.5f);
        }
        if (free)
        {
            for (int i = 0; i < 60; i++)
            {
                // Different multipliers for x, y and radius keep the three from moving in step.
                // Noise values from 0 to 1 keep the centres at least 14 from the border, inside
                // the panel.
                float x = 14 + (p.Width - 28) * Noise(i * 3 + 1);
                float y = 14 + (p.Height - 28) * Noise(i * 7 + 2);
                float r = 1 + 2.5f * Noise(i * 11 + 5);
                using SKPath ember = Circle(x, y, r);
                Glow(canvas, ember, new Color(1, 0.5f + 0.4f * Noise(i), 0.1f, 0.8f), r * 1.5f);
            }
        }
        using SKPath edge = RoundRect(inner, 12);
        // Drawn last, so the dark line covers the seam between gold rim and panel.
        Stroke(canvas, edge, new Color(0.2f, 0.1f, 0.02f), 2);
    }

    /// <summary>A crimson night sky with stars and a full moon, a castle with lit windows on a black hill.</summary>
    private static void PaintNight(Painter p)
    {
        SKCanvas canvas = p.Canvas;
        float w = p.Width, h = p.Height;
        // The sky fills the whole picture and must come first; stars, moon, clouds, hill, castles
        // and bats are laid over it in that order.
        p.VerticalGradient(new Color(0.03f, 0.02f, 0.08f), new Color(0.12f, 0.03f, 0.12f), new Color(0.38f, 0.04f, 0.08f), new Color(0.1f, 0.01f, 0.03f));
        for (int i = 0; i < 120; i++)
        {
            // Stars keep to the upper 60 percent, above y = 324 at a height of 540.
            float x = w * Noise(i * 5 + 1), y = h * 0.6f * Noise(i * 9 + 4);
            float r = 0.5f + 1.2f * Noise(i * 13 + 7);
            using SKPath star = Circle(x, y, r);
            Fill(canvas, star, new Color(1, 0.95f, 0.9f, 0.4f + 0.6f * Noise(i * 17)));
        }
        var moonAt = new SKPoint(w * 0.78f, h * 0.22f);
        using (SKPath halo = Circle(moonAt.X, moonAt.Y, 110))
        {
            // The outer colour has zero alpha, so the halo fades into the sky without a visible
            // rim.
            Radial(canvas, halo, moonAt, 110, new Color(1, 0.9f, 0.75f, 0.35f), new Color(1, 0.6f, 0.5f, 0));
        }
        using (SKPath moon = Circle(moonAt.X, moonAt.Y, 52))
        {
            // The gradient's centre sits up and left of the disc's centre, which shades the moon
            // towards its lower right.
            Radial(canvas, moon, new SKPoint(moonAt.X - 14, moonAt.Y - 14), 70, Moon, new Color(0.9f, 0.82f, 0.66f));
        }
        // Offsets from the moon's centre, then a radius. Each crater stays within the disc of 52;
        // the farthest reaches about 36 from the centre.
        foreach ((float dx, float dy, float r) in new[] { (-14f, -8f, 9f), (16f, 12f, 12f), (4f, -24f, 5f), (-20f, 22f, 6f) })
        {
            using SKPath crater = Circle(moonAt.X + dx, moonAt.Y + dy, r);
            Fill(canvas, crater, new Color(0.75f, 0.66f, 0.52f, 0.45f));
        }
        using (SKPath clouds = new SKPath())
        {
            // Ovals 110 wide placed every 45 overlap into one bank across the moon's lower part.
            // Gathering them in one path paints the half-transparent colour once, so the overlaps
            // do not darken.
            for (int i = 0; i < 7; i++)
            {
                clouds.AddOval(new SKRect(w * 0.55f + i * 45, h * 0.27f + 8 * Noise(i), w * 0.55f + i * 45 + 110, h * 0.27f + 30 + 8 * Noise(i)));
            }
            Glow(canvas, clouds, new Color(0.25f, 0.08f, 0.15f, 0.75f), 8);
        }
        var hill = new SKPath();
        // Starts and ends at the bottom corners, so closing the path fills everything below the
        // ridge.
        hill.MoveTo(0, h);
        hill.LineTo(0, h * 0.72f);
        hill.CubicTo(w * 0.2f, h * 0.6f, w * 0.35f, h * 0.62f, w * 0.5f, h * 0.66f);
        hill.CubicTo(w * 0.7f, h * 0.7f, w * 0.85f, h * 0.6f, w, h * 0.68f);
        hill.LineTo(w, h);
        hill.Close();
        Fill(canvas, hill, new Color(0.02f, 0.01f, 0.03f));
        hill.Dispose();
        Castle(canvas, w * 0.16f, h * 0.64f, 1.2f);
        Castle(canvas, w * 0.87f, h * 0.66f, 0.8f);
        for (int i = 0; i < 6; i++)
        {
            // Save and Restore enclose each bat, otherwise its shift and scale would add to those
            // of the next.
            canvas.Save();
            canvas.Translate(w * (0.3f + 0.08f * i), h * (0.18f + 0.1f * Noise(i * 3)));
            canvas.Scale(0.35f + 0.2f * Noise(i * 7));
            using SKPath bat = NocrathSymbolArt.BatPath(Noise(i * 5) * 2 - 1);
            Fill(canvas, bat, new Color(0.02f, 0.01f, 0.03f, 0.9f));
            canvas.Restore();
        }
    }

    /// <summary>A castle silhouette standing on (x, baseY): keep, towers with pointed roofs, warm windows.</summary>
    private static void Castle(SKCanvas canvas, float x, float baseY, float scale)
    {
        // From here on the origin is the castle's foot and negative y points up, so all sizes
        // below are unscaled.
        canvas.Save();
        canvas.Translate(x, baseY);
        canvas.Scale(scale);
        var dark = new Color(0.03f, 0.02f, 0.05f);
        using (SKPath keep = new SKPath())
        {
            // Walls reach 10 below the base line, so they sink into the hill, whose ridge is not
            // level.
            keep.AddRect(new SKRect(-60, -120, 60, 10));
            for (int i = 0; i < 6; i++)
            {
                // Six battlements 10 wide at steps of 22; the last spans 50 to 60 and ends flush
                // with the keep's right edge.
                keep.AddRect(new SKRect(-60 + i * 22, -132, -50 + i * 22, -120));
            }
            Fill(canvas, keep, dark);
        }
        // Centre x, width and height of each tower. The roof overhangs by 6 on both sides and
        // rises 50, and the spire adds 14 more.
        foreach ((float tx, float tw, float th) in new[] { (-90f, 34f, 170f), (84f, 30f, 150f), (-10f, 40f, 210f) })
        {
            using SKPath tower = new SKPath();
            tower.AddRect(new SKRect(tx - tw / 2, -th, tx + tw / 2, 10));
            Fill(canvas, tower, dark);
            using SKPath roof = Path(new SKPoint(tx - tw / 2 - 6, -th), new SKPoint(tx, -th - 50), new SKPoint(tx + tw / 2 + 6, -th));
            Fill(canvas, roof, dark);
            Line(canvas, new SKPoint(tx, -th - 50), new SKPoint(tx, -th - 64), dark, 2);
        }
        // Windows come after all walls, since the dark shapes would otherwise cover them; each
        // glow goes under its bright pane.
        foreach ((float wx, float wy) in new[] { (-90f, -130f), (-10f, -170f), (-10f, -120f), (84f, -110f), (-35f, -70f), (25f, -70f), (-90f, -80f) })
        {
            using SKPath window = RoundRect(new SKRect(wx - 4, wy - 8, wx + 4, wy + 6), 3);
            Glow(canvas, window, new Color(1, 0.6f, 0.2f, 0.8f), 4);
            Fill(canvas, window, new Color(1, 0.8f, 0.4f));
        }
        canvas.Restore();
    }
}
