using zyq.server.brunzel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win.extension;

namespace SlotKiosk.Games.Tests.Brunzel;

public class BrunzelLinesThatMayPayTests
{
    /// <summary>
    /// A line left out of the main game's evaluation has nothing to pay or award: on random windows each line, the
    /// HAT scatter line too, that wins on its own is kept.
    /// </summary>
    [Theory]
    [InlineData(1, "_9 _10 _J _Q _K _A BOOK BALL MAGICIAN HAT")]
    [InlineData(2, "BALL _A _A HAT HAT _K")]
    [InlineData(3, "HAT HAT HAT _Q BALL MAGICIAN")]
    [InlineData(4, "BALL BALL _9 _10")]
    public void ALineLeftOutHasNothingToPay(int seed, string names)
    {
        var table = new BrunzelTable();
        ReelSymbol[] symbols = [.. names.Split(' ').Select(BrunzelConfiguration.SymbolNamed)];
        LinesThatMayPayCheck.AssertLeavesOutOnlyLinesThatCannotWin(table.Machine.MainMode,
            new BrunzelLinesThatMayPay(BrunzelFreeGameExtender.MainGameTrigger), symbols, seed);
    }

    /// <summary>The HATs of a window, a BALL standing for every symbol beside them, counted from the same read.</summary>
    [Theory]
    [InlineData("_9 _10 _J _Q _K/_A BOOK BALL MAGICIAN _9/BALL BALL _J _Q _K", 0)]
    [InlineData("HAT _10 _J _Q _K/_A BOOK BALL MAGICIAN _9/BALL BALL _J _Q _K", 1)]
    [InlineData("HAT _10 _J _Q HAT/_A HAT BALL MAGICIAN _9/BALL BALL _J _Q HAT", 4)]
    [InlineData("HAT HAT HAT HAT HAT/HAT HAT HAT HAT HAT/HAT HAT HAT HAT HAT", 15)]
    public void TheHatsAreCountedFromTheRead(string window, int hats)
    {
        var linesThatMayPay = new BrunzelLinesThatMayPay(BrunzelFreeGameExtender.MainGameTrigger);
        linesThatMayPay.Of(BrunzelTable.WindowOf(window), []);
        Assert.Equal(hats, linesThatMayPay.Hats);
    }
}
