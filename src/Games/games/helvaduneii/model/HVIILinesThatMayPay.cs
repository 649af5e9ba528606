namespace zyq.server.hvd2;

/// <summary>
/// The main lines of a window whose first three cells share a symbol, the DRAGON standing for every one, or whose
/// first two share one of the pictures the pay table prices in pairs; and the scatter line when three DRAGONs show.
/// No other of these lines has a run to pay, so the evaluators walk only these.
/// </summary>
public sealed class HVIILinesThatMayPay() : LeftRunsThatMayPay(
    HVIIConfiguration.PayLines, 5, 3, HVIIConfiguration.DRAGON,
    [HVIIConfiguration.SIEGFRIED, HVIIConfiguration.HAGEN, HVIIConfiguration.CHEST, HVIIConfiguration.SWORD],
    LineData5QVR.SCATTER, HVIIConfiguration.DRAGON, TriggeringDragons)
{
    private const int TriggeringDragons = 3;
}
