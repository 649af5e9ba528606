using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.Tessivar;

/// <summary>
/// The lines of a window whose first three cells show one symbol other than the Pearl, Octopuses standing in for it,
/// and the scatter line when enough Pearls show: no other line has a run to pay, so the evaluator walks only these.
/// The window is fifteen one-cell reels.
/// </summary>
public sealed class TessivarLinesThatMayPay() : LinesThatMayPay(TessivarLineData15QVR.LINES, TessivarConfigration.Cells, 1)
{
    protected override bool MayPay(int[] cells) => Share(cells, 0, 3);

    /// <summary>The Pearl starts no run; the Octopus stands for every symbol.</summary>
    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, TessivarConfigration.Pearl) ? 0
        : ReferenceEquals(symbol, TessivarConfigration.Octopus) ? uint.MaxValue
        : BitOf(symbol);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, TessivarLineData15QVR.SCATTER);

    protected override bool IsScatterSymbol(ReelSymbol symbol) => ReferenceEquals(symbol, TessivarConfigration.Pearl);

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= TessivarConfigration.ScatterPearls;
}
