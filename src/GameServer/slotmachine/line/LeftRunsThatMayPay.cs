using zyq.server.gamingbase.slotmachine.line.data;

namespace zyq.server.gamingbase.slotmachine.line;

/// <summary>
/// The lines of a window whose first three cells share a symbol, or whose first two share one the pay table prices
/// as a pair, the wild standing for every symbol; and the scatter line when enough scatters show. These are the only
/// runs from the left a pay table that starts at two for its pairs and at three for the rest can pay, so the
/// evaluators walk only these lines. A scatter that is not the wild starts no run and breaks every one.
/// </summary>
public class LeftRunsThatMayPay : LinesThatMayPay
{
    private readonly ReelSymbol wild;
    private readonly uint pricedAsPairs;
    private readonly LineData scatterLine;
    private readonly ReelSymbol scatter;
    private readonly int fewestScatters;

    /// <param name="payLines">The pay lines, by line number less one; each crosses at least three reels.</param>
    /// <param name="pricedAsPairs">The symbols whose runs of two the pay table prices.</param>
    /// <param name="fewestScatters">The fewest scatters on the window that pay on the scatter line.</param>
    public LeftRunsThatMayPay(IReadOnlyList<LineData> payLines, int columns, int rows, ReelSymbol wild,
        IEnumerable<ReelSymbol> pricedAsPairs, LineData scatterLine, ReelSymbol scatter, int fewestScatters)
        : base(payLines, columns, rows)
    {
        this.wild = wild;
        this.pricedAsPairs = pricedAsPairs.Aggregate(0u, (bits, symbol) => bits | BitOf(symbol));
        this.scatterLine = scatterLine;
        this.scatter = scatter;
        this.fewestScatters = fewestScatters;
    }

    /// <summary>Three cells sharing a symbol, or two sharing one priced as a pair, in one test.</summary>
    protected override bool MayPay(int[] cells) =>
        (StandsForCell(cells[0]) & StandsForCell(cells[1]) & (StandsForCell(cells[2]) | pricedAsPairs)) != 0;

    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, wild) ? uint.MaxValue
        : ReferenceEquals(symbol, scatter) ? 0
        : BitOf(symbol);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, scatterLine);

    protected override bool IsScatterSymbol(ReelSymbol symbol) => ReferenceEquals(symbol, scatter);

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= fewestScatters;
}
