namespace zyq.server.nuvorim;

/// <summary>
/// The lines of a window with a run from the left that may pay: three cells of one symbol, or two of one that pays
/// from two (Palace, Carpet, Genie, Woman), the Lamp standing in for any. The evaluator walks only these. What a
/// cell stands for also tells its symbol, so the reels showing a symbol are counted from the same read.
/// </summary>
public sealed class NvrmLinesThatMayPay() : LinesThatMayPay(NvrmConfiguration.LINES, Columns, Rows)
{
    private const int Columns = 5;
    private const int Rows = 3;

    private static readonly uint PaysFromTwo = BitOf(NvrmConfiguration.Palast) | BitOf(NvrmConfiguration.Teppich)
        | BitOf(NvrmConfiguration.Genie) | BitOf(NvrmConfiguration.Frau);

    // Both rules in one test, without a branch between them: the first two cells share a symbol that pays from two or
    // the third's symbol.
    protected override bool MayPay(int[] cells) =>
        (StandsForCell(cells[0]) & StandsForCell(cells[1]) & (StandsForCell(cells[2]) | PaysFromTwo)) != 0;

    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, NvrmConfiguration.Lampe) ? uint.MaxValue : BitOf(symbol);

    /// <summary>How many reels of the window read last show <paramref name="symbol"/> in a cell.</summary>
    public int ReelsShowing(ReelSymbol symbol)
    {
        uint shown = StandsFor(symbol);
        int reels = 0;
        for (int cell = 0; cell < Columns * Rows; cell += Rows)
        {
            // All three cells at once, without a branch: which of them shows the symbol, if any, is a draw's chance.
            bool showing = (StandsForCell(cell) == shown) | (StandsForCell(cell + 1) == shown) | (StandsForCell(cell + 2) == shown);
            reels += showing ? 1 : 0;
        }
        return reels;
    }
}
