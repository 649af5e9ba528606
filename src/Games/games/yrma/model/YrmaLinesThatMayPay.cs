using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.yrma;

/// <summary>
/// The lines of a picture whose first three cells show one symbol other than the Fire Bowl, Shields standing in for
/// it, and the scatter line when enough Fire Bowls show: no other line has a run to pay, so the evaluator walks only
/// these.
/// </summary>
public sealed class YrmaLinesThatMayPay
{
    private const int Reels = 5;
    private const int RunCells = 3;

    // The first three cells (reel x 3 + row) of the game's own pay lines, by line number less one.
    private static readonly int[][] FirstCellsOfLine =
        [.. YrmaLineData5QVR.ALL.Select(line => line.Points.Take(RunCells).Select(point => point.X * YrmaWindow.Rows + point.Y).ToArray())];

    // Per cell the symbols it may stand for, one bit per symbol id: three cells share a symbol when their bits do.
    private readonly uint[] standsFor = new uint[Reels * YrmaWindow.Rows];
    private readonly List<Line> found = new(21);

    /// <summary>The lines of <paramref name="lines"/>, in their order, that may pay on the picture; other lines always.</summary>
    public List<Line> Of(Matrix matrix, List<Line> lines)
    {
        // The cells as the evaluators read them, by the row index of the extract.
        int fireBowls = 0;
        for (int x = 0; x < Reels; x++)
        {
            ReelExtract column = matrix.getExtractAt(x);
            for (int y = 0; y < YrmaWindow.Rows; y++)
            {
                ReelSymbol symbol = column.getSymbolAt(y);
                fireBowls += ReferenceEquals(symbol, YrmaConfiguration.FireBowl) ? 1 : 0;
                standsFor[x * YrmaWindow.Rows + y] = StandsFor(symbol);
            }
        }
        found.Clear();
        for (int i = 0; i < lines.Count; i++)
        {
            Line line = lines[i];
            LineData data = line.LineData;
            bool mayPay = ReferenceEquals(data, YrmaLineData5QVR.SCATTER)
                ? fireBowls >= YrmaConfiguration.ScatterFireBowls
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
        return (uint)index < (uint)FirstCellsOfLine.Length && ReferenceEquals(YrmaLineData5QVR.ALL[index], line)
            ? FirstCellsOfLine[index]
            : null;
    }

    /// <summary>The Fire Bowl starts no run; the Shield stands for every symbol, and so does one whose id has no bit.</summary>
    private static uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, YrmaConfiguration.FireBowl) ? 0
        : !ReferenceEquals(symbol, YrmaConfiguration.Shield) && (uint)symbol.Id < 32 ? 1u << symbol.Id
        : uint.MaxValue;
}
