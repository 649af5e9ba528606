namespace zyq.server.hvd2;

/// <summary>
/// The main lines of a window whose first three cells share a symbol, the DRAGON standing for every one, or whose
/// first two share one of the pictures the pay table prices in pairs; and the scatter line when three DRAGONs show.
/// No other of these lines has a run to pay, so the evaluators walk only these.
/// </summary>
public sealed class HVIILinesThatMayPay() : LinesThatMayPay(HVIIConfiguration.PayLines, 5, 3)
{
    private const int TriggeringDragons = 3;

    private static readonly uint PaidAsPairs = BitOf(HVIIConfiguration.SIEGFRIED) | BitOf(HVIIConfiguration.HAGEN)
        | BitOf(HVIIConfiguration.CHEST) | BitOf(HVIIConfiguration.SWORD);

    /// <summary>Three cells sharing a symbol, or two sharing one priced as a pair, in one test.</summary>
    protected override bool MayPay(int[] cells) =>
        (StandsForCell(cells[0]) & StandsForCell(cells[1]) & (StandsForCell(cells[2]) | PaidAsPairs)) != 0;

    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, HVIIConfiguration.DRAGON) ? uint.MaxValue : BitOf(symbol);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, LineData5QVR.SCATTER);

    protected override bool IsScatterSymbol(ReelSymbol symbol) => ReferenceEquals(symbol, HVIIConfiguration.DRAGON);

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= TriggeringDragons;
}
