namespace zyq.server.NocrathII;

/// <summary>
/// The lines of a window whose first three cells share a symbol, the Vampire standing for every one, or whose first
/// two share one of the symbols the pay table prices in pairs: no other line has a run to pay, and the Woman rule
/// only relabels a paid run, so the evaluator walks only these. The Vampire scatter is counted by the modes.
/// </summary>
public sealed class NocrathIILinesThatMayPay()
    : LinesThatMayPay(NocrathIIConfiguration.PayLines, 5, 3)
{
    private static readonly uint PaidAsPairs = BitOf(NocrathIIConfiguration.Woman) | BitOf(NocrathIIConfiguration.Vampire)
        | BitOf(NocrathIIConfiguration.Wolf) | BitOf(NocrathIIConfiguration.Rose) | BitOf(NocrathIIConfiguration.Heart);

    /// <summary>Three cells sharing a symbol, or two sharing one priced as a pair, in one test.</summary>
    protected override bool MayPay(int[] cells) =>
        (StandsForCell(cells[0]) & StandsForCell(cells[1]) & (StandsForCell(cells[2]) | PaidAsPairs)) != 0;

    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, NocrathIIConfiguration.Vampire) ? uint.MaxValue : BitOf(symbol);
}
