/*
 * Lists the game's animated entries as grids of frames and builds three painted atlases from them.
 * Symbols, Octopus and Screens walk their grid lists, hand AtlasBuilder a paint callback per grid,
 * and build under the same name that serves as their key in ArtCache. The callback receives a
 * painter and a frame number, from which come the phase, glow, scale or position passed on to
 * TessivarSymbolArt or TessivarScreenArt. Entry names carry meaning: they select the symbol, its
 * second look, the swim part and the prize text, so a changed name can change what is painted.
 */
using zyq.server.Tessivar;

namespace SlotKiosk.Games.Tessivar.Art;

/// <summary>
/// The painted Tessivar atlases: the symbols with their two animations, the octopus (idle, cheering, swimming),
/// and the screens (wheel, needle, prizes, covers, jackpot pictures, logos, cells and the reel border).
/// </summary>
public static class TessivarAtlasArt
{
    public const int Cell = TessivarSymbolArt.Size;
    public const int SymbolFrames = 6;
    public const int IdleFrames = 12, WinFrames = 54, WinColumns = 9;
    public const int SwimAtlases = 2, SwimFrames = 20, SwimSize = 200;
    public const int WheelFrames = 20, WheelSize = 300;
    public const int PrizeSize = 180;
    /// <summary>
    /// Five by three cells plus 20 pixels on every side: 5 * 160 + 40 = 840 wide and 3 * 160 + 40 =
    /// 520 high.
    /// </summary>
    public const int BorderWidth = 5 * Cell + 40, BorderHeight = 3 * Cell + 40;

    /// <summary>One animated entry: its frame size, columns and frame count.</summary>
    public sealed record Grid(string Name, int Width, int Height, int Columns, int Frames)
    {
        /// <summary>
        /// Rounds up so that a partly filled last row counts: 54 frames in 9 columns give 62 / 9 =
        /// 6 rows, 7 frames in 5 columns would give 11 / 5 = 2. Columns must not be zero.
        /// </summary>
        public int Rows => (Frames + Columns - 1) / Columns;

        public void AddTo(AtlasBuilder builder, Action<Painter, int> paint) => builder.AddFrames(Name, Width, Height, Columns, Frames, paint);
    }

    /// <summary>
    /// Both grids of a symbol are a single row, as columns equal frames. The second one's name is
    /// the first one's plus a suffix, which Symbols reads back to tell them apart.
    /// </summary>
    public static IEnumerable<Grid> SymbolGrids => TessivarConfigration.SYMBOLS.SelectMany(s => new[]
    {
        new Grid(TessivarTextures.Of(s), Cell, Cell, SymbolFrames, SymbolFrames),
        new Grid(TessivarTextures.Of(s) + TessivarTextures.Second, Cell, Cell, SymbolFrames, SymbolFrames),
    });

    public static IEnumerable<Grid> OctopusGrids =>
    [
        new Grid(TessivarTextures.WildIdle, Cell, Cell, 6, IdleFrames),
        new Grid(TessivarTextures.WildWin, Cell, Cell, WinColumns, WinFrames),
        .. Enumerable.Range(1, SwimAtlases).Select(i => new Grid(TessivarTextures.SwimPrefix + i, SwimSize, SwimSize, 5, SwimFrames)),
    ];

    /// <summary>
    /// The two-frame entries are pairs of states, not animations: won and not won for a prize, at
    /// rest and pressed for the cover. Range(2, 5) is a start and a count, so the multipliers run
    /// from 2 to 6.
    /// </summary>
    public static IEnumerable<Grid> ScreenGrids =>
    [
        new Grid(TessivarTextures.Wheel, WheelSize, WheelSize, 5, WheelFrames),
        new Grid(TessivarTextures.JackpotTypes, 420, 90, 1, 5),
        new Grid(TessivarTextures.JackpotChance, 360, 50, 5, WheelFrames),
        new Grid(TessivarTextures.Cover, PrizeSize, PrizeSize, 2, 2),
        new Grid(TessivarTextures.FreeGamePlus, PrizeSize, PrizeSize, 2, 2),
        new Grid(TessivarTextures.StreakPlus, PrizeSize, PrizeSize, 2, 2),
        new Grid(TessivarTextures.Punkte, PrizeSize, PrizeSize, 2, 2),
        .. Enumerable.Range(2, 5).Select(m => new Grid(TessivarTextures.WinTimesOf(m), PrizeSize, PrizeSize, 2, 2)),
    ];

    public static PaintedAtlas Symbols() => ArtCache.Shared.GetOrCreate("tessivar/symbols", () =>
    {
        var builder = new AtlasBuilder();
        foreach (Grid grid in SymbolGrids)
        {
            Grid g = grid;
            // Finds the symbol by name prefix, and the first match in SYMBOLS wins. A texture name
            // must therefore not begin with that of a symbol listed before it, or it would get
            // that symbol's picture.
            string symbol = TessivarConfigration.SYMBOLS.First(s => g.Name.StartsWith(TessivarTextures.Of(s), StringComparison.Ordinal)).Name;
            bool second = g.Name.EndsWith(TessivarTextures.Second, StringComparison.Ordinal);
            g.AddTo(builder, (p, frame) => SymbolFrame(p, symbol, frame, second));
        }
        return builder.Build("tessivar/symbols");
    });

    public static PaintedAtlas Octopus() => ArtCache.Shared.GetOrCreate("tessivar/octopus", () =>
    {
        var builder = new AtlasBuilder();
        foreach (Grid grid in OctopusGrids)
        {
            Grid g = grid;
            g.AddTo(builder, (p, frame) => OctopusFrame(p, g, frame));
        }
        return builder.Build("tessivar/octopus");
    });

    public static PaintedAtlas Screens() => ArtCache.Shared.GetOrCreate("tessivar/screens", () =>
    {
        var builder = new AtlasBuilder();
        foreach (Grid grid in ScreenGrids)
        {
            Grid g = grid;
            g.AddTo(builder, (p, frame) => TessivarScreenArt.Paint(p, g.Name, frame));
        }
        builder.Add(TessivarTextures.Needle, 40, 150, TessivarScreenArt.Needle);
        foreach (string label in TessivarTextures.JackpotLabels)
        {
            string name = label;
            builder.Add(name, 520, 80, p => TessivarScreenArt.JackpotLabel(p, name));
        }
        builder.Add(TessivarTextures.AddOnBack, 900, 420, TessivarScreenArt.AddOnBack);
        builder.Add(TessivarTextures.MainLogo, 520, 110, p => TessivarScreenArt.Logo(p, "Tessivar", TessivarSymbolArt.Sand));
        builder.Add(TessivarTextures.FreeLogo, 520, 110, p => TessivarScreenArt.Logo(p, "Freispiele", TessivarSymbolArt.Coral));
        builder.Add(TessivarTextures.StreakLabel, 200, 56, p => TessivarScreenArt.Logo(p, "Serie", TessivarSymbolArt.Foam));
        builder.Add(TessivarTextures.Cell, Cell - 4, Cell - 4, TessivarScreenArt.CellBackground);
        builder.Add(TessivarTextures.Border, BorderWidth, BorderHeight, TessivarScreenArt.Border);
        builder.Add(TessivarTextures.Paytable, 1500, 640, TessivarScreenArt.PaytableBoard);
        return builder.Build("tessivar/screens");
    });

    /// <summary>A symbol at a frame of its animation: the base look sways and glows, the second look circles in a ring of bubbles.</summary>
    private static void SymbolFrame(Painter p, string symbol, int frame, bool second)
    {
        // Runs from 0 to 5/6, not to 1: the step after the last frame would be frame 0 again, so
        // the loop closes without a doubled picture.
        float t = frame / (float)SymbolFrames;
        var centre = new SKPoint(Cell / 2f, Cell / 2f);
        if (frame > 0)
        {
            // Half a sine wave: 0.5 at frame 1, 1 at frame 3 and 0.5 again at frame 5. Frame 0
            // skips the glow and so serves as the still symbol.
            float glow = (float)Math.Sin(t * Math.PI);
            p.RadialGradient(centre, Cell / 2f, new Color(0.6f, 0.95f, 1, 0.45f * glow), new Color(0.6f, 0.95f, 1, 0));
        }
        if (second && frame > 0)
        {
            for (int b = 0; b < 8; b++)
            {
                // Eight bubbles stand 45 degrees apart, and t turns the whole ring by 60 degrees a
                // frame. Radius 66 plus the bubble's own 5 stays within the half cell of 80.
                double a = (b / 8.0 + t) * Math.PI * 2;
                p.OutlineCircle(new SKPoint(centre.X + 66 * (float)Math.Cos(a), centre.Y + 66 * (float)Math.Sin(a)), 5, TessivarSymbolArt.Foam, 2);
            }
        }
        float swell = 1 + 0.06f * (float)Math.Sin(t * Math.PI);
        p.Canvas.Save();
        // Scaling about the centre keeps the symbol in place while it grows, up to 1.06 at frame
        // 3. Save and Restore keep the scale from reaching later drawing.
        p.Canvas.Scale(swell, swell, centre.X, centre.Y);
        TessivarSymbolArt.Paint(p, symbol, frame == 0 ? 0 : t);
        p.Canvas.Restore();
    }

    private static void OctopusFrame(Painter p, Grid grid, int frame)
    {
        if (grid.Name == TessivarTextures.WildIdle)
        {
            // One full sine wave over 12 frames: sway is 1 at frame 3, -1 at frame 9, and the step
            // after frame 11 leads back to 0.
            TessivarSymbolArt.Octopus(p, (float)Math.Sin(frame * Math.PI * 2 / IdleFrames), 0);
            return;
        }
        if (grid.Name == TessivarTextures.WildWin)
        {
            // arms rise into the cheer by frame 8, then it swings in its joy
            float cheer = frame < 8 ? frame / 8f : 0.7f + 0.3f * (float)Math.Sin((frame - 8) * Math.PI / 11);
            // Cheer climbs to 0.875 at frame 7, takes 0.7 at frame 8, then swings between about
            // 0.4 and 1 with a period of 22 frames. The golden glow brightens and fades with it.
            p.RadialGradient(new SKPoint(Cell / 2f, Cell / 2f), Cell / 2f, new Color(1, 0.9f, 0.4f, 0.4f * cheer), new Color(1, 0.9f, 0.4f, 0));
            TessivarSymbolArt.Octopus(p, (float)Math.Sin(frame * 0.6), cheer);
            return;
        }
        // the swim: the octopus crosses its picture in a bubbly arc, the second atlas settles it at the centre
        int part = grid.Name[^1] - '1';
        // The name's last digit gives the part, so one digit is all that can be read. Both atlases
        // share one time line: frame 19 of the first is 19/39, frame 0 of the second 20/39, and
        // its last frame is exactly 1.
        float t = (part * SwimFrames + frame) / (float)(SwimAtlases * SwimFrames - 1);
        float scale = 0.55f + 0.2f * t;
        // The path leads from (20, 150) up to about (60, 100) halfway and down to (100, 150).
        float x = SwimSize * (0.1f + 0.4f * t), y = SwimSize * (0.75f - 0.25f * (float)Math.Sin(t * Math.PI));
        for (int b = 0; b < 4; b++)
        {
            p.OutlineCircle(new SKPoint(x - 30 - b * 14, y + 20 - b * 12), 4 + b, TessivarSymbolArt.Foam, 1.5f);
        }
        p.Canvas.Save();
        // Moves the origin so that the middle of the scaled cell lands on (x, y): at t = 0 the
        // cell is 88 pixels wide and starts at x = 20 - 44 = -24.
        p.Canvas.Translate(x - Cell * scale / 2, y - Cell * scale / 2);
        p.Canvas.Scale(scale);
        // Octopus sizes itself by its painter's width. A cell-sized painter on the same canvas
        // makes its own factor 1, so the canvas scale alone decides the size; the 200 pixel
        // painter would enlarge it by a further 1.25.
        TessivarSymbolArt.Octopus(new Painter(p.Canvas, Cell, Cell), (float)Math.Sin(frame * 0.8), 0);
        p.Canvas.Restore();
    }
}
