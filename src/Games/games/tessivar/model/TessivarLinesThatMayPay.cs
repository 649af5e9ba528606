using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.Tessivar;

/// <summary>
/// The lines of a window whose first three cells show one symbol other than the Pearl, Octopuses standing in for it,
/// and the scatter line when enough Pearls show: no other line has a run to pay, so the evaluator walks only these.
/// The list is a snapshot of the lines asked about, which the evaluation may go through while the active lines change.
/// </summary>
public sealed class TessivarLinesThatMayPay
{
    private const int RunCells = 3;

    // The first three cells of the game's own pay lines, by line number less one.
    private static readonly int[][] FirstCellsOfLine =
        [.. TessivarLineData15QVR.LINES.Select(line => line.Points.Take(RunCells).Select(point => point.X).ToArray())];

    // Per cell the symbols it may stand for, one bit per symbol id: three cells share a symbol when their bits do.
    private readonly uint[] standsFor = new uint[TessivarConfigration.Cells];
    private readonly List<Line> found = new(21);

    /// <summary>The lines of <paramref name="lines"/>, in their order, that may pay on the window; other lines always.</summary>
    public List<Line> Of(Matrix matrix, List<Line> lines)
    {
        int pearls = 0;
        for (int cell = 0; cell < standsFor.Length; cell++)
        {
            ReelSymbol symbol = matrix.getExtractAt(cell).getSymbolAt(0);
            pearls += ReferenceEquals(symbol, TessivarConfigration.Pearl) ? 1 : 0;
            standsFor[cell] = StandsFor(symbol);
        }
        found.Clear();
        for (int i = 0; i < lines.Count; i++)
        {
            Line line = lines[i];
            LineData data = line.LineData;
            bool mayPay = ReferenceEquals(data, TessivarLineData15QVR.SCATTER)
                ? pearls >= TessivarConfigration.ScatterPearls
                : FirstCellsOf(data) is not { } first || (standsFor[first[0]] & standsFor[first[1]] & standsFor[first[2]]) != 0;
            if (mayPay)
            {
                found.Add(line);
            }
        }
        return found;
    }

    /// <summary>The first cells of one of the game's pay lines; none for any other line, which is always walked.</summary>
    private static int[]? FirstCellsOf(LineData line)
    {
        int index = line.LineNumber - 1;
        return (uint)index < (uint)FirstCellsOfLine.Length && ReferenceEquals(TessivarLineData15QVR.LINES[index], line)
            ? FirstCellsOfLine[index]
            : null;
    }

    /// <summary>The Pearl starts no run; the Octopus stands for every symbol, and so does one whose id has no bit.</summary>
    private static uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, TessivarConfigration.Pearl) ? 0
        : !ReferenceEquals(symbol, TessivarConfigration.Octopus) && (uint)symbol.Id < 32 ? 1u << symbol.Id
        : uint.MaxValue;
}
