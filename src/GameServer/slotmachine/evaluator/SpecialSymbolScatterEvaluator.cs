using zyq.server.gamingbase.slotmachine.win;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.evaluator;

/// <summary>
/// Counts the cells of a line that show the special symbol a mode sets before each evaluation, wherever they stand;
/// the game's own rule says which cells join it.
/// </summary>
[Serializable]
public abstract class SpecialSymbolScatterEvaluator : ScatterEvaluator
{
    protected SpecialSymbolScatterEvaluator(Range range)
        : base(range)
    {
    }

    /// <summary>Makes <paramref name="symbol"/> the symbol every following evaluation counts.</summary>
    public void setSpecialSymbol(ReelSymbol symbol) => setCurrentSymbol(symbol);

    /// <summary>The cells the game's rule lets join, however many; with <paramref name="pool"/>, the win and its cells come from it.</summary>
    public override void collectSpinWins(Matrix matrix, Line line, List<SlotLineWin> wins, UnpricedRuns? pricedBy,
        SlotLineWinPool? pool)
    {
        SlotLineWin? win = null;
        List<Point> points = line.LineData.Points;
        for (int i = 0; i < points.Count; i++)
        {
            ReelSymbol symbol = matrix.getSymbolAt(points[i]);
            if (!Joins(symbol))
            {
                continue;
            }
            win ??= pool?.take(line, this) ?? new SlotLineWin(line, this);
            win.addItem(LeftEvaluator.NewItem(points[i], symbol, pool));
        }
        if (win != null)
        {
            keepIfPossible(win, wins, pool);
        }
    }

    /// <summary>Whether a cell showing <paramref name="symbol"/> joins the line's count.</summary>
    protected abstract bool Joins(ReelSymbol symbol);
}
