namespace zyq.server.Pexilon;

/// <summary>
/// The lines of a picture that start with two Cherries or three of one fruit: no other line has a run from the
/// left to pay, so the evaluator walks only these.
/// </summary>
public sealed class PexilonLinesThatMayPay() : LinesThatMayPay(PexilonConfiguration.LINES, PexilonMainMode.NumOfReels, 3)
{
    private static readonly uint Cherry = BitOf(PexilonConfiguration.Cherry);

    protected override bool MayPay(int[] cells)
    {
        uint two = StandsForCell(cells[0]) & StandsForCell(cells[1]);
        return (two & Cherry) != 0 || (two & StandsForCell(cells[2])) != 0;
    }

    protected override uint StandsFor(ReelSymbol symbol) => BitOf(symbol);
}
