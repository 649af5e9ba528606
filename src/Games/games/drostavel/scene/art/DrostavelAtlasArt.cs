using zyq.server.drostavel;

namespace SlotKiosk.Games.Drostavel.Art;

/// <summary>
/// The painted atlases of the reels: the symbols (a knight as a sheet of its win frames, and its glowing wild look
/// "KNIGHT_n_WILD"), and the five win-animation atlases of the pictures and the horse. A sheet holds its frames in
/// rows of <see cref="Columns"/>, frame 0 at the bottom left as the sprites count them.
/// </summary>
public static class DrostavelAtlasArt
{
    public const string SymbolsCacheName = "drostavel/symbols";
    public const string WildSuffix = "_WILD";
    public const int Columns = 8;

    /// <summary>A knight's frames 0 to 21: the win sequences reach frame 21.</summary>
    public const int KnightFrames = 22;

    /// <summary>Per animation atlas (its index is the win display's atlas entry) the sheets it holds and their frames.</summary>
    public static readonly (string Symbol, int Frames)[][] AnimationSheets =
    [
        [("SWORD", 15), ("HELMET", 22)],
        [("CASTLE", 44)],
        [("ARMOR", 29)],
        [("HELMET", 22)],
        [("SCATTER_HORSE", 28)],
    ];

    public static bool IsKnight(string name) => name.StartsWith("KNIGHT_", StringComparison.Ordinal);

    /// <summary>Rows of a sheet of that many frames.</summary>
    public static int RowsOf(int frames) => (frames + Columns - 1) / Columns;

    public static PaintedAtlas Symbols() => ArtCache.Shared.GetOrCreate(SymbolsCacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (ReelSymbol symbol in DrostavelConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            if (IsKnight(name))
            {
                Sheet(builder, name, KnightFrames, name, false);
                Sheet(builder, name + WildSuffix, KnightFrames, name, true);
            }
            else
            {
                builder.Add(name, DrostavelSymbolArt.Size, DrostavelSymbolArt.Size, p => DrostavelSymbolArt.Paint(p, name));
            }
        }
        return builder.Build(SymbolsCacheName);
    });

    /// <summary>Win-animation atlas <paramref name="index"/> (0 to 4).</summary>
    public static PaintedAtlas Animations(int index) => ArtCache.Shared.GetOrCreate("drostavel/animations" + index, () =>
    {
        var builder = new AtlasBuilder();
        foreach ((string symbol, int frames) in AnimationSheets[index])
        {
            Sheet(builder, symbol, frames, symbol, false);
        }
        return builder.Build("drostavel/animations" + index);
    });

    private static void Sheet(AtlasBuilder builder, string entry, int frames, string symbol, bool wild)
    {
        int size = DrostavelSymbolArt.Size, rows = RowsOf(frames);
        builder.Add(entry, size * Columns, size * rows, sheet =>
        {
            for (int frame = 0; frame < frames; frame++)
            {
                SKCanvas canvas = sheet.Canvas;
                canvas.Save();
                canvas.Translate(frame % Columns * size, (rows - 1 - frame / Columns) * size);
                canvas.ClipRect(new SKRect(0, 0, size, size));
                DrostavelSymbolArt.Paint(new Painter(canvas, size, size), symbol, frame, frames, wild);
                canvas.Restore();
            }
        });
    }
}
