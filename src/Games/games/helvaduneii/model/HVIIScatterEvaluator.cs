using Range = zyq.server.gamingbase.utils.Range;

/// <summary>
/// Counts the cells of a line that show the current pair symbol, wherever they stand. The free mode sets the symbol
/// before each evaluation and keeps the DRAGON out of scope, so a dragon neither counts nor stands in.
/// </summary>
[Serializable]
public class HVIIScatterEvaluator : SpecialSymbolScatterEvaluator
{
    public HVIIScatterEvaluator(Range range)
        : base(range)
    {
    }

    /// <summary>A cell in scope joins the pair symbol, or is taken for it while no symbol is set.</summary>
    protected override bool Joins(ReelSymbol symbol)
    {
        if (!isSymbolValid(symbol))
        {
            return false;
        }
        if (!hasCurrentSymbol())
        {
            setCurrentSymbol(symbol);
            return true;
        }
        return isNextSymbolValid(symbol);
    }
}
