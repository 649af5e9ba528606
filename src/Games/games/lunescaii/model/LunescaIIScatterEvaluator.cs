using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.lnsd;

/// <summary>
/// Counts the cells of a line that show the special symbol, wherever they stand; the special symbol is set before
/// each evaluation and stays, and the MIRROR, out of scope, never counts for it.
/// </summary>
[Serializable]
public class LunescaIIScatterEvaluator : SpecialSymbolScatterEvaluator
{
    public LunescaIIScatterEvaluator(Range range)
        : base(range)
    {
    }

    /// <summary>Only the special symbol itself joins, never a wild; with none set, no cell does.</summary>
    protected override bool Joins(ReelSymbol symbol) =>
        getCurrentSymbol() is { } special && ReferenceEquals(symbol, special) && isSymbolValid(symbol);
}
