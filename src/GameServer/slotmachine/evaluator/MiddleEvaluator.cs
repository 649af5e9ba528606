/*
 * Follows one run from the line's second cell to its last but one, restarting it where the symbol
 * breaks, and returns at most one win.
 */
using zyq.server.gamingbase.slotmachine.win;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.evaluator;

/// <summary>Counts a run on the inner reels; the first and last reel never take part.</summary>
[Serializable]
public class MiddleEvaluator : Evaluator
{
    public MiddleEvaluator(Range range) : base(Type.MIDDLE, range)
    {
    }

    public override List<SlotLineWin> evaluate(Matrix matrix, Line line)
    {
        var wins = new List<SlotLineWin>(1);
        List<Item> items = line.getItems();
        int n = items.Count;
        // The line needs at least two items, or this access throws.
        Item second = items[1];
        ReelSymbol symbol = matrix.getSymbolAt(second.Point);
        setCurrentSymbol(symbol);
        second.setSymbol(symbol);
        var win = new SlotLineWin(line, this);
        win.addItem(second);
        for (int i = 2; i <= n - 2; i++)
        {
            Item item = items[i];
            ReelSymbol next = matrix.getSymbolAt(item.Point);
            if (!isNextSymbolValid(next))
            {
                // A break leaves the run gathered so far for the check after the loop; a restart
                // empties it and begins again with this cell.
                if (!Range.isInRange(n - i))
                {
                    break;
                }
                setCurrentSymbol(next);
                win.reset();
            }
            item.setSymbol(next);
            win.addItem(item);
        }
        // The scope is checked on the symbol the run ended with, since a leading wild may have
        // handed the run to another symbol.
        ReelSymbol? finalSymbol = getCurrentSymbol();
        if (finalSymbol != null && isSymbolValid(finalSymbol) && isSlotLineWinPossible(win))
        {
            wins.Add(win);
        }
        return wins;
    }
}
