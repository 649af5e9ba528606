using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.nuvorim;

/// <summary>
/// The lines of a window with a run from the left that may pay: three cells of one symbol, or two of one that pays
/// from two (Palace, Carpet, Genie, Woman), the Lamp standing in for any. The evaluator walks only these.
/// </summary>
public sealed class NvrmLinesThatMayPay() : LinesThatMayPay(NvrmConfiguration.LINES, 5, 3)
{
    private static readonly uint PaysFromTwo = BitOf(NvrmConfiguration.Palast) | BitOf(NvrmConfiguration.Teppich)
        | BitOf(NvrmConfiguration.Genie) | BitOf(NvrmConfiguration.Frau);

    protected override bool MayPay(int[] cells)
    {
        uint two = StandsForCell(cells[0]) & StandsForCell(cells[1]);
        return (two & PaysFromTwo) != 0 || (two & StandsForCell(cells[2])) != 0;
    }

    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, NvrmConfiguration.Lampe) ? uint.MaxValue : BitOf(symbol);
}
