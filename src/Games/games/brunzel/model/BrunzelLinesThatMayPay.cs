using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.brunzel;

/// <summary>
/// The lines of a window whose first three cells may show one symbol, the BALL standing in for any, and the scatter
/// line when as many HATs show as the mode awards for: no other line has a run of three to count and no fewer HATs
/// win, so the evaluators walk only these.
/// </summary>
public sealed class BrunzelLinesThatMayPay(int fewestHats) : LinesThatMayPay(BrunzelConfiguration.PAY_LINES, 5, 3)
{
    protected override bool MayPay(int[] cells) => Share(cells, 0, 3);

    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, BrunzelConfiguration.BALL) ? uint.MaxValue : BitOf(symbol);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, LineData5QVR.SCATTER);

    protected override bool IsScatterSymbol(ReelSymbol symbol) => ReferenceEquals(symbol, BrunzelConfiguration.HAT);

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= fewestHats;
}
