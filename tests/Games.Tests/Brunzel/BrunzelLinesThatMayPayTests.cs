using zyq.server.brunzel;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.win.extension;

namespace SlotKiosk.Games.Tests.Brunzel;

public class BrunzelLinesThatMayPayTests
{
    /// <summary>
    /// A line left out of the main game's evaluation has nothing to pay or award: on random windows each line, the
    /// HAT scatter line too, that wins on its own is among the lines that may pay, in line order, and most windows
    /// leave lines out.
    /// </summary>
    [Theory]
    [InlineData(1, "_9 _10 _J _Q _K _A BOOK BALL MAGICIAN HAT")]
    [InlineData(2, "BALL _A _A HAT HAT _K")]
    [InlineData(3, "HAT HAT HAT _Q BALL MAGICIAN")]
    [InlineData(4, "BALL BALL _9 _10")]
    public void ALineLeftOutHasNothingToPay(int seed, string names)
    {
        string[] symbols = names.Split(' ');
        var table = new BrunzelTable();
        SlotMachineMode mode = table.Machine.MainMode;
        List<Line> every = [.. mode.LineSet.Lines];
        var linesThatMayPay = new BrunzelLinesThatMayPay(BrunzelFreeGameExtender.MainGameTrigger);
        var random = new Random(seed);
        int leftOut = 0;
        for (int round = 0; round < 2_000; round++)
        {
            Matrix window = RandomWindow(random, symbols);
            List<Line> mayPay = [.. linesThatMayPay.Of(window, every)];
            Assert.Equal(every.Where(mayPay.Contains), mayPay);
            Assert.All(every.Where(line => mode.evaluateLines(window, [line]).Count > 0), line => Assert.Contains(line, mayPay));
            leftOut += every.Count - mayPay.Count;
        }
        Assert.True(leftOut > 2_000);
    }


    /// <summary>The HATs of a window, BALLs beside them, as counted from the same read.</summary>
    [Theory]
    [InlineData(5, "HAT BALL _9 _A")]
    [InlineData(6, "HAT HAT HAT BALL")]
    public void TheHatsAreCountedFromTheRead(int seed, string names)
    {
        string[] symbols = names.Split(' ');
        var linesThatMayPay = new BrunzelLinesThatMayPay(BrunzelFreeGameExtender.MainGameTrigger);
        var random = new Random(seed);
        for (int round = 0; round < 500; round++)
        {
            Matrix window = RandomWindow(random, symbols);
            linesThatMayPay.Of(window, []);
            Assert.Equal(LineData5QVR.SCATTER.Points.Count(point => window.getSymbolAt(point) == BrunzelConfiguration.HAT), linesThatMayPay.Hats);
        }
    }

    private static Matrix RandomWindow(Random random, string[] symbols) =>
        BrunzelTable.WindowOf(string.Join("/", Enumerable.Range(0, 3).Select(_ =>
            string.Join(" ", Enumerable.Range(0, 5).Select(_ => symbols[random.Next(symbols.Length)])))));
}
