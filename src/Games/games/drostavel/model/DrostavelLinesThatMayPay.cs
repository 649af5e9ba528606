using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.drostavel;

/// <summary>
/// The lines of a window whose first three cells share a symbol, the SUN_QUENOR standing for every one but the horse,
/// or whose first two share a knight or the SUN_QUENOR, the only runs of two the pay table prices; and the scatter
/// line when enough horses show. No other line has a run to pay, so the evaluator walks only these.
/// </summary>
public sealed class DrostavelLinesThatMayPay()
    : LinesThatMayPay(DrostavelConfiguration.PAY_LINES, 5, DrostavelConfiguration.VisibleRows)
{
    private static readonly uint PaidAsPairs = BitOf(DrostavelConfiguration.KNIGHT_1) | BitOf(DrostavelConfiguration.KNIGHT_2)
        | BitOf(DrostavelConfiguration.KNIGHT_3) | BitOf(DrostavelConfiguration.SUN_QUENOR);

    protected override bool MayPay(int[] cells) =>
        Share(cells, 0, 3) || (StandsForCell(cells[0]) & StandsForCell(cells[1]) & PaidAsPairs) != 0;

    /// <summary>The horse starts no run and breaks every one.</summary>
    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, DrostavelConfiguration.SCATTER_HORSE) ? 0
        : ReferenceEquals(symbol, DrostavelConfiguration.SUN_QUENOR) ? uint.MaxValue
        : BitOf(symbol);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, LineData5QVR.SCATTER);

    protected override bool IsScatterSymbol(ReelSymbol symbol) => ReferenceEquals(symbol, DrostavelConfiguration.SCATTER_HORSE);

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= DrostavelConfiguration.ScatterHorses;
}
