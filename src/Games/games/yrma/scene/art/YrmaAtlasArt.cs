/*
 * Builds the animated Yrma symbol strips as four atlases, one per family. Create walks the strips
 * of the requested family and hands each frame to PaintFrame for symbols or to PaintPlankFrame for
 * the golden plank and the falls. Both draw the resting picture through YrmaSymbolArt.Paint or
 * FireBowl and add light, swelling or movement around it. Grids describes the same strips by name,
 * cell size and frame count, so painting and cutting have to keep using these numbers together.
 */
namespace SlotKiosk.Games.Yrma.Art;

/// <summary>
/// The painted atlases of the Yrma symbols: their still and win animations, the feature look ("feat_win_"), the
/// long win animation ("_long"), the golden plank and the plank falls over one, two or three rows.
/// </summary>
public static class YrmaAtlasArt
{
    public const int Cell = YrmaSymbolArt.Size;
    public const int SymbolFrames = 6;
    public const int PlankFrames = 8;
    public const int FallFrames = 10;

    public enum Family
    {
        Plain,
        Feature,
        Long,
        Planks,
    }

    public static readonly Family[] Families = Enum.GetValues<Family>();

    public static PaintedAtlas Create(Family family) => ArtCache.Shared.GetOrCreate("yrma/atlas/" + family, () =>
    {
        var builder = new AtlasBuilder();
        if (family == Family.Planks)
        {
            foreach (YrmaFrames grid in Grids(family))
            {
                YrmaFrames g = grid;
                g.AddTo(builder, (p, frame) => PaintPlankFrame(p, g.Name, frame));
            }
        }
        else
        {
            foreach ((YrmaFrames grid, ReelSymbol symbol) in YrmaTextures.Symbols.Select(s => (GridOf(family, s), s)))
            {
                grid.AddTo(builder, (p, frame) => PaintFrame(p, family, symbol, frame));
            }
        }
        return builder.Build("yrma/atlas/" + family);
    });

    /// <summary>
    /// Planks yields seven strips: the golden plank, then a weathered and a golden fall for one,
    /// two and three rows, with cells 170, 340 and 510 high. Other families yield one strip per
    /// configured symbol.
    /// </summary>
    public static IEnumerable<YrmaFrames> Grids(Family family) => family switch
    {
        Family.Planks => [YrmaFrames.Row(YrmaTextures.GoldenPlank, Cell, Cell, SymbolFrames),
            .. Enumerable.Range(1, 3).SelectMany(rows => new[]
            {
                YrmaFrames.Row(YrmaTextures.PlankFall + YrmaTextures.Rows(rows), Cell, Cell * rows, FallFrames),
                YrmaFrames.Row(YrmaTextures.GoldenPlankFall + YrmaTextures.Rows(rows), Cell, Cell * rows, FallFrames),
            })],
        _ => YrmaTextures.Symbols.Select(s => GridOf(family, s)),
    };

    /// <summary>
    /// Planks has eight frames in the plain family only, because there the frames step from
    /// weathered to golden; its feature and long strips keep six.
    /// </summary>
    private static YrmaFrames GridOf(Family family, ReelSymbol symbol) => family switch
    {
        Family.Feature => YrmaFrames.Row(YrmaTextures.FeatureOf(symbol), Cell, Cell, SymbolFrames),
        Family.Long => YrmaFrames.Row(YrmaTextures.LongOf(symbol), Cell, Cell, SymbolFrames),
        _ => YrmaFrames.Row(YrmaTextures.Of(symbol), Cell, Cell, symbol.Name == "Planks" ? PlankFrames : SymbolFrames),
    };

    private static void PaintFrame(Painter p, Family family, ReelSymbol symbol, int frame)
    {
        // Over a six-frame strip this half sine gives about 0, 0.59, 0.95, 0.95, 0.59, 0, so light
        // and size start and end at rest and the strip can repeat without a jump.
        float wave = (float)Math.Sin(frame * Math.PI / (SymbolFrames - 1));
        var centre = new SKPoint(Cell / 2f, Cell / 2f);
        if (family == Family.Feature)
        {
            p.RadialGradient(centre, Cell / 2f, new Color(1, 0.85f, 0.35f, 0.75f), new Color(1, 0.6f, 0.1f, 0));
        }
        if (family == Family.Long && frame > 0)
        {
            for (int ray = 0; ray < 12; ray++)
            {
                // Twelve rays stand 30 degrees apart and turn 10 degrees per frame. Their reach of
                // 84 stays just inside the half cell of 85.
                double a = (ray * 30 + frame * 10) * Math.PI / 180;
                p.FillPolygon([centre, new(centre.X + 84 * (float)Math.Cos(a - 0.1), centre.Y + 84 * (float)Math.Sin(a - 0.1)),
                    new(centre.X + 84 * (float)Math.Cos(a + 0.1), centre.Y + 84 * (float)Math.Sin(a + 0.1))], new Color(1, 0.9f, 0.5f, 0.35f));
            }
        }
        else if (frame > 0)
        {
            p.RadialGradient(centre, Cell / 2f, new Color(1, 0.9f, 0.5f, 0.35f * wave), new Color(1, 0.9f, 0.5f, 0));
        }
        // At a wave of 0.95 the long win grows by about 9.5 percent and the others by about 4.8.
        // The light is painted before the scaling, so it keeps its size.
        float swell = 1 + (family == Family.Long ? 0.1f : 0.05f) * wave;
        p.Canvas.Save();
        p.Canvas.Scale(swell, swell, centre.X, centre.Y);
        if (symbol.Name == "FireBowl")
        {
            YrmaSymbolArt.FireBowl(p, frame);
        }
        else
        {
            // The last argument is the gilding: plain Planks run from 0/7 to 7/7, feature Planks
            // are fully golden and long Planks stay weathered. Other symbols ignore it.
            YrmaSymbolArt.Paint(p, symbol.Name, symbol.Name == "Planks" && family == Family.Plain ? frame / (float)(PlankFrames - 1) : family == Family.Feature && symbol.Name == "Planks" ? 1 : 0);
        }
        p.Canvas.Restore();
    }

    /// <summary>The golden plank's shine, or a fall: the boards break loose row by row and drop out of their cells.</summary>
    private static void PaintPlankFrame(Painter p, string texture, int frame)
    {
        if (texture == YrmaTextures.GoldenPlank)
        {
            YrmaSymbolArt.Paint(p, "Planks", 1);
            // The slanted light band moves 50 pixels per frame, from x = -40 to 210. In the first
            // and last frame it lies wholly outside the cell, so the repeat is not visible.
            float x = -40 + frame * (Cell + 80) / (SymbolFrames - 1f);
            p.FillPolygon([new(x, 0), new(x + 26, 0), new(x - 14, Cell), new(x - 40, Cell)], new Color(1, 1, 0.85f, 0.55f));
            return;
        }
        float gold = texture.StartsWith(YrmaTextures.GoldenPlankFall, StringComparison.Ordinal) ? 1 : 0;
        // The fall's row count is read back from the painter's height, so 510 / 170 gives three
        // rows.
        int rows = p.Height / Cell;
        float t = frame / (FallFrames - 1f);
        for (int row = 0; row < rows; row++)
        {
            p.Canvas.Save();
            // The squared time makes the fall accelerate: about 23 pixels at frame 3, 204 at frame
            // 9. Every row shares the same time; only the tilt alternates in direction.
            float drop = t * t * Cell * 1.2f;
            p.Canvas.Translate(0, row * Cell + drop);
            p.Canvas.RotateDegrees((row % 2 == 0 ? 8 : -8) * t, Cell / 2f, Cell / 2f);
            using var fade = new SKPaint { Color = new SKColor(255, 255, 255, (byte)(255 * (1 - t))) };
            // The layer fades the finished boards as one picture instead of letting overlapping
            // shapes show through each other. It needs its own Restore, followed by the one for
            // the Save above.
            p.Canvas.SaveLayer(fade);
            YrmaSymbolArt.Paint(p, "Planks", gold);
            p.Canvas.Restore();
            p.Canvas.Restore();
        }
    }
}
