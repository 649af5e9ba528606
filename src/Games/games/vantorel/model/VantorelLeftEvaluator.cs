using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.win;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Vantorel;

/// <summary>The run from the left, told by the spin's look at its window when it read one, walked otherwise.</summary>
public sealed class VantorelLeftEvaluator(Range range, VantorelRuns runs) : LeftEvaluator(range)
{
    public override void collectSpinWins(Matrix matrix, Line line, List<SlotLineWin> wins, UnpricedRuns? pricedBy,
        SlotLineWinPool? pool)
    {
        int told = runs.RunsOf(matrix, line);
        if (told == VantorelRuns.Walked)
        {
            base.collectSpinWins(matrix, line, wins, pricedBy, pool);
            return;
        }
        int length = VantorelRuns.LeftLength(told);
        if (Range.isInRange(length))
        {
            VantorelRunWin.Pay(this, matrix, line, 0, 1, length, wins, pool);
        }
    }
}
