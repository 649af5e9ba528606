namespace zyq.server.gamingbase.slotmachine.symbol;

/// <summary>Which symbols an evaluator looks at.</summary>
[Serializable]
public class SymbolScope
{
    public enum Type
    {
        INCLUSION = 0,
        EXCLUSION = 1,
    }

    private List<ReelSymbol> containingSymbols;
    private Type type;

    public SymbolScope()
    {
        containingSymbols = new List<ReelSymbol>();
        type = Type.EXCLUSION;
    }

    public SymbolScope including(params ReelSymbol[] symbolsToInclude)
    {
        type = Type.INCLUSION;
        containingSymbols = new List<ReelSymbol>(symbolsToInclude);
        return this;
    }

    public SymbolScope excluding(params ReelSymbol[] symbolsToExclude)
    {
        type = Type.EXCLUSION;
        containingSymbols = new List<ReelSymbol>(symbolsToExclude);
        return this;
    }

    public virtual bool isInScope(ReelSymbol symbol)
    {
        bool listed = symbol is NullSymbol ? containingSymbols.Contains(symbol) : isListed(symbol);
        return type == Type.INCLUSION ? listed : !listed;
    }

    /// <summary>
    /// Whether the list holds this very symbol: what Contains finds for any symbol but a null symbol (which equals
    /// every other null symbol), without an equality call per listed symbol on every cell of every spin.
    /// </summary>
    private bool isListed(ReelSymbol symbol)
    {
        for (int i = 0; i < containingSymbols.Count; i++)
        {
            if (ReferenceEquals(containingSymbols[i], symbol))
            {
                return true;
            }
        }
        return false;
    }
}
