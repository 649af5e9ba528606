using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.Pexilon;

namespace SlotKiosk.Games.Tests.Pexilon;

public class PexilonLinesThatMayPayTests
{
    /// <summary>
    /// A line left out of the evaluation has nothing to pay: on random windows each line that wins on its own, by two
    /// Cherries or three and more of a fruit, is kept.
    /// </summary>
    [Theory]
    [InlineData(1, "MGSPOLC")]
    [InlineData(2, "CCCLO")]
    [InlineData(3, "MMGC")]
    public void ALineLeftOutHasNothingToPay(int seed, string codes)
    {
        var table = new PexilonTable();
        ReelSymbol[] symbols = [.. codes.Select(PexilonConfiguration.SymbolOfCode)];
        LinesThatMayPayCheck.AssertLeavesOutOnlyLinesThatCannotWin(table.MainMode, new PexilonLinesThatMayPay(), symbols, seed);
    }
}
