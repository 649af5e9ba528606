using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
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
        List<Item> items = line.getItems();
        return EvaluateRun(this, matrix, line, items, 0, 1);
    }

    /// <summary>One run from item <paramref name="start"/> in steps of <paramref name="step"/>; shared with the right evaluator.</summary>
    internal static List<SlotLineWin> EvaluateRun(Evaluator evaluator, Matrix matrix, Line line, List<Item> items, int start, int step)
    {
        var wins = new List<SlotLineWin>(1);
        Item first = items[start];
        ReelSymbol symbol = matrix.getSymbolAt(first.Point);
        if (!evaluator.isSymbolValid(symbol))
        {
            return wins;
        }
        evaluator.setCurrentSymbol(symbol);
        first.setSymbol(symbol);
        var win = new SlotLineWin(line, evaluator);
        win.addItem(first);
        for (int i = start + step; i >= 0 && i < items.Count; i += step)
        {
            Item item = items[i];
            ReelSymbol next = matrix.getSymbolAt(item.Point);
            if (!evaluator.isNextSymbolValid(next))
            {
                break;
            }
            item.setSymbol(next);
            win.addItem(item);
        }
        if (evaluator.isSlotLineWinPossible(win))
        {
            wins.Add(win);
        }
        return wins;
    }
}
