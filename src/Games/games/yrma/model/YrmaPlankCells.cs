using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace zyq.server.yrma;

/// <summary>
/// One walk over a window: its Planks and its Shield cells, one bit per cell (reel × rows + row), and the symbol id of
/// every cell, which an evaluation then asks about as often as it likes.
/// </summary>
public sealed class YrmaPlankCells
{
    private const int FirstReel = (1 << YrmaWindow.Rows) - 1;
    private const int FirstThreeReels = (1 << (3 * YrmaWindow.Rows)) - 1;

    // Four ids to a vector: the cells and, past them, one lane that no symbol's id matches.
    private const int Lanes = 4;
    private const int IdLanes = 4 * Lanes;

    private readonly int[] ids = NewIds();
    private readonly uint[] symbolsOnReel = new uint[YrmaConfiguration.Cells / YrmaWindow.Rows];
    private Matrix? read;

    /// <summary>The cells showing Planks in the window read last.</summary>
    public int Planks { get; private set; }

    /// <summary>The cells showing Shield in the window read last.</summary>
    public int Shields { get; private set; }

    /// <summary>The Fire Bowls in the window read last.</summary>
    public int FireBowls { get; private set; }

    /// <summary>Reel 1 shows Planks on every row.</summary>
    public bool FirstReelPlanks => (Planks & FirstReel) == FirstReel;

    /// <summary>Some cell of reels 1 to 3 shows Planks.</summary>
    public bool PlanksOnFirstThreeReels => (Planks & FirstThreeReels) != 0;

    /// <summary>Every cell shows Planks or Shield.</summary>
    public bool FillTheWindow => BitOperations.PopCount((uint)(Planks | Shields)) == YrmaConfiguration.Cells;

    public void Read(Matrix matrix)
    {
        Span<int> cellIds = ids;
        Span<uint> reels = symbolsOnReel;
        int columns = matrix.ColumnDimension;
        for (int x = 0; x < columns; x++)
        {
            ReelExtract column = matrix.getExtractAt(x);
            // The column's own list, read past its swing-off cells: a call per cell costs more than the look.
            Span<ReelSymbol?> symbols = CollectionsMarshal.AsSpan(column.Symbols)[column.SwingOffSize..];
            Span<int> columnIds = cellIds.Slice(x * YrmaWindow.Rows, YrmaWindow.Rows);
            uint shown = 0;
            for (int y = 0; y < columnIds.Length; y++)
            {
                int id = symbols[y]!.Id;
                columnIds[y] = id;
                // Without branches: the symbols come in no order a branch could learn.
                shown |= (uint)id < 32 ? 1u << id : uint.MaxValue;
            }
            reels[x] = shown;
        }
        // The cells of a symbol all at once, four ids to a comparison; the cells of no column read are cut off.
        int cellsRead = (1 << (columns * YrmaWindow.Rows)) - 1;
        Vector128<int> c0 = Vector128.Create((ReadOnlySpan<int>)ids.AsSpan(0, Lanes));
        Vector128<int> c1 = Vector128.Create((ReadOnlySpan<int>)ids.AsSpan(Lanes, Lanes));
        Vector128<int> c2 = Vector128.Create((ReadOnlySpan<int>)ids.AsSpan(2 * Lanes, Lanes));
        Vector128<int> c3 = Vector128.Create((ReadOnlySpan<int>)ids.AsSpan(3 * Lanes, Lanes));
        Planks = CellsShowing(YrmaConfiguration.PlanksId, c0, c1, c2, c3) & cellsRead;
        Shields = CellsShowing(YrmaConfiguration.ShieldId, c0, c1, c2, c3) & cellsRead;
        FireBowls = BitOperations.PopCount((uint)(CellsShowing(YrmaConfiguration.FireBowlId, c0, c1, c2, c3) & cellsRead));
        read = matrix;
    }

    /// <summary>Whether the window read last is <paramref name="matrix"/>: the read holds as long as nothing writes on it.</summary>
    public bool HoldTheReadOf(Matrix matrix) => ReferenceEquals(read, matrix);

    /// <summary>The symbol id the window read last shows on <paramref name="cell"/>.</summary>
    public int IdAt(Point cell) => ids[cell.X * YrmaWindow.Rows + cell.Y];

    /// <summary>The symbols reel <paramref name="reel"/> of the window read last shows, one bit per symbol id (every bit for an id past 31).</summary>
    public uint SymbolsOnReel(int reel) => symbolsOnReel[reel];

    /// <summary>The symbol ids the window read last shows, cell by cell (reel × rows + row).</summary>
    public ReadOnlySpan<int> Ids => ids.AsSpan(0, YrmaConfiguration.Cells);

    /// <summary>
    /// The cells of <paramref name="cells"/>, one bit per cell, as points in a set of its own, reel by reel from the
    /// left and rows from the top, as <see cref="YrmaFeatureTrigger.getPlankAndShieldSymbols"/> lists them.
    /// </summary>
    public static HashSet<Point> PointsOf(int cells)
    {
        var points = new HashSet<Point>(BitOperations.PopCount((uint)cells));
        AddPointsOf(cells, points);
        return points;
    }

    /// <summary>Adds the cells of <paramref name="cells"/>, one bit per cell, to <paramref name="points"/> in the order <see cref="PointsOf"/> lists them.</summary>
    public static void AddPointsOf(int cells, HashSet<Point> points)
    {
        for (; cells != 0; cells &= cells - 1)
        {
            int cell = BitOperations.TrailingZeroCount(cells);
            points.Add(YrmaWindow.CellAt(cell / YrmaWindow.Rows, cell % YrmaWindow.Rows));
        }
    }

    /// <summary>Writes <paramref name="symbol"/> on every Planks cell of the window read last.</summary>
    public void WritePlanksAs(Matrix matrix, ReelSymbol symbol)
    {
        for (int planks = Planks; planks != 0; planks &= planks - 1)
        {
            int cell = BitOperations.TrailingZeroCount(planks);
            YrmaWindow.SetSymbolAt(matrix, YrmaWindow.CellAt(cell / YrmaWindow.Rows, cell % YrmaWindow.Rows), symbol);
        }
    }

    /// <summary>The cells of the four vectors of ids, one bit per cell, that show the symbol with id <paramref name="id"/>.</summary>
    private static int CellsShowing(int id, Vector128<int> c0, Vector128<int> c1, Vector128<int> c2, Vector128<int> c3)
    {
        Vector128<int> wanted = Vector128.Create(id);
        return (int)(Vector128.Equals(c0, wanted).ExtractMostSignificantBits()
            | (Vector128.Equals(c1, wanted).ExtractMostSignificantBits() << Lanes)
            | (Vector128.Equals(c2, wanted).ExtractMostSignificantBits() << (2 * Lanes))
            | (Vector128.Equals(c3, wanted).ExtractMostSignificantBits() << (3 * Lanes)));
    }

    private static int[] NewIds()
    {
        var cells = new int[IdLanes];
        cells.AsSpan(YrmaConfiguration.Cells).Fill(-1);
        return cells;
    }
}
