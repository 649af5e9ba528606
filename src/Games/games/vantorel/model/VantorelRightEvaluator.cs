using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.win;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Vantorel;

/// <summary>The run from the right, told by the spin's look at its window when it read one, walked otherwise.</summary>
public sealed class VantorelRightEvaluator(Range range, VantorelRuns runs) : RightEvaluator(range)
{
    public override void collectSpinWins(Matrix matrix, Line line, List<SlotLineWin> wins, UnpricedRuns? pricedBy,
        SlotLineWinPool? pool)
    {
        if (runs.CellsOf(matrix, line) is not { } cells)
        {
            base.collectSpinWins(matrix, line, wins, pricedBy, pool);
            return;
        }
        int last = cells.Length - 1;
        int length = runs.RunLength(cells, last, -1);
        if (Range.isInRange(length))
        {
            VantorelRunWin.Pay(this, matrix, line, last, -1, length, wins, pool);
        }
    }
}
