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
    /// <summary>
    /// A run of three from the left (cells 0 to 2), in the middle (1 to 3) or from the right (2 to 4). The first two
    /// share cells 1 and 2, so those are read once; few lines pass, so every line asks all three.
    /// </summary>
    protected override bool MayPay(int[] cells)
    {
        uint second = StandsForCell(cells[1]);
        uint third = StandsForCell(cells[2]);
        uint fourth = StandsForCell(cells[3]);
        return (second & third & (StandsForCell(cells[0]) | fourth)) != 0 || (third & fourth & StandsForCell(cells[4])) != 0;
    }

    /// <summary>The Spiral stands for every fruit.</summary>
    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, VantorelConfiguration.Spiral) ? uint.MaxValue : BitOf(symbol);

    protected override bool AlwaysWalked(Line line) => line.Scatter && !IsScatterLine(line.LineData);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, VantorelLineData5QVR.SCATTER);

    protected override bool IsScatterSymbol(ReelSymbol symbol) => ReferenceEquals(symbol, VantorelConfiguration.Spiral);

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= VantorelConfiguration.ScatterSpirals;
}
