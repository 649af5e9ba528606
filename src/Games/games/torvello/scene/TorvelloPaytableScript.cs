using zyq.server.Torvello;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Torvello;

/// <summary>The pay-table screen: each symbol's display shows what its line win pays at the current stake.</summary>
public sealed class TorvelloPaytableScript : SymbolDigitsPaytableScript<TorvelloPaytableScript>
{
    public const int LinesPlayed = 5;

    protected override IReadOnlyList<ReelSymbol> Symbols => TorvelloConfiguration.SYMBOLS;

    protected override long CreditsOf(int factor) => (long)(GetWager() / LinesPlayed) * factor;
}
