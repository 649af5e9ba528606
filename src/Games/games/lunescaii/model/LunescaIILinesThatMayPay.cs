using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.lnsd;

/// <summary>
/// The lines of a window whose first three cells share a symbol, the MIRROR standing for every one, or whose first
/// two share one of the four pictures, the only runs of two the pay table prices; and the scatter line when three or
/// more MIRRORs show. No other line has a run to pay, so the evaluators walk only these.
/// </summary>
public sealed class LunescaIILinesThatMayPay() : LinesThatMayPay(LunescaIIConfiguration.PayLines, 5, Rows)
{
    private const int Rows = 3;
    private const int FewestMirrors = 3;

    private static readonly uint PaidAsPairs = BitOf(LunescaIIConfiguration.RING) | BitOf(LunescaIIConfiguration.ALTAR)
        | BitOf(LunescaIIConfiguration.UNICORN) | BitOf(LunescaIIConfiguration.WOMAN);

    /// <summary>Three cells sharing a symbol, or two sharing one priced as a pair, in one test.</summary>
    protected override bool MayPay(int[] cells) =>
        (StandsForCell(cells[0]) & StandsForCell(cells[1]) & (StandsForCell(cells[2]) | PaidAsPairs)) != 0;

    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, LunescaIIConfiguration.MIRROR) ? uint.MaxValue : BitOf(symbol);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, LineData5QVR.SCATTER);

    protected override bool IsScatterSymbol(ReelSymbol symbol) => ReferenceEquals(symbol, LunescaIIConfiguration.MIRROR);

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= FewestMirrors;
}
