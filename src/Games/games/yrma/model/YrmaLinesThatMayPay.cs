using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.yrma;

/// <summary>
/// The lines of a picture whose first three cells show one symbol other than the Fire Bowl, Shields standing in for
/// it: no other pay line has a run to pay, so the evaluator walks only these and the scatter line.
/// </summary>
public sealed class YrmaLinesThatMayPay
{
    private const int RunCells = 3;
    // The cells of the first three reels: the only ones a run from the left starts on.
    private readonly ReelSymbol[] cells = new ReelSymbol[RunCells * YrmaWindow.Rows];
    private readonly List<Line> found = new(21);
    // The lines asked about last and the cells of their first three points; none for a line always walked. The
    // active lines stay the same from spin to spin, so their points are looked up only when they change.
    private Line[] lines = [];
    private int[]?[] firstCells = [];

    /// <summary>The lines of <paramref name="active"/>, in their order, that may pay on the picture.</summary>
    public List<Line> Of(Matrix matrix, List<Line> active)
    {
        // The cells as the line evaluator reads them, by the row index of the extract.
        for (int x = 0; x < RunCells; x++)
        {
            ReelExtract column = matrix.getExtractAt(x);
            for (int y = 0; y < YrmaWindow.Rows; y++)
            {
                cells[x * YrmaWindow.Rows + y] = column.getSymbolAt(y);
            }
        }
        if (!AreKnown(active))
        {
            Learn(active);
        }
        found.Clear();
        for (int i = 0; i < lines.Length; i++)
        {
            if (firstCells[i] is not { } first || MayPay(first))
            {
                found.Add(lines[i]);
            }
        }
        return found;
    }

    private bool AreKnown(List<Line> active)
    {
        if (active.Count != lines.Length)
        {
            return false;
        }
        for (int i = 0; i < lines.Length; i++)
        {
            if (!ReferenceEquals(active[i], lines[i]))
            {
                return false;
            }
        }
        return true;
    }

    private void Learn(List<Line> active)
    {
        lines = [.. active];
        firstCells = [.. lines.Select(FirstCellsOf)];
    }

    private static int[]? FirstCellsOf(Line line)
    {
        List<Point> points = line.LineData.Points;
        if (line.Scatter || points.Count < RunCells || points.Take(RunCells).Any(p => p.X >= RunCells || p.Y >= YrmaWindow.Rows))
        {
            return null;
        }
        return [.. points.Take(RunCells).Select(p => p.X * YrmaWindow.Rows + p.Y)];
    }

    private bool MayPay(int[] first)
    {
        ReelSymbol? run = null;
        foreach (int cell in first)
        {
            ReelSymbol symbol = cells[cell];
            if (ReferenceEquals(symbol, YrmaConfiguration.FireBowl))
            {
                return false;
            }
            if (ReferenceEquals(symbol, YrmaConfiguration.Shield))
            {
                continue;
            }
            run ??= symbol;
            if (!ReferenceEquals(run, symbol))
            {
                return false;
            }
        }
        return true;
    }
}
