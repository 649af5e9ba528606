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
        var wins = new List<SlotLineWin>();
        collectSpinWins(matrix, line, wins, null, null);
        return wins;
    }

    public override void collectWins(Matrix matrix, Line line, List<SlotLineWin> wins) => collectSpinWins(matrix, line, wins, null, null);

    /// <summary>As <see cref="evaluate"/>, the win and its cells taken from the spin's pool when it has one.</summary>
    public override void collectSpinWins(Matrix matrix, Line line, List<SlotLineWin> wins, UnpricedRuns? pricedBy,
        SlotLineWinPool? pool)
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
            win ??= pool?.take(line, this) ?? new SlotLineWin(line, this);
            win.addItem(pool?.takeItem(points[i], symbol) ?? ItemOf(points[i], symbol));
        }
        if (win == null)
        {
            return;
        }
        keepIfPossible(win, wins, pool);
    }

    private static Item ItemOf(Point point, ReelSymbol symbol)
    {
        var item = new Item(point);
        item.setSymbol(symbol);
        return item;
    }
}
