namespace zyq.server.Saltamor;

/// <summary>
/// The lines of a window whose first three cells share a symbol, the Man standing for every one but the Bull, or
/// whose first two share the Fan or the Man, the only runs of two the pay table prices; and the scatter line when all
/// three Bulls show. No other line has a run to pay, so the evaluators walk only these. The Bull starts no run and
/// breaks every one.
/// </summary>
public sealed class SaltamorLinesThatMayPay() : LeftRunsThatMayPay(
    SaltamorConfigration.PayLines, SaltamorConstants.COLOUMNS, SaltamorConstants.ROWS, SaltamorConfigration.Man,
    [SaltamorConfigration.Fan, SaltamorConfigration.Man], LineData5QVR.SCATTER, SaltamorConfigration.Bull,
    TriggeringBulls)
{
    private const int TriggeringBulls = 3;
}
