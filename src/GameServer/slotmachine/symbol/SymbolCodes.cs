namespace zyq.server.gamingbase.slotmachine.symbol;

/// <summary>A game's short strip codes ("Q", "V", "Fm") and the symbols they stand for, so strips read as text.</summary>
public sealed class SymbolCodes(string gameName, IReadOnlyDictionary<string, ReelSymbol> symbolsByCode)
{
    /// <summary>The codes paired with their symbols, as a game's table lists them.</summary>
    public SymbolCodes(string gameName, params (string Code, ReelSymbol Symbol)[] codes)
        : this(gameName, codes.ToDictionary(pair => pair.Code, pair => pair.Symbol))
    {
    }

    /// <summary>The symbol a strip code stands for.</summary>
    public ReelSymbol Of(string code) =>
        symbolsByCode.TryGetValue(code, out ReelSymbol? symbol)
            ? symbol
            : throw new ArgumentException("No " + gameName + " symbol has the code " + code, nameof(code));

    /// <summary>The symbols of a strip written as codes separated by blanks.</summary>
    public ReelSymbol[] OfStrip(string codes) =>
        codes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Of).ToArray();
}
