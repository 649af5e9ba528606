using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.NocrathII;

namespace SlotKiosk.Games.Tests.NocrathII;

public class NocrathIILinesThatMayPayTests
{
    /// <summary>
    /// A line left out of the evaluation has nothing to pay: on random windows each line that wins on its own is
    /// kept, runs of two priced symbols and Vampires standing in among them.
    /// </summary>
    [Theory]
    [InlineData(1, "Wo Wf R H A K Q J T V")]
    [InlineData(2, "V Wo Wf A")]
    [InlineData(3, "V V R K J")]
    [InlineData(4, "A K Q J T V")]
    public void ALineLeftOutHasNothingToPay(int seed, string codes)
    {
        var table = new NocrathIITable();
        ReelSymbol[] symbols = [.. codes.Split(' ').Select(NocrathIIConfiguration.SymbolOfCode)];
        LinesThatMayPayCheck.AssertLeavesOutOnlyLinesThatCannotWin(table.Machine.MainMode, new NocrathIILinesThatMayPay(), symbols, seed);
    }
}
