/*
 * Pairs a wild symbol with the rule for what it may replace. A new wild excludes nothing and so
 * replaces any symbol; including narrows that to the listed symbols, excluding to all but them.
 * Each of the two overwrites what the other set.
 */
namespace zyq.server.gamingbase.slotmachine.symbol;

/// <summary>Which symbols a wild stands in for.</summary>
[Serializable]
public class Wild
{
    public enum Type
    {
        INCLUDING = 0,
        EXCLUDING = 1,
    }

    private ReelSymbol wildSymbol;
    private Type type;
    private List<ReelSymbol> relatedSymbols;
    // The ids no related symbol has (see SymbolLists.idsNoneHas), kept with the list; none until it is set.
    private ulong idsNotRelated;

    public Wild(ReelSymbol wildSymbol)
    {
        this.wildSymbol = wildSymbol;
        type = Type.EXCLUDING;
        relatedSymbols = new List<ReelSymbol>();
        idsNotRelated = ulong.MaxValue;
    }

    public virtual ReelSymbol Symbol => wildSymbol;

    public Wild including(params ReelSymbol[] replacements)
    {
        type = Type.INCLUDING;
        relatedSymbols = new List<ReelSymbol>(replacements);
        // Must be worked out again whenever the list changes: old bits could rule out a symbol
        // that is now listed.
        idsNotRelated = SymbolLists.idsNoneHas(relatedSymbols);
        return this;
    }

    public Wild excluding(params ReelSymbol[] replacements)
    {
        type = Type.EXCLUDING;
        relatedSymbols = new List<ReelSymbol>(replacements);
        idsNotRelated = SymbolLists.idsNoneHas(relatedSymbols);
        return this;
    }

    /// <summary>
    /// The wild's own symbol gets no special treatment: it counts as replaceable unless the list
    /// says otherwise.
    /// </summary>
    public virtual bool canReplace(ReelSymbol symbolToBeReplaced)
    {
        bool listed = SymbolLists.holds(relatedSymbols, idsNotRelated, symbolToBeReplaced);
        return type == Type.INCLUDING ? listed : !listed;
    }
}
