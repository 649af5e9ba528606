using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.hvd2;

namespace SlotKiosk.Games.Tests.HelvaduneII;

public class HelvaduneIILinesThatMayPayTests
{
    /// <summary>
    /// A line left out of the evaluation has nothing to pay or award: on random windows each main line, the DRAGON
    /// scatter line too, that wins on its own is kept. The free games walk the main lines with the same look.
    /// </summary>
    [Theory]
    [InlineData(1, "10 J Q K A SW CH HA SI D")]
    [InlineData(2, "SI HA CH SW D")]
    [InlineData(3, "D SI HA A K Q J")]
    [InlineData(4, "A K Q J 10 D")]
    public void ALineLeftOutHasNothingToPay(int seed, string codes)
    {
        var table = new HelvaduneIITable();
        // A DRAGON scatter's free games write into the round's result: a trigger leaves its round open on one.
        table.Trigger(0);
        ReelSymbol[] symbols = [.. codes.Split(' ').Select(HelvaduneIITable.SymbolOf)];
        LinesThatMayPayCheck.AssertLeavesOutOnlyLinesThatCannotWin(table.Machine.MainMode, new HVIILinesThatMayPay(), symbols, seed);
    }
}
