using zyq.server.skarneth;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.win.extension;

namespace SlotKiosk.Games.Tests.Skarneth;

public class SkarnethLinesThatMayPayTests
{
    /// <summary>
    /// A line left out of the main game's evaluation has nothing to pay or award: on random windows each line, the
    /// VOLCANO scatter line too, that wins on its own is among the lines that may pay, in line order, and most windows
    /// leave lines out.
    /// </summary>
    [Theory]
    [InlineData(1, "_10 _J _Q _K _A STATUE AMULET TEMPLE EXPLORER VOLCANO")]
    [InlineData(2, "VOLCANO _A _A _K EXPLORER")]
    [InlineData(3, "VOLCANO VOLCANO VOLCANO _Q TEMPLE")]
    [InlineData(4, "VOLCANO _10 _J")]
    public void ALineLeftOutHasNothingToPay(int seed, string names)
    {
        string[] symbols = names.Split(' ');
        var table = new SkarnethTable();
        SlotMachineMode mode = table.Machine.MainMode;
        List<Line> every = [.. mode.LineSet.Lines];
        var linesThatMayPay = new SkarnethLinesThatMayPay(SkarnethFreeGameExtender.MainGameTrigger);
        var random = new Random(seed);
        int leftOut = 0;
        for (int round = 0; round < 2_000; round++)
        {
            Matrix window = SkarnethTable.WindowOf(string.Join("/", Enumerable.Range(0, 3).Select(_ =>
                string.Join(" ", Enumerable.Range(0, 5).Select(_ => symbols[random.Next(symbols.Length)])))));
            List<Line> mayPay = [.. linesThatMayPay.Of(window, every)];
            Assert.Equal(every.Where(mayPay.Contains), mayPay);
            Assert.All(every.Where(line => mode.evaluateLines(window, [line]).Count > 0), line => Assert.Contains(line, mayPay));
            leftOut += every.Count - mayPay.Count;
        }
        Assert.True(leftOut > 2_000);
    }

}
