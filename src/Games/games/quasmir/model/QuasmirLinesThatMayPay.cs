using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.Quasmir;

/// <summary>
/// The lines of a window whose first two cells share a fruit, the Sun standing for every one: every longer run
/// starts so, and no other line has a run to climb a tower, so the evaluator walks only these.
/// </summary>
public sealed class QuasmirLinesThatMayPay() : LinesThatMayPay(QuasmirConfiguration.LINES, 5, QuasmirConfiguration.VisibleRows)
{
    protected override bool MayPay(int[] cells) => Share(cells, 0, 2);

    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, QuasmirConfiguration.Sun_Wild) ? uint.MaxValue : BitOf(symbol);
}
