namespace zyq.server.Saltamor;

/// <summary>
/// The lines of a window whose first three cells share a symbol, the Man standing for every one but the Bull, or
/// whose first two share the Fan or the Man, the only runs of two the pay table prices; and the scatter line when all
/// three Bulls show. No other line has a run to pay, so the evaluators walk only these.
/// </summary>
public sealed class SaltamorLinesThatMayPay()
    : LinesThatMayPay(SaltamorConfigration.PayLines, SaltamorConstants.COLOUMNS, SaltamorConstants.ROWS)
{
    private const int TriggeringBulls = 3;

    private static readonly uint PaidAsPairs = BitOf(SaltamorConfigration.Fan) | BitOf(SaltamorConfigration.Man);

    /// <summary>Three cells sharing a symbol, or two sharing one priced as a pair, in one test.</summary>
    protected override bool MayPay(int[] cells) =>
        (StandsForCell(cells[0]) & StandsForCell(cells[1]) & (StandsForCell(cells[2]) | PaidAsPairs)) != 0;

    /// <summary>The Bull starts no run and breaks every one.</summary>
    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, SaltamorConfigration.Bull) ? 0
        : ReferenceEquals(symbol, SaltamorConfigration.Man) ? uint.MaxValue
        : BitOf(symbol);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, LineData5QVR.SCATTER);

    protected override bool IsScatterSymbol(ReelSymbol symbol) => ReferenceEquals(symbol, SaltamorConfigration.Bull);

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= TriggeringBulls;
}
