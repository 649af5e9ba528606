using zyq.server.Vantorel;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.evaluator;

/// <summary>
/// The middle run of a Vantorel line: reels 2 to 4 as one run of three (wilds allowed, not three wilds), paid only
/// when reels 1 and 5 show symbols that are no wild and differ from each of the three.
/// </summary>
public class VantorelMiddleEvaluator : Evaluator
{
    /// <summary>The cells of the run: reels 2 to 4.</summary>
    public const int Length = 3;

    public VantorelMiddleEvaluator(Range range)
        : base(Type.MIDDLE, range, true)
    {
    }

    public override List<SlotLineWin> evaluate(Matrix matrix, Line line)
    {
        var wins = new List<SlotLineWin>(1);
        collectWins(matrix, line, wins);
        return wins;
    }

    public override void collectWins(Matrix matrix, Line line, List<SlotLineWin> wins) => Collect(matrix, line, wins, null);

    /// <summary>As <see cref="collectWins"/>, the win and its cells taken from the spin's pool when it has one.</summary>
    public override void collectSpinWins(Matrix matrix, Line line, List<SlotLineWin> wins, UnpricedRuns? pricedBy,
        SlotLineWinPool? pool) => Collect(matrix, line, wins, pool);

    private void Collect(Matrix matrix, Line line, List<SlotLineWin> wins, SlotLineWinPool? pool)
    {
        List<Point> points = line.LineData.Points;
        int last = points.Count - 1;
        ReelSymbol first = matrix.getSymbolAt(points[0]);
        ReelSymbol end = matrix.getSymbolAt(points[last]);
        setCurrentSymbol(matrix.getSymbolAt(points[1]));
        if (!MiddleMayPay(matrix, points, first, end))
        {
            return;
        }
        int start = 1;
        int length = 1;
        for (int i = 2; i < last; i++)
        {
            ReelSymbol next = matrix.getSymbolAt(points[i]);
            if (isNextSymbolValid(next))
            {
                length++;
                continue;
            }
            if (!Range.isInRange(points.Count - i))
            {
                break;
            }
            setCurrentSymbol(next);
            start = i;
            length = 1;
        }
        if (!isSymbolValid(getCurrentSymbol()!) || !Range.isInRange(length))
        {
            return;
        }
        SlotLineWin win = pool?.take(line, this) ?? new SlotLineWin(line, this);
        for (int i = start; i < start + length; i++)
        {
            win.addItem(LeftEvaluator.NewItem(points[i], matrix.getSymbolAt(points[i]), pool));
        }
        keepIfPossible(win, wins, pool);
    }

    /// <summary>Reels 1 and 5 hold no wild and none of the inner symbols, and the inner ones are not all wilds.</summary>
    private bool MiddleMayPay(Matrix matrix, List<Point> points, ReelSymbol first, ReelSymbol end)
    {
        if (isWild(first) || isWild(end))
        {
            return false;
        }
        bool allWild = true;
        for (int i = 1; i < points.Count - 1; i++)
        {
            ReelSymbol inner = matrix.getSymbolAt(points[i]);
            if (ReferenceEquals(inner, first) || ReferenceEquals(inner, end))
            {
                return false;
            }
            allWild &= isWild(inner);
        }
        return !allWild;
    }
}
