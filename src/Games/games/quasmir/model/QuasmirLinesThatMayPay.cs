namespace zyq.server.Quasmir;

/// <summary>
/// The lines whose first two cells may show one symbol, the Sun standing in for any: every run of two from the left
/// climbs a tower and no shorter run counts, so the evaluator walks only these. The rule looks at reels 1 and 2
/// only, so only those are read.
/// </summary>
public sealed class QuasmirLinesThatMayPay() : LinesThatMayPay(QuasmirConfiguration.LINES, ReadReels, Rows)
{
    private const int ReadReels = 2;
    private const int Rows = 3;

    protected override bool MayPay(int[] cells) => (StandsForCell(cells[0]) & StandsForCell(cells[1])) != 0;

    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, QuasmirConfiguration.Sun_Wild) ? uint.MaxValue : BitOf(symbol);
}
