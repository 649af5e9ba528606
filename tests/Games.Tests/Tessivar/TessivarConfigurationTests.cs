/*
 * Checks the machine's fixed data and then evaluates hand-built windows on the main mode, so no
 * test here spins. A window is text with rows split by slashes, which TessivarTable turns into a
 * matrix; Evaluate runs the active lines over it and the tests pick out wins by line id, 0 being
 * the scatter. Most tests read one shared table, while those that check awarded free games build
 * their own, because an award leaves its count in the machine's extender. The last two tests
 * compute the trigger chance from the reels and compare the line filter with the full evaluation.
 */
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;
using zyq.server.Tessivar;

namespace SlotKiosk.Games.Tests.Tessivar;

/// <summary>The configuration as the real modes hold it: strips, lines, pay table, wild, scatter and the single stake.</summary>
[Collection(TessivarHooks.Name)]
public class TessivarConfigurationTests
{
    private static readonly TessivarTable Table = new();

    /// <summary>Lines and scatter of the main mode, evaluated without the streak's held cells.</summary>
    private static List<Win> Evaluate(string window, TessivarTable? table = null)
    {
        // Without a table argument this falls back to the shared one. All active lines go in
        // together, so a caller must filter by LineId to judge a single line.
        var mode = (table ?? Table).Machine.MainMode;
        return mode.evaluateLines(TessivarTable.WindowOf(window), mode.LineSet.ActiveLines);
    }

    [Fact]
    public void TheStripsHoldTheirSymbolsInOrderWithTheirPearls()
    {
        // Both counts depend on strip order: the first strip has 21 symbols and one Pearl, the
        // sixth has 20 and none. A changed strip also shifts the trigger chance computed further
        // down.
        Assert.Equal([21, 23, 25, 24, 22, 20], TessivarConfigration.STRIPS.Select(strip => strip.Split(' ').Length));
        Assert.Equal([1, 3, 4, 2, 1, 0], TessivarConfigration.STRIPS.Select(strip => strip.Split(' ').Count(name => name == "Pearl")));
        Assert.DoesNotContain(TessivarConfigration.STRIPS, strip => strip.Contains("Octopus"));
        ReelSet main = TessivarConfigration.ReelSetOf(TessivarConfigration.MainReelSetId);
        ReelSet free = TessivarConfigration.ReelSetOf(TessivarConfigration.FreeReelSetId);
        // Fifteen reels for a window of five columns by three rows: each cell is a reel of its
        // own, which is why every ExtractSize below is 1.
        Assert.Equal(15, main.size());
        Assert.Equal("Cancer", main.get(2).getSymbols()[0].Name);
        Assert.Equal("Pearl", main.get(14).getSymbols()[2].Name);
        Assert.Equal("Jack", free.get(7).getSymbols()[19].Name);
        Assert.All(main.Reels.Concat(free.Reels), reel => Assert.Equal(1, reel.ExtractSize));
        Assert.Equal(["Women", "Cancer", "SeaHorse", "Turtle", "Fish", "Ace", "King", "Queen", "Jack", "Pearl", "Octopus"],
            TessivarConfigration.SYMBOLS.Select(symbol => symbol.Name));
        // Ids must equal the positions in SYMBOLS, 0 for Women up to 10 for Octopus, so reordering
        // the list breaks this.
        Assert.Equal(Enumerable.Range(0, 11), TessivarConfigration.SYMBOLS.Select(symbol => symbol.Id));
    }

    [Theory]
    [InlineData(1, new[] { 1, 4, 7, 10, 13 })]
    [InlineData(4, new[] { 0, 4, 8, 10, 12 })]
    [InlineData(9, new[] { 2, 3, 8, 9, 14 })]
    [InlineData(14, new[] { 1, 5, 7, 11, 13 })]
    [InlineData(17, new[] { 2, 3, 7, 9, 14 })]
    [InlineData(20, new[] { 0, 4, 6, 10, 12 })]
    public void ALineRunsThroughItsCellsOnePerColumn(int line, int[] cells)
    {
        // Single also fails when two active lines carry the same id.
        Line active = Table.Machine.MainMode.LineSet.ActiveLines.Single(l => l.Id == line);
        Assert.Equal(cells, active.LineData.Points.Select(point => point.X));
        Assert.Equal([0, 1, 2, 3, 4], cells.Select(cell => cell / 3));
        Assert.Equal(1, active.WagerPositionId);
    }

    [Fact]
    public void TwentyLinesShareTheOneStakeAndTheScatterCoversEveryCell()
    {
        List<Line> lines = Table.Machine.MainMode.LineSet.ActiveLines;
        // Twenty-one ids: the scatter is 0 and the paying lines are 1 to 20. Sorting first keeps
        // the check independent of list order.
        Assert.Equal(Enumerable.Range(0, 21), lines.Select(line => line.Id).Order());
        Assert.Equal(Enumerable.Range(0, 15), lines.Single(line => line.Scatter).LineData.Points.Select(point => point.X));
        // Each path is joined into a string so that Distinct compares the cells by value; two
        // lines over the same cells would lower the count.
        Assert.Equal(20, TessivarLineData15QVR.LINES.Select(line => string.Join(",", line.Points.Select(p => p.X))).Distinct().Count());
        var position = Assert.Single(Table.Machine.Configuration.getWagerPositions()).Value;
        Assert.Equal((1, "line"), (position.Id, position.Name));
        Assert.Equal([10, 20, 30, 40, 50, 60, 80, 100, 150, 200], position.WagerBounds.PossibleWagers);
        // The total limits equal the single position's bounds: a stake of 200 covers all the lines
        // and is not multiplied by 20.
        Assert.Equal((10, 200), (Table.Machine.MinTotalWager, Table.Machine.MaxTotalWager));
    }

    [Theory]
    [InlineData("Women Women Women", 10)]
    [InlineData("Women Women Women Women", 50)]
    [InlineData("Cancer Cancer Cancer Cancer Cancer", 125)]
    [InlineData("Fish Fish Fish", 5)]
    [InlineData("SeaHorse SeaHorse SeaHorse SeaHorse", 10)]
    [InlineData("Turtle Turtle Turtle Turtle Turtle", 40)]
    [InlineData("Ace Ace Ace", 1)]
    [InlineData("Queen Queen Queen Queen", 5)]
    [InlineData("Jack Jack Jack Jack Jack", 20)]
    [InlineData("Octopus King King", 1)]
    [InlineData("Women Octopus Women Octopus", 50)]
    [InlineData("Women Women", 0)]
    [InlineData("Pearl Pearl Pearl", 0)]
    [InlineData("Octopus Octopus Pearl", 0)]
    public void TheMiddleLinePaysItsRunFromTheLeft(string run, int factor)
    {
        // Fillers pad a short run and Take(5) cuts the surplus: "Octopus King King" becomes
        // Octopus King King Cancer Fish, three Kings with the wild, factor 1.
        string[] middle = [.. run.Split(' '), .. new[] { "Cancer", "Fish", "Ace", "King", "Jack" }];
        string window = "Jack Ace Cancer Fish SeaHorse/" + string.Join(' ', middle.Take(5)) + "/Turtle SeaHorse Jack Ace Cancer";
        int paid = Evaluate(window).OfType<SlotLineWin>().Where(win => win.LineId == 1).Sum(win => win.WinFactor);
        Assert.Equal(factor, paid);
    }

    /// <summary>Four Pearls give nothing; five carry five free games on a scatter win that pays nothing itself.</summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 5)]
    [InlineData(7, 5)]
    [InlineData(8, 8)]
    [InlineData(9, 8)]
    [InlineData(10, 15)]
    [InlineData(11, 25)]
    [InlineData(15, 25)]
    public void PearlsAnywhereGiveFreeGamesByTheirNumber(int pearls, int freeGames)
    {
        var table = new TessivarTable();
        // Pearls fill these cells from the front, so a count of 4 takes cells 6 to 9 and larger
        // counts run on into PearlOrder.
        int[] cells = [6, 7, 8, 9, 10, .. TessivarTable.PearlOrder];
        List<SlotLineWin> scatter = [.. Evaluate(TessivarTable.WithPearls(TessivarTable.Quiet, cells.Take(pearls)), table).OfType<SlotLineWin>().Where(win => win.LineId == 0)];
        if (freeGames == 0)
        {
            // Too few Pearls must yield no scatter win at all, not one with a factor of 0.
            Assert.Empty(scatter);
            return;
        }
        SlotLineWin win = Assert.Single(scatter);
        // The win's size is its number of Pearls, while the free games travel separately in the
        // extension checked next.
        Assert.Equal((0, pearls), (win.WinFactor, win.size()));
        var extension = Assert.IsType<FreeGameWinExtension>(Assert.Single(win.getWinExtensions()));
        Assert.Equal(freeGames, Convert.ToInt32(extension.getParameters()["FREEGAMES"]));
    }

    /// <summary>An award sets the extender's count for every Pearl number: five after eight give five again.</summary>
    [Fact]
    public void EachAwardCountsItsOwnPearls()
    {
        var table = new TessivarTable();
        int[] cells = [6, 7, 8, 9, 10, .. TessivarTable.PearlOrder];
        // Each call evaluates on the same table, so an award left by one call could show up in the
        // next.
        int FreeGamesOf(int pearls)
        {
            SlotLineWin win = Evaluate(TessivarTable.WithPearls(TessivarTable.Quiet, cells.Take(pearls)), table).OfType<SlotLineWin>().Single(w => w.LineId == 0);
            return Convert.ToInt32(((FreeGameWinExtension)win.getWinExtensions().Single()).getParameters()["FREEGAMES"]);
        }
        // Select is lazy, so the evaluations run here, in order: 8 Pearls, then 5, 11 and 6. The
        // last gives 5 straight after an award of 25, and LatestAward below must hold that 5.
        Assert.Equal([8, 5, 25, 5], new[] { 8, 5, 11, 6 }.Select(FreeGamesOf));
        Assert.Equal(5, ((TessivarConfigration)table.Machine.Configuration).FreeGameExtender.LatestAward);
    }

    /// <summary>
    /// The exact chance that a main draw shows five or more Pearls: every cell stops uniformly on its column's strip,
    /// independently of the others, so the count of Pearls is a sum of fifteen independent trials.
    /// </summary>
    [Fact]
    public void AMainDrawShowsFiveOrMorePearlsWithItsExactChance()
    {
        ReelSet reels = Table.Machine.MainMode.ReelSetContainer.reelSetsOf(Table.Machine.Quota).Single();
        // After each reel, counts[n] is the chance of exactly n Pearls on the reels so far; before
        // the first reel, zero Pearls is certain.
        var counts = new double[16];
        counts[0] = 1;
        foreach (Reel reel in reels.Reels)
        {
            double pearl = (double)reel.getSymbols().Count(symbol => symbol.Name == "Pearl") / reel.size();
            // Running n downwards keeps counts[n - 1] at its value from before this reel. With a
            // chance of 0.2 on the first reel, counts[1] becomes 0.2 and counts[0] 0.8; upwards,
            // counts[1] would wrongly read the new 0.8 and give 0.16.
            for (int n = 15; n >= 0; n--)
            {
                counts[n] = counts[n] * (1 - pearl) + (n > 0 ? counts[n - 1] * pearl : 0);
            }
        }
        double trigger = counts.Skip(5).Sum();
        // The chance is compared as a percentage, 0.857632, which is about one draw in 116.60.
        Assert.Equal(0.857632, trigger * 100, 6);
        Assert.Equal(116.60, 1 / trigger, 2);
    }

    /// <summary>
    /// A line left out of the evaluation has no run to pay: on random windows, each line that pays on its own is
    /// among the lines that may pay, in line order, and most windows leave lines out. A spin's look at the game's own
    /// lines finds the same lines, and none at all when no line may pay.
    /// </summary>
    [Theory]
    [InlineData(1, "Women Cancer SeaHorse Turtle Fish Ace King Queen Jack Pearl Octopus")]
    [InlineData(2, "Ace Ace King Octopus Octopus Pearl")]
    [InlineData(3, "Octopus Octopus Octopus Pearl Women Queen")]
    [InlineData(4, "Pearl Pearl Octopus Ace")]
    public void ALineLeftOutHasNoRunToPay(int seed, string names)
    {
        // A repeated name is drawn more often: in the second set, Octopus fills a cell with a
        // chance of 2 in 6.
        string[] symbols = names.Split(' ');
        var mode = Table.Machine.MainMode;
        List<Line> every = [.. mode.LineSet.ActiveLines];
        // One filter serves every round, so anything it carried over from an earlier window would
        // fail the checks below.
        var linesThatMayPay = new TessivarLinesThatMayPay();
        var random = new Random(seed);
        int leftOut = 0;
        for (int round = 0; round < 2_000; round++)
        {
            Matrix window = TessivarTable.WindowOf(string.Join("/", Enumerable.Range(0, TessivarConfigration.Rows).Select(_ =>
                string.Join(" ", Enumerable.Range(0, 5).Select(_ => symbols[random.Next(symbols.Length)])))));
            List<Line> mayPay = [.. linesThatMayPay.Of(window, every)];
            // Filtering the full list by membership proves three things at once: no foreign line,
            // no duplicate and unchanged order.
            Assert.Equal(every.Where(mayPay.Contains), mayPay);
            // When no line may pay, AmongGameLines must return null rather than an empty list.
            Assert.Equal(mayPay.Count > 0 ? mayPay : null, linesThatMayPay.AmongGameLines(window, every));
            // The check goes one way only: a line that pays must be kept, but a kept line may
            // still pay nothing.
            Assert.All(every.Where(line => mode.evaluateLines(window, [line]).Count > 0), line => Assert.Contains(line, mayPay));
            leftOut += every.Count - mayPay.Count;
        }
        // A filter that kept every line would pass the checks above, so this demands more than one
        // line left out per window on average.
        Assert.True(leftOut > 2_000);
    }
}
