using System.Runtime.CompilerServices;
using zyq.server.gamingbase.slotmachine.win;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.evaluator;

/// <summary>Counts the run that starts on the leftmost reel.</summary>
[Serializable]
public class LeftEvaluator : Evaluator
{
    public LeftEvaluator(Range range) : base(Type.LEFT, range)
    {
    }

    public override List<SlotLineWin> evaluate(Matrix matrix, Line line)
    {
        var wins = new List<SlotLineWin>(1);
        EvaluateRun(this, matrix, line, 0, 1, wins);
        return wins;
    }

    public override void collectWins(Matrix matrix, Line line, List<SlotLineWin> wins) => EvaluateRun(this, matrix, line, 0, 1, wins);

    public override void collectSpinWins(Matrix matrix, Line line, List<SlotLineWin> wins, UnpricedRuns? pricedBy,
        SlotLineWinPool? pool) => EvaluateRun(this, matrix, line, 0, 1, wins, pricedBy, pool);

    /// <summary>
    /// One run from point <paramref name="start"/> of the line in steps of <paramref name="step"/>, added to the wins
    /// when it can win; shared with the right evaluator. The run is measured on the matrix first, so a run shorter
    /// than the range allows builds nothing; a winning run gets items of its own, as the result keeps them.
    /// </summary>
    /// <param name="unpriced">When given, a run it names is left out too.</param>
    /// <param name="pool">When given, the win and its items come from it.</param>
    internal static void EvaluateRun(Evaluator evaluator, Matrix matrix, Line line, int start, int step, List<SlotLineWin> wins,
        UnpricedRuns? unpriced = null, SlotLineWinPool? pool = null)
    {
        List<Point> points = line.LineData.Points;
        // The cells of the run as the measure met them, for its items: the window is read once per cell.
        RunCells cells = default;
        ReelSymbol symbol = matrix.getSymbolAt(points[start]);
        if (!evaluator.isSymbolValid(symbol))
        {
            return;
        }
        evaluator.setCurrentSymbol(symbol);
        cells[0] = symbol;
        int length = 1;
        for (int i = start + step; i >= 0 && i < points.Count; i += step)
        {
            ReelSymbol next = matrix.getSymbolAt(points[i]);
            if (!evaluator.isNextSymbolValid(next))
            {
                break;
            }
            if (length < RunCells.Length)
            {
                cells[length] = next;
            }
            length++;
        }
        if (!evaluator.Range.isInRange(length)
            || (unpriced != null && unpriced.leaveOut(evaluator, symbol, evaluator.getCurrentSymbol()!, length)))
        {
            return;
        }
        SlotLineWin win = pool?.take(line, evaluator) ?? new SlotLineWin(line, evaluator);
        for (int k = 0, i = start; k < length; k++, i += step)
        {
            ReelSymbol cell = k < RunCells.Length ? cells[k] : matrix.getSymbolAt(points[i]);
            win.addItem(NewItem(points[i], cell, pool));
        }
        evaluator.keepIfPossible(win, wins, pool);
    }

    /// <summary>The first cells of a run, kept on the stack; a longer run reads the rest again.</summary>
    [InlineArray(Length)]
    private struct RunCells
    {
        public const int Length = 8;
        private ReelSymbol element;
    }

    /// <summary>A cell of a win: from the pool when there is one.</summary>
    public static Item NewItem(Point point, ReelSymbol symbol, SlotLineWinPool? pool)
    {
        if (pool != null)
        {
            return pool.takeItem(point, symbol);
        }
        var item = new Item(point);
        item.setSymbol(symbol);
        return item;
    }
}
