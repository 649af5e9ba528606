/*
 * Evaluates a line from its last point backwards by giving LeftEvaluator.EvaluateRun a start index
 * of Points.Count - 1 and a step of -1, so the run counting itself is shared with the left
 * evaluator.
 */
using zyq.server.gamingbase.slotmachine.win;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.evaluator;

/// <summary>Counts the run that starts on the rightmost reel; its items run right to left.</summary>
[Serializable]
public class RightEvaluator : Evaluator
{
    public RightEvaluator(Range range) : base(Type.RIGHT, range)
    {
    }

    public override List<SlotLineWin> evaluate(Matrix matrix, Line line)
    {
        var wins = new List<SlotLineWin>(1);
        collectWins(matrix, line, wins);
        return wins;
    }

    /// <summary>
    /// With five points the walk starts at index 4 and steps towards 0; no price filter or pool is
    /// passed here, unlike in collectSpinWins.
    /// </summary>
    public override void collectWins(Matrix matrix, Line line, List<SlotLineWin> wins) =>
        LeftEvaluator.EvaluateRun(this, matrix, line, line.LineData.Points.Count - 1, -1, wins);

    public override void collectSpinWins(Matrix matrix, Line line, List<SlotLineWin> wins, UnpricedRuns? pricedBy,
        SlotLineWinPool? pool) => LeftEvaluator.EvaluateRun(this, matrix, line, line.LineData.Points.Count - 1, -1, wins, pricedBy, pool);
}
