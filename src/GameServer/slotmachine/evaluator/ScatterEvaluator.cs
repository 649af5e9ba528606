using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.evaluator;

/// <summary>Counts every matching cell of the line, wherever it stands.</summary>
[Serializable]
public class ScatterEvaluator : Evaluator
{
    // The symbols of the cells of the line walked last that joined the scatter, null for the others: the win's
    // items take them from here rather than reading the window again.
    [NonSerialized]
    private ReelSymbol?[]? joinedCells;

    public ScatterEvaluator(Range range) : base(Type.SCATTER, range)
    {
    }

    public ScatterEvaluator(Type evaluatorType, Range range) : base(evaluatorType, range)
    {
    }

    public ScatterEvaluator(Range range, bool usePayTable) : base(Type.SCATTER, range, usePayTable)
    {
    }

    public override List<SlotLineWin> evaluate(Matrix matrix, Line line)
    {
        var wins = new List<SlotLineWin>(1);
        collectWins(matrix, line, wins);
        return wins;
    }

    /// <summary>
    /// Counts the cells that join the scatter first and builds the win, with items of its own, only when the range
    /// accepts that count: a window without enough scatters leaves nothing behind.
    /// </summary>
    public override void collectWins(Matrix matrix, Line line, List<SlotLineWin> wins) => collectSpinWins(matrix, line, wins, null, null);

    public override void collectSpinWins(Matrix matrix, Line line, List<SlotLineWin> wins, UnpricedRuns? pricedBy,
        SlotLineWinPool? pool)
    {
        List<Point> points = line.LineData.Points;
        // A buffer of this evaluator's rather than one on the stack: a method that allocates on the stack is compiled
        // once without the profile that lets the calls per cell below be inlined.
        ReelSymbol?[] joined = joinedCells is { } cells && cells.Length >= points.Count ? cells : joinedCells = new ReelSymbol?[points.Count];
        setCurrentSymbol(null!);
        int count = 0;
        for (int i = 0; i < points.Count; i++)
        {
            joined[i] = null;
            ReelSymbol symbol = matrix.getSymbolAt(points[i]);
            if (!isSymbolValid(symbol))
            {
                continue;
            }
            if (!hasCurrentSymbol())
            {
                setCurrentSymbol(symbol);
            }
            else if (!isNextSymbolValid(symbol))
            {
                continue;
            }
            joined[i] = symbol;
            count++;
        }
        if (count == 0 || !Range.isInRange(count))
        {
            return;
        }
        SlotLineWin win = pool?.take(line, this) ?? new SlotLineWin(line, this);
        for (int i = 0; i < points.Count; i++)
        {
            if (joined[i] is { } symbol)
            {
                win.addItem(LeftEvaluator.NewItem(points[i], symbol, pool));
            }
        }
        keepIfPossible(win, wins, pool);
    }
}
