using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace zyq.server.Tessivar;

/// <summary>
/// The lines of a window whose first three cells show one symbol other than the Pearl, Octopuses standing in for it,
/// and the scatter line when enough Pearls show: no other line has a run to pay, so the evaluator walks only these.
/// The window is fifteen one-cell reels; every pay line runs through the first three columns, one cell of each.
/// </summary>
public sealed class TessivarLinesThatMayPay() : LinesThatMayPay(PayLines, TessivarConfigration.Cells, 1)
{
    private static readonly LineData[] PayLines = TessivarLineData15QVR.LINES;

    // The cells of each pay line, by its index.
    private static readonly int[][] LineCells = [.. PayLines.Select(line => line.Points.Select(point => point.X).ToArray())];

    // The cells of the first three columns, where every run starts.
    private const int StartCells = 3 * TessivarConfigration.Rows;

    // By a set of cells of the first three columns (one bit per cell): the pay lines (one bit per index) whose first
    // three cells are all in the set.
    private static readonly uint[] PayLinesStartingIn = [.. Enumerable.Range(0, 1 << StartCells).Select(LinesStartingIn)];

    // What each of the game's symbols stands for, by its id.
    private static readonly uint[] StandsForById = [.. TessivarConfigration.SYMBOLS.Select(SymbolStandsFor)];

    private readonly uint[] cellsStandFor = new uint[TessivarConfigration.Cells];
    // One bit per cell of the window read last that shows a Pearl.
    private uint pearlCells;
    private readonly List<Line> mayPay = new(PayLines.Length + 1);
    // Of the window read last: one bit per pay line (by its index) with a run start, and whether the scatter pays.
    private uint payingLines;
    private bool scatterPays;

    /// <summary>
    /// As <see cref="LinesThatMayPay.Of(Matrix, List{Line})"/> on the game's own lines, its pay lines and the scatter
    /// line, but null when none of them may pay: most draws end there, without a look at each line. The list is this
    /// object's own, refilled at the next call.
    /// </summary>
    public List<Line>? AmongGameLines(Matrix matrix, List<Line> lines)
    {
        if (!Read(matrix))
        {
            return null;
        }
        mayPay.Clear();
        foreach (Line line in CollectionsMarshal.AsSpan(lines))
        {
            if (LineMayPay(line, out _))
            {
                mayPay.Add(line);
            }
        }
        return mayPay;
    }

    /// <summary>
    /// Reads the window the next questions are about; false when no line may pay on it. The cells of
    /// <paramref name="unchangedCells"/> (one bit per cell) show what they showed on the window read last, so they
    /// are not read again.
    /// </summary>
    public bool Read(Matrix matrix, uint unchangedCells = 0)
    {
        scatterPays = ReadCells(matrix, unchangedCells) >= TessivarConfigration.ScatterPearls;
        payingLines = PayLinesWithRunStart();
        return payingLines != 0 || scatterPays;
    }

    /// <summary>Whether the line may pay on the window read last; <paramref name="payLineIndex"/> is its <see cref="PayLineIndex"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool LineMayPay(Line line, out int payLineIndex)
    {
        payLineIndex = PayLineIndex(line);
        return payLineIndex >= 0 ? (payingLines & (1u << payLineIndex)) != 0 : !IsScatterLine(line.LineData) || scatterPays;
    }

    /// <summary>The index of the line among the pay lines, -1 for another line.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int PayLineIndex(Line line)
    {
        LineData data = line.LineData;
        int index = data.LineNumber - 1;
        return (uint)index < (uint)PayLines.Length && ReferenceEquals(PayLines[index], data) ? index : -1;
    }

    /// <summary>
    /// Whether the run of a pay line's win may take in the next cell of the line on the window read last: it may
    /// unless the cell, together with the run, shares no symbol that each of them stands for.
    /// </summary>
    public bool RunMayGrow(int payLineIndex, int runLength)
    {
        int[] cells = LineCells[payLineIndex];
        if (runLength >= cells.Length)
        {
            return false;
        }
        uint shared = cellsStandFor[cells[runLength]];
        for (int i = 0; i < runLength; i++)
        {
            shared &= cellsStandFor[cells[i]];
        }
        return shared != 0;
    }

    protected override bool MayPay(int[] cells) => Share(cells, 0, 3);

    protected override uint StandsFor(ReelSymbol symbol) => SymbolStandsFor(symbol);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, TessivarLineData15QVR.SCATTER);

    protected override bool IsScatterSymbol(ReelSymbol symbol) => IsPearl(symbol);

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= TessivarConfigration.ScatterPearls;

    /// <summary>
    /// What each cell of the window stands for, into <see cref="cellsStandFor"/>, but for the cells that did not change;
    /// returns the Pearls shown.
    /// </summary>
    private int ReadCells(Matrix matrix, uint unchangedCells)
    {
        uint[] cells = cellsStandFor;
        uint pearls = pearlCells;
        for (int cell = 0; cell < cells.Length; cell++)
        {
            uint bit = 1u << cell;
            if ((unchangedCells & bit) != 0)
            {
                continue;
            }
            ReelSymbol symbol = matrix.getExtractAt(cell).getSymbolAt(0);
            int id = symbol.Id;
            bool known = (uint)id < (uint)StandsForById.Length && ReferenceEquals(TessivarConfigration.SYMBOLS[id], symbol);
            cells[cell] = known ? StandsForById[id] : SymbolStandsFor(symbol);
            pearls = IsPearl(symbol) ? pearls | bit : pearls & ~bit;
        }
        pearlCells = pearls;
        return BitOperations.PopCount(pearls);
    }

    /// <summary>
    /// One bit per pay line (by its index) whose first three cells share a symbol: for each symbol that each of the
    /// first three columns shows somewhere (none on most windows), the lines starting in the cells that show it.
    /// </summary>
    private uint PayLinesWithRunStart()
    {
        uint[] cells = cellsStandFor;
        uint shared = (cells[0] | cells[1] | cells[2]) & (cells[3] | cells[4] | cells[5]) & (cells[6] | cells[7] | cells[8]);
        uint paying = 0;
        for (; shared != 0; shared &= shared - 1)
        {
            int symbol = BitOperations.TrailingZeroCount(shared);
            int showing = 0;
            for (int cell = 0; cell < StartCells; cell++)
            {
                showing |= (int)((cells[cell] >> symbol) & 1) << cell;
            }
            paying |= PayLinesStartingIn[showing];
        }
        return paying;
    }

    private static uint LinesStartingIn(int startCells)
    {
        uint lines = 0;
        for (int line = 0; line < PayLines.Length; line++)
        {
            if (LineCells[line].Take(3).All(cell => cell < StartCells && (startCells & (1 << cell)) != 0))
            {
                lines |= 1u << line;
            }
        }
        return lines;
    }

    /// <summary>The Pearl starts no run; the Octopus stands for every symbol.</summary>
    private static uint SymbolStandsFor(ReelSymbol symbol) =>
        IsPearl(symbol) ? 0
        : ReferenceEquals(symbol, TessivarConfigration.Octopus) ? uint.MaxValue
        : BitOf(symbol);

    private static bool IsPearl(ReelSymbol symbol) => ReferenceEquals(symbol, TessivarConfigration.Pearl);
}
