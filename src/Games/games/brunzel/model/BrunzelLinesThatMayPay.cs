namespace zyq.server.brunzel;

/// <summary>
/// The lines of a window whose first three cells may show one symbol, the BALL standing in for any, and the scatter
/// line when as many HATs show as the mode awards for: no other line has a run of three to count and no fewer HATs
/// win, so the evaluators walk only these. What a cell stands for also tells a HAT, so the HATs are counted from the
/// same read.
/// </summary>
public sealed class BrunzelLinesThatMayPay(int fewestHats) : LinesThatMayPay(BrunzelConfiguration.PAY_LINES, Cells / Rows, Rows)
{
    private const int Rows = 3;
    private const int Cells = 15;

    /// <summary>The HATs in the window read last, counted as it was read.</summary>
    public int Hats => ScatterSymbolsRead;

    protected override bool MayPay(int[] cells) =>
        (StandsForCell(cells[0]) & StandsForCell(cells[1]) & StandsForCell(cells[2])) != 0;

    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, BrunzelConfiguration.BALL) ? uint.MaxValue : BitOf(symbol);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, LineData5QVR.SCATTER);

    /// <summary>By id, as the HAT bit goes by it: the count is also <see cref="Hats"/>.</summary>
    protected override bool IsScatterSymbol(ReelSymbol symbol) => symbol.Id == BrunzelConfiguration.HAT.Id;

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= fewestHats;
}
