using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.Tessivar;

/// <summary>
/// The lines of a window whose first three cells show one symbol other than the Pearl, Octopuses standing in for it:
/// no other pay line has a run to pay, so the evaluator walks only these and the scatter line. The list is a snapshot
/// of the lines asked about, which the evaluation may go through while the active lines change.
/// </summary>
public sealed class TessivarLinesThatMayPay
{
    private const int RunCells = 3;
    // The cells of the first three columns: the only ones a run from the left starts on.
    private readonly ReelSymbol[] cells = new ReelSymbol[RunCells * TessivarConfigration.Rows];
    private readonly List<Line> found = new(21);

    /// <summary>The lines of <paramref name="lines"/>, in their order, that may pay on the window.</summary>
    public List<Line> Of(Matrix matrix, List<Line> lines)
    {
        for (int cell = 0; cell < cells.Length; cell++)
        {
            cells[cell] = matrix.getExtractAt(cell).getSymbolAt(0);
        }
        found.Clear();
        for (int i = 0; i < lines.Count; i++)
        {
            Line line = lines[i];
            if (line.Scatter || MayPay(line.LineData.Points))
            {
                found.Add(line);
            }
        }
        return found;
    }

    private bool MayPay(List<Point> points)
    {
        if (points.Count < RunCells)
        {
            return true;
        }
        ReelSymbol? run = null;
        for (int i = 0; i < RunCells; i++)
        {
            Point point = points[i];
            if (point.Y != 0 || (uint)point.X >= (uint)cells.Length)
            {
                return true;
            }
            ReelSymbol symbol = cells[point.X];
            if (ReferenceEquals(symbol, TessivarConfigration.Pearl))
            {
                return false;
            }
            if (ReferenceEquals(symbol, TessivarConfigration.Octopus))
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
