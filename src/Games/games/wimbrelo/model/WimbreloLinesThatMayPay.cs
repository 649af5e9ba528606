namespace zyq.server.wimbrelo;

/// <summary>
/// The lines of a window whose first three cells share a symbol, the Joker and the Cap standing for every one: two
/// Jokers, the only run of two the pay table prices, share whatever the third cell shows, and no other line has a
/// run to pay, so the evaluator walks only these.
/// </summary>
public sealed class WimbreloLinesThatMayPay()
    : LinesThatMayPay(WimbreloConfiguration.PAY_LINES, 5, WimbreloConfiguration.VisibleRows)
{
    protected override bool MayPay(int[] cells) => Share(cells, 0, 3);

    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, WimbreloConfiguration.Joker) || ReferenceEquals(symbol, WimbreloConfiguration.Cap)
            ? uint.MaxValue
            : BitOf(symbol);
}
