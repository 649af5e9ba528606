using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using Range = zyq.server.gamingbase.utils.Range;

/// <summary>
/// Counts the cells of a line that show the current pair symbol, wherever they stand. The free mode sets the symbol
/// before each evaluation and keeps the DRAGON out of scope, so a dragon neither counts nor stands in.
/// </summary>
[Serializable]
public class HVIIScatterEvaluator : Evaluator
{
    public HVIIScatterEvaluator(Range range)
        : base(Type.SCATTER, range)
    {
    }

    public void setSpecialSymbol(ReelSymbol specialSymbol) => setCurrentSymbol(specialSymbol);

    public override List<SlotLineWin> evaluate(Matrix matrix, Line line)
    {
        SlotLineWin? win = null;
        List<Point> points = line.LineData.Points;
        for (int i = 0; i < points.Count; i++)
        {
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
            win ??= new SlotLineWin(line, this);
            var item = new Item(points[i]);
            item.setSymbol(symbol);
            win.addItem(item);
        }
        return win != null && isSlotLineWinPossible(win) ? [win] : [];
    }
}
