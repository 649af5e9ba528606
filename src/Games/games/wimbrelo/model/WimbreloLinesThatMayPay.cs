using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.wimbrelo;

/// <summary>
/// The lines of a window whose first three cells share a symbol, the Joker and the Cap standing for every one, or
/// whose first two cells are both wild: two Jokers are the only run of two the pay table prices, so no other line
/// has a run to pay and the evaluator walks only these.
/// </summary>
public sealed class WimbreloLinesThatMayPay()
    : LinesThatMayPay(WimbreloConfiguration.PAY_LINES, 5, WimbreloConfiguration.VisibleRows)
{
    private static readonly uint JokerBit = BitOf(WimbreloConfiguration.Joker);

    protected override bool MayPay(int[] cells) =>
        Share(cells, 0, 3) || (StandsForCell(cells[0]) & StandsForCell(cells[1]) & JokerBit) != 0;

    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, WimbreloConfiguration.Joker) || ReferenceEquals(symbol, WimbreloConfiguration.Cap)
            ? uint.MaxValue
            : BitOf(symbol);
}
