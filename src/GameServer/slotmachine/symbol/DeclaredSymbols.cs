using System.Runtime.CompilerServices;

namespace zyq.server.gamingbase.slotmachine.symbol;

/// <summary>
/// A game's symbols declared once, as the static fields of its configuration: each <see cref="Next"/> makes the
/// symbol of the next id, named after the field it initialises, so that the fields' order is the id order and
/// <see cref="All"/> the game's symbols array. Static fields are initialised in the order they are written, which
/// is what gives the ids; the saved games and reports know the symbols by these ids and names.
/// </summary>
public sealed class DeclaredSymbols
{
    private readonly List<ReelSymbol> symbols = [];

    /// <summary>The symbol of the next id, named <paramref name="name"/>: the field's own name unless given.</summary>
    public ReelSymbol Next([CallerMemberName] string name = "")
    {
        var symbol = new ReelSymbol(name, symbols.Count);
        symbols.Add(symbol);
        return symbol;
    }

    /// <summary>Every symbol declared so far, the one with id i at index i.</summary>
    public ReelSymbol[] All => [.. symbols];
}
