using zyq.server.Vantorel;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Vantorel;

/// <summary>
/// The pay-table screen: each symbol's display shows what its line win pays at the current stake. From stake 20 on
/// the 20 lines share the stake; stakes 5 and 10 play a credit a line, as stake 20 does.
/// </summary>
public sealed class VantorelPaytableScript() : SymbolDigitsPaytableScript<VantorelPaytableScript>(VantorelConfiguration.SYMBOLS, LinesPlayed)
{
    public const int LinesPlayed = 20;

    protected override long CreditsOf(int factor) => (GetWager() is 5 or 10 ? LinesPlayed : GetWager()) * factor / LinesPlayed;

    // the first letter's case does not matter: the rest of the name is looked for
    protected override bool Names(string symbolPart, ReelSymbol symbol) => symbolPart.Contains(symbol.Name[1..], StringComparison.Ordinal);
}
