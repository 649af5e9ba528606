using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.Saltamor;

namespace SlotKiosk.Games.Tests.Saltamor;

public class SaltamorLinesThatMayPayTests
{
    /// <summary>
    /// A line left out of the evaluation has nothing to pay or award: on random windows each line, the Bull scatter
    /// line too, that wins on its own is kept. The frozen Men of the free games are Men of the window it looks at.
    /// </summary>
    [Theory]
    [InlineData(1, "T J Q K A H R G F M B")]
    [InlineData(2, "F M F K B")]
    [InlineData(3, "B B B M T J")]
    [InlineData(4, "M M H R Q")]
    public void ALineLeftOutHasNothingToPay(int seed, string letters)
    {
        var table = new SaltamorTable();
        ReelSymbol[] symbols = [.. letters.Split(' ').Select(SaltamorTable.SymbolOf)];
        LinesThatMayPayCheck.AssertLeavesOutOnlyLinesThatCannotWin(table.Machine.MainMode, new SaltamorLinesThatMayPay(), symbols, seed);
    }
}
