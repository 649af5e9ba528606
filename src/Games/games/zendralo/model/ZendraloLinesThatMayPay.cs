using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.zendralo;

/// <summary>
/// The lines of a window whose first three cells share a symbol, the Book standing for every one, or whose first two
/// share one of the four pictures, the only runs of two the pay table prices; and the scatter line when three or more
/// Books show. No other line has a run to pay, so the evaluators walk only these. What a cell stands for also tells a
/// Book, so the Books are counted from the same read.
/// </summary>
public sealed class ZendraloLinesThatMayPay() : LinesThatMayPay(ZendraloConfiguration.PAY_LINES, 5, Rows)
{
    private const int Rows = 3;
    private const int Cells = 5 * Rows;
    private const int FewestBooks = 3;

    private static readonly uint PaidAsPairs = BitOf(ZendraloConfiguration.Man) | BitOf(ZendraloConfiguration.Tut)
        | BitOf(ZendraloConfiguration.Statue) | BitOf(ZendraloConfiguration.Scarab);

    /// <summary>The Books in the window read last: the one symbol that stands for every other.</summary>
    public int Books
    {
        get
        {
            int books = 0;
            for (int cell = 0; cell < Cells; cell++)
            {
                books += StandsForCell(cell) == uint.MaxValue ? 1 : 0;
            }
            return books;
        }
    }

    /// <summary>Three cells sharing a symbol, or two sharing one priced as a pair, in one test.</summary>
    protected override bool MayPay(int[] cells) =>
        (StandsForCell(cells[0]) & StandsForCell(cells[1]) & (StandsForCell(cells[2]) | PaidAsPairs)) != 0;

    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, ZendraloConfiguration.Book) ? uint.MaxValue : BitOf(symbol);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, LineData5QVR.SCATTER);

    protected override bool IsScatterSymbol(ReelSymbol symbol) => ReferenceEquals(symbol, ZendraloConfiguration.Book);

    protected override bool ScatterMayPay(int scatterSymbols) => scatterSymbols >= FewestBooks;
}
