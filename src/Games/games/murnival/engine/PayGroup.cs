/*
 * Maps a run length to odds for a set of symbols, with 0 for a length that was never added.
 */
namespace murnival;

/// <summary>Symbols that pay alike, with the odds per run length.</summary>
public sealed class PayGroup
{
    public readonly List<Symbol> associatedSymbols;
    public readonly Dictionary<int, int> oddsTable = [];

    public PayGroup(Symbol[] symbols)
    {
        associatedSymbols = new List<Symbol>(symbols);
    }

    /// <summary>
    /// Throws when the run length already has odds, so an entry cannot be silently replaced.
    /// </summary>
    public void AddOdds(int occurrence, int odds) => oddsTable.Add(occurrence, odds);

    public int GetOdds(int occurrence) => oddsTable.GetValueOrDefault(occurrence);

    public bool ContainsSymbol(Symbol symbol) => associatedSymbols.Contains(symbol);
}
