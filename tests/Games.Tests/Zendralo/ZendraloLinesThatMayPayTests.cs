using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.zendralo;

namespace SlotKiosk.Games.Tests.Zendralo;

public class ZendraloLinesThatMayPayTests
{
    /// <summary>
    /// A line left out of the evaluation has nothing to pay or award: on random windows each line, the Book scatter
    /// line too, that wins on its own is kept.
    /// </summary>
    [Theory]
    [InlineData(1, "Man Tut Statue Scarab A K Q J Ten Book")]
    [InlineData(2, "Man Scarab Book A K")]
    [InlineData(3, "Book Book Book Q J Ten")]
    [InlineData(4, "Tut Statue Q Book")]
    public void ALineLeftOutHasNothingToPay(int seed, string names)
    {
        var table = new ZendraloTable();
        ReelSymbol[] symbols = [.. names.Split(' ').Select(name => Array.Find(ZendraloConfiguration.SYMBOLS, s => s.Name == name)!)];
        LinesThatMayPayCheck.AssertLeavesOutOnlyLinesThatCannotWin(table.Machine.MainMode, ZendraloConfiguration.NewLinesThatMayPay(), symbols, seed);
    }
}
