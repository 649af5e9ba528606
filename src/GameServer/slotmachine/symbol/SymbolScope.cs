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
        bool listed = SymbolLists.holds(containingSymbols, symbol);
        return type == Type.INCLUSION ? listed : !listed;
    }
}
