/*
 * Tells whether a symbol is in scope from a symbol list and a mode that says how to read it. A new
 * scope excludes nothing, so it lets every symbol in. Calling including or excluding replaces
 * list, mode and id bits together, so the last call alone counts.
 */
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
    // The ids no listed symbol has (see SymbolLists.idsNoneHas), kept with the list; none until it is set.
    private ulong idsNotListed;
    private Type type;

    public SymbolScope()
    {
        containingSymbols = new List<ReelSymbol>();
        idsNotListed = ulong.MaxValue;
        type = Type.EXCLUSION;
    }

    public SymbolScope including(params ReelSymbol[] symbolsToInclude)
    {
        type = Type.INCLUSION;
        containingSymbols = new List<ReelSymbol>(symbolsToInclude);
        idsNotListed = SymbolLists.idsNoneHas(containingSymbols);
        return this;
    }

    public SymbolScope excluding(params ReelSymbol[] symbolsToExclude)
    {
        type = Type.EXCLUSION;
        containingSymbols = new List<ReelSymbol>(symbolsToExclude);
        idsNotListed = SymbolLists.idsNoneHas(containingSymbols);
        return this;
    }

    public virtual bool isInScope(ReelSymbol symbol)
    {
        // With ids 3 and 5 listed, a symbol of id 4 is ruled out by its bit, without a search of
        // the list.
        bool listed = SymbolLists.holds(containingSymbols, idsNotListed, symbol);
        return type == Type.INCLUSION ? listed : !listed;
    }
}
