namespace zyq.server.skarneth;

/// <summary>
/// The lines of a window whose first three cells may show one symbol, the VOLCANO standing in for any (a run of
/// two pays nothing), and the scatter line when as many VOLCANOs show as the mode pays or awards for: the
/// evaluators walk only these.
/// </summary>
public sealed class SkarnethLinesThatMayPay(int fewestVolcanoes) : LinesThatMayPay(SkarnethConfiguration.PAY_LINES, 5, 3)
{
    protected override bool MayPay(int[] cells) => Share(cells, 0, 3);

    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, SkarnethConfiguration.VOLCANO) ? uint.MaxValue : BitOf(symbol);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, LineData5QVR.SCATTER);

    protected override bool IsScatterSymbol(ReelSymbol symbol) => ReferenceEquals(symbol, SkarnethConfiguration.VOLCANO);

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= fewestVolcanoes;
}
