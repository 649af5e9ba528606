using zyq.server.gamingbase.slotmachine.line.data;
using static zyq.server.gamingbase.slotmachine.testing.TestGameConfiguration;

namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>
/// The lines of a test-game window on which a run could pay: a pay line whose first cells up to the shortest run show
/// one card symbol or SUN, and the scatter line only with enough scatters on the window to count.
/// </summary>
public sealed class TestGameLinesThatMayPay() : LinesThatMayPay(PAY_LINES, 5, 3)
{
    /// <summary>The first cells up to the shortest run, RUN_FROM of them, in one test rather than a loop.</summary>
    protected override bool MayPay(int[] cells) =>
        (StandsForCell(cells[0]) & StandsForCell(cells[1]) & StandsForCell(cells[2])) != 0;

    /// <summary>SUN stands in for every card symbol; the scatter starts no line run.</summary>
    protected override uint StandsFor(ReelSymbol symbol)
    {
        if (ReferenceEquals(symbol, SYMBOL_SUN))
        {
            return uint.MaxValue;
        }
        return ReferenceEquals(symbol, SYMBOL_SCATTER) ? 0 : BitOf(symbol);
    }

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, LineData5.SCATTER);

    protected override bool IsScatterSymbol(ReelSymbol symbol) => ReferenceEquals(symbol, SYMBOL_SCATTER);

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= SCATTERS_FROM;
}
