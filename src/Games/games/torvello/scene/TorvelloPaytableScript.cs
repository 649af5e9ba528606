using zyq.server.Torvello;

namespace SlotKiosk.Games.Torvello;

/// <summary>The pay-table screen: each symbol's display shows what its line win pays at the current stake.</summary>
public sealed class TorvelloPaytableScript() : SymbolDigitsPaytableScript<TorvelloPaytableScript>(TorvelloConfiguration.SYMBOLS, LinesPlayed)
{
    public const int LinesPlayed = 5;
}
