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
        setCurrentSymbol(null!);
        SlotLineWin? win = null;
        foreach (Item item in line.getItems())
        {
            ReelSymbol symbol = matrix.getSymbolAt(item.Point);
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
            win ??= new SlotLineWin(line, this);
            item.setSymbol(symbol);
            win.addItem(item);
        }
        if (win != null && isSlotLineWinPossible(win))
        {
            wins.Add(win);
        }
        return wins;
    }
}
