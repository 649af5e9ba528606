using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.lnsd;

/// <summary>
/// Counts the cells of a line that show the special symbol, wherever they stand; the special symbol is set before
/// each evaluation and stays, and the MIRROR, out of scope, never counts for it.
/// </summary>
[Serializable]
public class LunescaIIScatterEvaluator : Evaluator
{
    public LunescaIIScatterEvaluator(Range range)
        : base(Type.SCATTER, range)
    {
    }

    /// <summary>Makes <paramref name="symbol"/> the symbol every following evaluation counts, with no wild.</summary>
    public void setSpecialSymbol(ReelSymbol symbol) => setCurrentSymbol(symbol);

    public override List<SlotLineWin> evaluate(Matrix matrix, Line line)
    {
        var wins = new List<SlotLineWin>(1);
        collectWins(matrix, line, wins);
        return wins;
    }

    /// <summary>Adds the line's win, if it has one, without a list of its own.</summary>
    public override void collectWins(Matrix matrix, Line line, List<SlotLineWin> wins) => collectSpinWins(matrix, line, wins, null, null);

    /// <summary>As <see cref="collectWins"/>; with <paramref name="pool"/>, the win and its cells come from it.</summary>
    public override void collectSpinWins(Matrix matrix, Line line, List<SlotLineWin> wins, UnpricedRuns? pricedBy,
        SlotLineWinPool? pool)
    {
        ReelSymbol? special = getCurrentSymbol();
        SlotLineWin? win = null;
        foreach (Point point in line.LineData.Points)
        {
            ReelSymbol symbol = matrix.getSymbolAt(point);
            if (special == null || !ReferenceEquals(symbol, special) || !isSymbolValid(symbol))
            {
                continue;
            }
            win ??= pool?.take(line, this) ?? new SlotLineWin(line, this);
            win.addItem(LeftEvaluator.NewItem(point, symbol, pool));
        }
        if (win == null)
        {
            return;
        }
        keepIfPossible(win, wins, pool);
    }
}
