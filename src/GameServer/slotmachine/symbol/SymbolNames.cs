namespace zyq.server.gamingbase.slotmachine.symbol;

/// <summary>Finds a game's symbol by the name its tables write.</summary>
public static class SymbolNames
{
    public static ReelSymbol Named(ReelSymbol[] symbols, string name, string game) =>
        Array.Find(symbols, symbol => symbol.Name == name)
        ?? throw new ArgumentException($"No {game} symbol is named {name}", nameof(name));
}
