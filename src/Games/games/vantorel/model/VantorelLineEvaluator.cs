using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Vantorel;

/// <summary>
/// A pay line's three runs, from the left, from the right and in the middle, in that order, each win made by the
/// evaluator of its run. The spin's look at its window tells all three at once, so a line asks it once instead of
/// once per run; without a look the three walk the line.
/// </summary>
public sealed class VantorelLineEvaluator : Evaluator
{
    private readonly Evaluator left;
    private readonly Evaluator right;
    private readonly Evaluator middle;
    private readonly VantorelRuns runs;

    /// <summary>
    /// Its own range is what every run shares: three cells or more, so a run the pay table does not price may be left
    /// out, as for each run on its own.
    /// </summary>
    public VantorelLineEvaluator(Evaluator left, Evaluator right, Evaluator middle, VantorelRuns runs)
        : base(Type.LEFT, Range.from(3), true)
    {
        this.left = left;
        this.right = right;
        this.middle = middle;
        this.runs = runs;
    }

    public override List<SlotLineWin> evaluate(Matrix matrix, Line line)
    {
        var wins = new List<SlotLineWin>(1);
        collectWins(matrix, line, wins);
        return wins;
    }

    public override void collectWins(Matrix matrix, Line line, List<SlotLineWin> wins)
    {
        left.collectWins(matrix, line, wins);
        right.collectWins(matrix, line, wins);
        middle.collectWins(matrix, line, wins);
    }

    public override void collectSpinWins(Matrix matrix, Line line, List<SlotLineWin> wins, UnpricedRuns? pricedBy,
        SlotLineWinPool? pool)
    {
        int told = runs.RunsOf(matrix, line);
        if (told == VantorelRuns.Walked)
        {
            left.collectSpinWins(matrix, line, wins, pricedBy, pool);
            right.collectSpinWins(matrix, line, wins, pricedBy, pool);
            middle.collectSpinWins(matrix, line, wins, pricedBy, pool);
            return;
        }
        int fromLeft = VantorelRuns.LeftLength(told);
        if (left.Range.isInRange(fromLeft))
        {
            VantorelRunWin.Pay(left, matrix, line, 0, 1, fromLeft, wins, pool);
        }
        int fromRight = VantorelRuns.RightLength(told);
        if (right.Range.isInRange(fromRight))
        {
            VantorelRunWin.Pay(right, matrix, line, line.LineData.Points.Count - 1, -1, fromRight, wins, pool);
        }
        if (VantorelRuns.MiddlePays(told) && middle.Range.isInRange(VantorelMiddleEvaluator.Length))
        {
            VantorelRunWin.Pay(middle, matrix, line, 1, 1, VantorelMiddleEvaluator.Length, wins, pool);
        }
    }
}
