using zyq.server.nuvorim;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;

namespace SlotKiosk.Games.Tests.Nuvorim;

public class NuvorimLinesThatMayPayTests
{
    /// <summary>
    /// A line left out of the main game's evaluation has nothing to pay: on random windows each line that wins on its
    /// own, by a run of two or of three and more, is among the lines that may pay, in line order, and most windows
    /// leave lines out.
    /// </summary>
    [Theory]
    [InlineData(1, "TJQKAPCGWL")]
    [InlineData(2, "LLPCT")]
    [InlineData(3, "GGWWJ")]
    [InlineData(4, "LTJQKA")]
    public void ALineLeftOutHasNothingToPay(int seed, string codes)
    {
        var table = new NuvorimTable();
        SlotMachineMode mode = table.Machine.MainMode;
        List<Line> every = [.. mode.LineSet.Lines];
        var linesThatMayPay = new NvrmLinesThatMayPay();
        var random = new Random(seed);
        int leftOut = 0;
        for (int round = 0; round < 2_000; round++)
        {
            Matrix window = RandomWindow(random, codes);
            List<Line> mayPay = [.. linesThatMayPay.Of(window, every)];
            Assert.Equal(every.Where(mayPay.Contains), mayPay);
            Assert.All(every.Where(line => mode.evaluateLines(window, [line]).Count > 0), line => Assert.Contains(line, mayPay));
            leftOut += every.Count - mayPay.Count;
        }
        Assert.True(leftOut > 2_000);
    }


    /// <summary>The reels showing a symbol, Lamps and genies among them, as counted from the same read of a window.</summary>
    [Theory]
    [InlineData(5, "TJQKAPCGWL")]
    [InlineData(6, "LLGGT")]
    public void TheReelsShowingASymbolAreCountedFromTheRead(int seed, string codes)
    {
        var linesThatMayPay = new NvrmLinesThatMayPay();
        var random = new Random(seed);
        for (int round = 0; round < 500; round++)
        {
            Matrix window = RandomWindow(random, codes);
            linesThatMayPay.Of(window, []);
            Assert.All(NvrmConfiguration.SYMBOLS, symbol => Assert.Equal(
                Enumerable.Range(0, 5).Count(x => Enumerable.Range(0, 3).Any(y => window.getExtractAt(x).getSymbolAt(y) == symbol)),
                linesThatMayPay.ReelsShowing(symbol)));
        }
    }

    private static Matrix RandomWindow(Random random, string codes) =>
        NuvorimTable.WindowOf(string.Join("/", Enumerable.Range(0, 3).Select(_ =>
            string.Join(" ", Enumerable.Range(0, 5).Select(_ => codes[random.Next(codes.Length)])))));
}
