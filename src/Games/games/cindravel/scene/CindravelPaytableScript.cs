using zyq.server.cindravel;

namespace SlotKiosk.Games.Cindravel;

/// <summary>The pay-table screen: each symbol's display shows what its line win pays at the current stake.</summary>
public sealed class CindravelPaytableScript() : SymbolDigitsPaytableScript<CindravelPaytableScript>(CindravelConfiguration.SYMBOLS, LinesPlayed)
{
    public const int LinesPlayed = 40;
}
