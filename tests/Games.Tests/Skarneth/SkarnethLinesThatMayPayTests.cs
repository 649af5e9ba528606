using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win.extension;
using zyq.server.skarneth;

namespace SlotKiosk.Games.Tests.Skarneth;

public class SkarnethLinesThatMayPayTests
{
    /// <summary>
    /// A line left out of the main game's evaluation has nothing to pay or award: on random windows each line, the
    /// VOLCANO scatter line too, that wins on its own is kept.
    /// </summary>
    [Theory]
    [InlineData(1, "_10 _J _Q _K _A STATUE AMULET TEMPLE EXPLORER VOLCANO")]
    [InlineData(2, "VOLCANO _A _A _K EXPLORER")]
    [InlineData(3, "VOLCANO VOLCANO VOLCANO _Q TEMPLE")]
    [InlineData(4, "VOLCANO _10 _J")]
    public void ALineLeftOutHasNothingToPay(int seed, string names)
    {
        var table = new SkarnethTable();
        ReelSymbol[] symbols = [.. names.Split(' ').Select(SkarnethConfiguration.SymbolNamed)];
        LinesThatMayPayCheck.AssertLeavesOutOnlyLinesThatCannotWin(table.Machine.MainMode,
            new SkarnethLinesThatMayPay(SkarnethFreeGameExtender.MainGameTrigger), symbols, seed);
    }
}
