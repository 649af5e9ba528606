using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// What a pay-table display's name says: the symbols it is for, then <see cref="Mark"/>, then the run length it
/// shows as one digit ("Bell" + "Digits" + "4").
/// </summary>
public readonly record struct PaytableDisplayName(string Symbols, int Occurrence)
{
    public const string Mark = "Digits";

    /// <summary>
    /// The parts of <paramref name="name"/>, or null where it has no mark; a name without a digit after the mark is
    /// for the run length <paramref name="noOccurrence"/>.
    /// </summary>
    public static PaytableDisplayName? Read(string name, int noOccurrence = -1)
    {
        int mark = name.IndexOf(Mark, StringComparison.Ordinal);
        if (mark < 0)
        {
            return null;
        }
        int at = mark + Mark.Length;
        return new PaytableDisplayName(name[..mark], at < name.Length && char.IsDigit(name[at]) ? name[at] - '0' : noOccurrence);
    }

    /// <summary>
    /// The last of <paramref name="symbols"/> whose name past its first character <see cref="Symbols"/> holds ("Q" for
    /// "_Q", "orse" for "Horse"), or null where none is.
    /// </summary>
    public ReelSymbol? LastNamedIn(IEnumerable<ReelSymbol> symbols)
    {
        string part = Symbols;
        return symbols.LastOrDefault(s => part.Contains(s.Name[1..], StringComparison.Ordinal));
    }
}
