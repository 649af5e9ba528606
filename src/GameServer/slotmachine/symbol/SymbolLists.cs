namespace zyq.server.gamingbase.slotmachine.symbol;

/// <summary>
/// Whether a list of symbols holds a symbol, as List.Contains finds it: by identity for any symbol but a null
/// symbol (which equals every other null symbol), without an equality call per listed symbol on every cell of
/// every spin.
/// </summary>
internal static class SymbolLists
{
    public static bool holds(List<ReelSymbol> symbols, ReelSymbol symbol)
    {
        if (symbol is NullSymbol)
        {
            return symbols.Contains(symbol);
        }
        for (int i = 0; i < symbols.Count; i++)
        {
            if (ReferenceEquals(symbols[i], symbol))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// As <see cref="holds(List{ReelSymbol}, ReelSymbol)"/>, told first by the bits <see cref="idsNoneHas"/> gave for
    /// the list: most symbols a line meets are ruled out by their id alone.
    /// </summary>
    public static bool holds(List<ReelSymbol> symbols, ulong idsNoneHas, ReelSymbol symbol)
    {
        int id = symbol.Id;
        return ((uint)id >= 64 || (idsNoneHas & (1UL << id)) == 0) && holds(symbols, symbol);
    }

    /// <summary>
    /// One bit for each id below 64 that no symbol of the list has: a symbol of such an id is not the list's, as the
    /// symbol it is would have that id. A listed null symbol, which equals null symbols of any id, rules out none.
    /// </summary>
    public static ulong idsNoneHas(List<ReelSymbol> symbols)
    {
        ulong none = ulong.MaxValue;
        foreach (ReelSymbol symbol in symbols)
        {
            if (symbol is NullSymbol)
            {
                return 0;
            }
            if ((uint)symbol.Id < 64)
            {
                none &= ~(1UL << symbol.Id);
            }
        }
        return none;
    }
}
