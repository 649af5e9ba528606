using zyq.server.cindravel;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Cindravel;

/// <summary>The pay-table screen: each symbol's display shows what its line win pays at the current stake.</summary>
public sealed class CindravelPaytableScript : SymbolDigitsPaytableScript<CindravelPaytableScript>
{
    public const int LinesPlayed = 40;

    protected override IReadOnlyList<ReelSymbol> Symbols => CindravelConfiguration.SYMBOLS;

    protected override long CreditsOf(int factor) => (long)(GetWager() / LinesPlayed) * factor;
}
