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
}
