using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.yrma;

/// <summary>
/// The lines of a picture whose first three cells show one symbol other than the Fire Bowl, Shields standing in for
/// it, and the scatter line when enough Fire Bowls show: no other line has a run to pay, so the evaluator walks only
/// these.
/// </summary>
public sealed class YrmaLinesThatMayPay() : LinesThatMayPay(YrmaLineData5QVR.ALL, 5, YrmaWindow.Rows)
{
    protected override bool MayPay(int[] cells) => Share(cells, 0, 3);

    /// <summary>The Fire Bowl starts no run; the Shield stands for every symbol.</summary>
    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, YrmaConfiguration.FireBowl) ? 0
        : ReferenceEquals(symbol, YrmaConfiguration.Shield) ? uint.MaxValue
        : BitOf(symbol);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, YrmaLineData5QVR.SCATTER);

    protected override bool IsScatterSymbol(ReelSymbol symbol) => ReferenceEquals(symbol, YrmaConfiguration.FireBowl);

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= YrmaConfiguration.ScatterFireBowls;
}
