/*
 * Checks the Skarneth game's published numbers against a running machine: strips, symbols, lines,
 * stakes and line pays. Each test that needs the machine builds its own SkarnethTable, so no spin
 * or win carries over to another test. Some tests read the configuration the machine holds; others
 * spin, either by stop numbers or by a written window, and look at the resulting matrix or at the
 * table's wins. Symbols are looked up by id as an index into SYMBOLS, so the strip tests depend on
 * the id order that the description test pins down.
 */
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.skarneth;

namespace SlotKiosk.Games.Tests.Skarneth;

public class SkarnethConfigurationTests
{
    /// <summary>
    /// Single makes this fail if the mode has no reel set, or more than one, for the machine's
    /// quota.
    /// </summary>
    private static ReelSet ReelSetOf(SlotMachineMode mode, SkarnethTable table) =>
        mode.ReelSetContainer.reelSetsOf(table.Machine.Quota).Single();

    /// <summary>Each strip's length and its count of the symbols with ids 0 to 9, as the machine plays it.</summary>
    [Theory]
    [InlineData(1, 0, 50, new[] { 2, 5, 9, 10, 11, 2, 6, 2, 2, 1 })]
    [InlineData(1, 1, 45, new[] { 10, 9, 3, 10, 4, 3, 2, 2, 1, 1 })]
    [InlineData(1, 2, 45, new[] { 8, 7, 8, 2, 7, 2, 3, 4, 2, 2 })]
    [InlineData(1, 3, 50, new[] { 7, 5, 8, 8, 7, 3, 5, 3, 2, 2 })]
    [InlineData(1, 4, 46, new[] { 5, 6, 7, 6, 6, 4, 5, 3, 2, 2 })]
    [InlineData(2, 0, 50, new[] { 4, 6, 9, 9, 9, 2, 6, 2, 2, 1 })]
    [InlineData(2, 1, 45, new[] { 9, 10, 4, 9, 4, 4, 1, 2, 1, 1 })]
    [InlineData(2, 2, 46, new[] { 9, 7, 7, 3, 7, 3, 3, 4, 2, 1 })]
    [InlineData(2, 3, 49, new[] { 7, 5, 9, 7, 7, 3, 5, 3, 2, 1 })]
    [InlineData(2, 4, 45, new[] { 5, 6, 7, 6, 6, 4, 5, 3, 2, 1 })]
    public void EachModePlaysItsStripsWithTheirSymbolCounts(int reelSetId, int reel, int length, int[] counts)
    {
        var table = new SkarnethTable();
        // The id picks the mode here and is also the key into STRIPS below, so 1 must stay the
        // main game's set and 2 the free games'.
        SlotMachineMode mode = reelSetId == 1 ? table.Machine.MainMode : table.Machine.FreeMode;
        ReelSet reelSet = ReelSetOf(mode, table);
        Assert.Equal((reelSetId, 5), (reelSet.Id, reelSet.size()));
        List<ReelSymbol> strip = reelSet.get(reel).getSymbols();
        Assert.Equal(length, strip.Count);
        // Counting by reference requires the strip to hold the very symbol objects of SYMBOLS; an
        // equal copy would count as zero.
        Assert.Equal(counts, SkarnethConfiguration.SYMBOLS.Select(symbol => strip.Count(s => ReferenceEquals(s, symbol))));
        // The counts would still match if a strip were shuffled; this compares it entry by entry,
        // in order.
        Assert.Equal(SkarnethConfiguration.STRIPS[reelSetId][reel].Select(id => SkarnethConfiguration.SYMBOLS[id]), strip);
    }

    /// <summary>No strip holds two volcanoes within three positions, so a window shows at most one a reel.</summary>
    [Fact]
    public void NoWindowShowsTwoVolcanoesOnOneReel()
    {
        foreach (int[] strip in SkarnethConfiguration.STRIPS.Values.SelectMany(set => set))
        {
            for (int stop = 0; stop < strip.Length; stop++)
            {
                // The remainder joins the strip's end to its start: on a strip of 50, stop 49
                // reads entries 49, 0 and 1. Reading forward, though the machine shows the entries
                // before the stop, covers the same windows because every stop is tried. The 9 is
                // the VOLCANO's id.
                Assert.True(Enumerable.Range(0, 3).Count(row => strip[(stop + row) % strip.Length] == 9) <= 1);
            }
        }
    }

    /// <summary>A stop shows that strip entry on top and, wrapping round, the two before it below.</summary>
    [Fact]
    public void AStopShowsItsEntryOnTopAndTheEntriesBeforeItBelow()
    {
        var table = new SkarnethTable();
        // Reel 1 at stop 0 wraps at once: entry 0 (_J) is on top, then the strip's last entry (_K)
        // and the one before it (_Q). Stops 49 and 45 are the last entries of the main game's
        // fourth and fifth strips.
        SlotGameResult result = table.Spin([0, 26, 1, 49, 45]);
        Assert.Equal("_J _K TEMPLE _K _10/_K VOLCANO _K VOLCANO _K/_Q _J _Q _Q _J", SkarnethTable.NamesOf(result.Matrix));
    }

    [Fact]
    public void TheGameIsDescribedAsSkarnethAtTheStatedRate()
    {
        var info = SkarnethConfiguration.GAME_INFO;
        Assert.Equal(("Skarneth", "skarneth", "zyq", "0.1", 9900, 0.0),
            (info.HumanReadableName, info.GameKey, info.Vendor, info.Version, info.DefaultQuota.QuotaAsInt, info.DefaultSigma0));
        Assert.Equal(["_10", "_J", "_Q", "_K", "_A", "STATUE", "AMULET", "TEMPLE", "EXPLORER", "VOLCANO"],
            SkarnethConfiguration.SYMBOLS.Select(s => s.Name));
        // Each id equals its place in the list, which every lookup of the form SYMBOLS[id] needs.
        Assert.Equal(Enumerable.Range(0, 10), SkarnethConfiguration.SYMBOLS.Select(s => s.Id));
    }

    /// <summary>Ten lines of the given shapes, then the scatter line, in both modes; all ten always played together.</summary>
    [Fact]
    public void BothModesPlayTheTenLinesThenTheScatterAndStakeTenToTwoHundred()
    {
        var table = new SkarnethTable();
        // One array per line, in id order from 1, giving the row on each reel with 0 at the top:
        // [0, 1, 2, 1, 0] runs from the top down to the bottom and back up.
        int[][] rows =
        [
            [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
            [0, 0, 1, 2, 2], [2, 2, 1, 0, 0], [1, 0, 0, 0, 1], [1, 2, 2, 2, 1], [0, 1, 1, 1, 0],
        ];
        foreach (SlotMachineMode mode in new SlotMachineMode[] { table.Machine.MainMode, table.Machine.FreeMode })
        {
            List<Line> lines = mode.LineSet.Lines;
            // The scatter line has id 0 but stands last, so it is found at index 10.
            Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 0], lines.Select(line => line.Id));
            Assert.Equal(rows, lines.Take(10).Select(line => line.LineData.Points.Select(p => p.Y).ToArray()));
            Assert.Same(LineData5QVR.SCATTER, lines[10].LineData);
        }
        var configuration = table.Machine.Configuration;
        Assert.Equal(Enumerable.Range(1, 10), configuration.getWagerPositions().Keys);
        Assert.All(configuration.getWagerPositions().Values,
            position => Assert.Equal([1, 2, 4, 6, 8, 10, 12, 16, 20], position.WagerBounds.PossibleWagers));
        // The only set holds all ten positions, so a total stake is ten times the line's wager: 1
        // gives 10, 12 gives 120 and 20 gives 200, as the totals and COINS below repeat.
        Assert.Equal([Enumerable.Range(1, 10).ToArray()], configuration.getWagerPositionSets().Select(set => set.WagerPositionIds.ToArray()));
        Assert.Equal((10, 200), (table.Machine.MinTotalWager, table.Machine.MaxTotalWager));
        Assert.Equal([10, 20, 40, 60, 80, 100, 120, 160, 200], SkarnethConfiguration.COINS);
    }

    /// <summary>
    /// Line 1 (the middle row) at one credit: every group's factors, the VOLCANO standing in and paying on its own,
    /// and five volcanoes paying as the best symbol three to five wilds can be. Runs of two never pay.
    /// </summary>
    [Theory]
    [InlineData("EXPLORER EXPLORER EXPLORER _10 _J", "EXPLORER", 3, 50)]
    [InlineData("EXPLORER EXPLORER EXPLORER EXPLORER _J", "EXPLORER", 4, 500)]
    [InlineData("EXPLORER EXPLORER EXPLORER EXPLORER EXPLORER", "EXPLORER", 5, 2000)]
    [InlineData("TEMPLE TEMPLE TEMPLE _10 _J", "TEMPLE", 3, 30)]
    [InlineData("TEMPLE TEMPLE TEMPLE TEMPLE _J", "TEMPLE", 4, 300)]
    [InlineData("TEMPLE TEMPLE TEMPLE TEMPLE TEMPLE", "TEMPLE", 5, 1200)]
    [InlineData("AMULET AMULET AMULET _10 _J", "AMULET", 3, 15)]
    [InlineData("AMULET AMULET AMULET AMULET _J", "AMULET", 4, 150)]
    [InlineData("AMULET AMULET AMULET AMULET AMULET", "AMULET", 5, 600)]
    [InlineData("STATUE STATUE STATUE _10 _J", "STATUE", 3, 10)]
    [InlineData("STATUE STATUE STATUE STATUE _J", "STATUE", 4, 100)]
    [InlineData("STATUE STATUE STATUE STATUE STATUE", "STATUE", 5, 400)]
    [InlineData("_A _A _A _10 _J", "_A", 3, 5)]
    [InlineData("_K _K _K _K _J", "_K", 4, 40)]
    [InlineData("_A _A _A _A _A", "_A", 5, 150)]
    [InlineData("_Q _Q _Q _10 _K", "_Q", 3, 5)]
    [InlineData("_J _J _J _J _K", "_J", 4, 30)]
    [InlineData("_10 _10 _10 _10 _10", "_10", 5, 100)]
    [InlineData("_K VOLCANO _K VOLCANO _J", "_K", 4, 40)]
    [InlineData("VOLCANO VOLCANO TEMPLE _10 _J", "TEMPLE", 3, 30)]
    [InlineData("VOLCANO VOLCANO _J _Q _A", "_J", 3, 5)]
    [InlineData("VOLCANO VOLCANO VOLCANO _10 _J", "EXPLORER", 3, 50)]
    [InlineData("VOLCANO VOLCANO VOLCANO VOLCANO STATUE", "EXPLORER", 4, 500)]
    [InlineData("VOLCANO VOLCANO VOLCANO VOLCANO VOLCANO", "EXPLORER", 5, 2000)]
    [InlineData("VOLCANO VOLCANO VOLCANO TEMPLE TEMPLE", "TEMPLE", 5, 1200)]
    public void TheMiddleLinePaysThePayTable(string middle, string symbol, int count, long paid)
    {
        var table = new SkarnethTable();
        table.Spin("_J _A _10 _K _Q/" + middle + "/_Q _K _J _A _10");
        SlotLineWin win = Assert.Single(table.Wins, win => win.LineId == 1);
        Assert.Equal((symbol, count, paid), (win.Symbol.Name, win.size(), win.WinSum));
    }

    /// <summary>
    /// The pairs are a plain one, one with the volcano second and one with it first; in the last,
    /// the _Q on reel 4 doesn't count because the _J breaks the run.
    /// </summary>
    [Theory]
    [InlineData("_K _K _J _Q _A")]
    [InlineData("_K VOLCANO _J _Q _A")]
    [InlineData("VOLCANO _Q _J _Q _A")]
    public void ARunOfTwoNeverPays(string middle)
    {
        var table = new SkarnethTable();
        table.Spin("_J _A _10 _K _Q/" + middle + "/_Q _K _J _A _10");
        Assert.DoesNotContain(table.Wins, win => win.LineId == 1);
    }
}
