namespace zyq.server.kobrenhal;

/// <summary>
/// The lines of a window whose first three cells share a symbol, EMPEROR and WARRIOR standing for every one, and the
/// scatter line when it shows the EMPERORs that trigger: no other line has a run to pay, so the evaluator walks only
/// these.
/// </summary>
public sealed class KobrenhalLinesThatMayPay()
    : LinesThatMayPay(KobrenhalConfiguration.PAY_LINES, 5, KobrenhalConfiguration.VisibleRows)
{
    protected override bool MayPay(int[] cells) => Share(cells, 0, 3);

    protected override uint StandsFor(ReelSymbol symbol) => KobrenhalWildReels.IsWild(symbol) ? uint.MaxValue : BitOf(symbol);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, LineData5QVR.SCATTER);

    protected override bool IsScatterSymbol(ReelSymbol symbol) => ReferenceEquals(symbol, KobrenhalConfiguration.EMPEROR);

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols == KobrenhalConfiguration.TriggerEmperors;
}
