using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.Vantorel;

/// <summary>
/// The lines of a window on which one of the three runs could pay: three cells in a row from the left, from the right
/// or in the middle showing one fruit or the Spiral. The evaluators then walk only these lines, a few of the twenty,
/// and the scatter line only when it shows enough Spirals to count; other scatter lines always.
/// </summary>
public sealed class VantorelLinesThatMayPay() : LinesThatMayPay(VantorelLineData5QVR.PAY_LINES, 5, VantorelConfiguration.VisibleRows)
{
    protected override bool MayPay(int[] cells) => Share(cells, 1, 3) || Share(cells, 0, 3) || Share(cells, 2, 3);

    /// <summary>The Spiral stands for every fruit.</summary>
    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, VantorelConfiguration.Spiral) ? uint.MaxValue : BitOf(symbol);

    protected override bool AlwaysWalked(Line line) => line.Scatter && !IsScatterLine(line.LineData);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, VantorelLineData5QVR.SCATTER);

    protected override bool IsScatterSymbol(ReelSymbol symbol) => ReferenceEquals(symbol, VantorelConfiguration.Spiral);

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= VantorelConfiguration.ScatterSpirals;
}
