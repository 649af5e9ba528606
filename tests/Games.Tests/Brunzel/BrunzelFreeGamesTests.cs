using zyq.server.brunzel;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;

namespace SlotKiosk.Games.Tests.Brunzel;

public class BrunzelFreeGamesTests
{
    /// <summary>The strip index of each reel's one HAT; a stop there shows it in the top row.</summary>
    private static readonly int[] HatIndex = [12, 28, 26, 20, 24];

    /// <summary>Stops that show no HAT on any reel.</summary>
    private static readonly int[] NoHats = [5, 5, 5, 5, 5];

    /// <summary>On the strips grown by the trigger's three BALLs: a HAT on top of reel 1 only.</summary>
    private static readonly int[] OneHatAfterTrigger = [15, 5, 5, 5, 5];

    private static int[] HatsOnTheFirstReels(int hats) => [.. Enumerable.Range(0, 5).Select(x => x < hats ? HatIndex[x] : NoHats[x])];

    private static SlotLineWin Award(SlotGameResult result) =>
        Assert.Single(result.getWinnings().Cast<SlotLineWin>(), win => win.getWinExtensions().Any(e => e is FreeGameWinExtension));

    /// <summary>One or two HATs award nothing and leave no win; three to five award 6, 12 or 24 free games and pay nothing.</summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 6)]
    [InlineData(4, 12)]
    [InlineData(5, 24)]
    public void MainGameHatsAwardByTheirCount(int hats, int games)
    {
        var table = new BrunzelTable();
        SlotGameResult result = table.Spin(HatsOnTheFirstReels(hats));
        Assert.Equal(hats, BrunzelTable.NamesOf(result.Matrix).Split('/', ' ').Count(name => name == "HAT"));
        Assert.DoesNotContain(result.getWinnings().Cast<SlotLineWin>(), win => win.Symbol == BrunzelConfiguration.HAT && (games == 0 || win.LineId != 0));
        int wildCount = games > 0 ? hats : 0;
        Assert.Equal((wildCount, wildCount), (table.WildCount, table.FreeState.TotalWildCount));
        Assert.Equal(games > 0, table.Machine.FreeModeActive);
        if (games == 0)
        {
            return;
        }
        SlotLineWin award = Award(table.Played);
        Assert.Equal((0, hats, 0L), (award.LineId, award.size(), award.WinSum));
        Assert.Equal(games, award.getWinExtensions().Single().getParameters()["FREEGAMES"]);
        Assert.Equal((0, games), (table.FreeState.CurrentRound, table.FreeState.TotalRounds));
    }

    /// <summary>HATs on reels 1 to 3 of the top line: the line neither pays nor awards; the scatter awards once.</summary>
    [Fact]
    public void HatsAlongAPayLineAwardOnlyThroughTheScatter()
    {
        var table = new BrunzelTable();
        SlotGameResult result = table.Spin(BrunzelTable.ThreeHats);
        Assert.Equal("HAT HAT HAT", string.Join(' ', BrunzelTable.NamesOf(result.Matrix).Split('/')[0].Split(' ').Take(3)));
        Assert.Equal(0, Award(result).LineId);
        Assert.Equal(6, table.FreeState.TotalRounds);
    }

    /// <summary>In free games a single HAT already awards: 1, 3, 6, 12 or 24 more games for 1 to 5 HATs.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 6)]
    [InlineData(5, 24)]
    public void FreeGameHatsAwardFromOne(int hats, int games)
    {
        var table = new BrunzelTable();
        table.Spin(BrunzelTable.ThreeHats);
        string top = string.Join(' ', Enumerable.Range(0, 5).Select(x => x < hats ? "HAT" : "_J"));
        SlotGameResult result = table.Spin(top + "/_K _A _10 _Q _9/_Q _9 _K _A _10");
        Assert.Equal((hats, 0L), (Award(result).size(), Award(result).WinSum));
        Assert.Equal((1, 6 + games), (table.FreeState.CurrentRound, table.FreeState.TotalRounds));
    }

    /// <summary>
    /// A payout run refills its results by turns: through a series and the main spins around it, each result still
    /// names its own spin's WILD_COUNT when it is read first after the next spin, as the app's own results do.
    /// </summary>
    [Fact]
    public void EveryResultOfAPayoutRunKeepsItsOwnWildCount()
    {
        var app = new BrunzelTable();
        var run = new BrunzelTable();
        run.Machine.ReuseNextGameActions = true;
        app.Spin(BrunzelTable.ThreeHats);
        run.Spin(BrunzelTable.ThreeHats);
        var counts = new List<int>();
        for (int spin = 0; spin < 12; spin++)
        {
            (var appBefore, var runBefore) = (app.Played, run.Played);
            app.Spin();
            run.Spin();
            counts.Add((int)runBefore.getParameters()["WILD_COUNT"]);
            Assert.Equal(appBefore.getParameters().ToList(), runBefore.getParameters().ToList());
        }
        Assert.Equal(app.WildCount, run.WildCount);
        Assert.True(counts.Distinct().Count() > 1, "every spin named the same count");
    }

    /// <summary>
    /// The first free spin puts the trigger's three BALLs into every free strip at the top position of the main
    /// window's reels: stopped there again the window shows BALLs above the main window's middle and bottom rows.
    /// </summary>
    [Fact]
    public void TheFirstFreeSpinInsertsTheTriggersBallsWhereTheMainWindowStood()
    {
        var table = new BrunzelTable();
        string[] main = BrunzelTable.NamesOf(table.Spin(BrunzelTable.ThreeHats).Matrix).Split('/');
        SlotGameResult first = table.Spin(BrunzelTable.ThreeHats);
        Assert.Equal(["BALL BALL BALL BALL BALL", main[1], main[2]], BrunzelTable.NamesOf(first.Matrix).Split('/'));
        List<List<ReelSymbol>> grown = [.. Enumerable.Range(0, 5).Select(x => BrunzelTable.Grown(x, (BrunzelTable.ThreeHats[x], 3)))];
        Assert.Equal([34, 35, 34, 35, 35], table.FreeStrips().Select(strip => strip.Count));
        Assert.Equal(grown, table.FreeStrips());
        Assert.Equal(grown, table.FreeState.CurrentReel);
        Assert.Equal(BrunzelConfiguration.STRIP_SYMBOLS.Select(strip => strip.ToList()), table.FreeState.OriginalReel);
        Assert.Equal((3, 3, 1, 6), (table.WildCount, table.FreeState.TotalWildCount, table.FreeState.CurrentRound, table.FreeState.TotalRounds));
        Assert.Equal(500, first.getWinnings().Cast<SlotLineWin>().Single(win => win.LineId == 2).WinSum);
        Assert.Equal(BrunzelConfiguration.STRIP_SYMBOLS.Select(strip => strip.ToList()),
            table.Machine.MainMode.ReelSetContainer.reelSetsOf(table.Machine.Quota).Single().Reels.Select(reel => reel.getSymbols()));
    }

    /// <summary>
    /// A HAT on free spin k adds a game; spin k + 1 inserts one BALL into every free strip at the top position of
    /// spin k's window and reports the running count 4. At the series' end the free strips are the game's own again.
    /// </summary>
    [Fact]
    public void AHatInTheSeriesInsertsOneMoreBallOnTheNextSpinUntilTheSeriesEnds()
    {
        var table = new BrunzelTable();
        table.Spin(BrunzelTable.ThreeHats);
        table.Spin(NoHats);
        Assert.Equal(3, table.WildCount);
        table.Spin(OneHatAfterTrigger);
        Assert.Equal((3, 2, 7), (table.WildCount, table.FreeState.CurrentRound, table.FreeState.TotalRounds));
        table.Spin(NoHats);
        Assert.Equal((4, 4), (table.WildCount, table.FreeState.TotalWildCount));
        List<List<ReelSymbol>> grown = [.. Enumerable.Range(0, 5).Select(x =>
            BrunzelTable.Grown(x, (BrunzelTable.ThreeHats[x], 3), (OneHatAfterTrigger[x], 1)))];
        Assert.Equal(grown, table.FreeStrips());
        Assert.Equal(grown, table.FreeState.CurrentReel);

        int spins = 0;
        while (table.Machine.FreeModeActive)
        {
            Assert.True(++spins < 1000, "the series never ends");
            table.Spin();
            Assert.True(table.WildCount >= 4);
            if (table.Machine.FreeModeActive)
            {
                Assert.Equal(table.FreeState.CurrentReel, table.FreeStrips());
            }
        }
        Assert.True(spins >= 4);
        Assert.Equal(BrunzelConfiguration.STRIP_SYMBOLS.Select(strip => strip.ToList()), table.FreeStrips());
        Assert.True(table.FreeState.TotalWildCount >= 4);
        Assert.Equal((0, 0), (table.FreeState.CurrentRound, table.FreeState.TotalRounds));

        table.Spin(HatsOnTheFirstReels(2));
        Assert.Equal((0, 0), (table.WildCount, table.FreeState.TotalWildCount));
        Assert.False(table.Machine.FreeModeActive);
    }

    /// <summary>
    /// The reels of a running series show its strips without being refilled every spin; strips the state is handed
    /// meanwhile, as a restore hands them, are what the next free spin shows.
    /// </summary>
    [Fact]
    public void AFreeSpinShowsTheStripsItsStateWasHandedMidSeries()
    {
        var table = new BrunzelTable();
        table.Spin(BrunzelTable.ThreeHats);
        table.Spin(NoHats);
        List<List<ReelSymbol>> handed = [.. Enumerable.Range(0, 5).Select(x => BrunzelTable.Grown(x, (7, 1)))];
        Assert.NotEqual(handed, table.FreeStrips());
        table.FreeState.CurrentReel = handed;
        table.Spin(NoHats);
        Assert.True(table.Machine.FreeModeActive);
        Assert.Equal(handed, table.FreeStrips());
    }

    /// <summary>A second series starts from the game's strips, not from the grown ones of the first.</summary>
    [Fact]
    public void ANewSeriesGrowsTheGamesOwnStripsAgain()
    {
        var table = new BrunzelTable();
        table.Spin(BrunzelTable.ThreeHats);
        while (table.Machine.FreeModeActive)
        {
            table.Spin();
        }
        table.Spin(HatsOnTheFirstReels(4));
        table.Spin(NoHats);
        Assert.Equal(4, table.WildCount);
        int[] mainTops = HatsOnTheFirstReels(4);
        Assert.Equal(Enumerable.Range(0, 5).Select(x => BrunzelTable.Grown(x, (mainTops[x], 4))), table.FreeStrips());
        Assert.Equal(BrunzelConfiguration.STRIP_SYMBOLS.Select(strip => strip.ToList()), table.FreeState.OriginalReel);
    }

    /// <summary>A reel that never drew has no top position: its BALLs go to the start of the strip.</summary>
    [Fact]
    public void BallsForAReelThatNeverDrewGoToTheStripStart()
    {
        var table = new BrunzelTable();
        Matrix matrix = BrunzelTable.WindowOf("_J _A _10 _K _Q/_K _A _10 _Q _9/_Q _9 _K _A _10");
        matrix.ReelSet = BrunzelConfiguration.ReelSetOf(BrunzelConfiguration.MainReelSetId);
        table.FreeMode.modifyReels(matrix, 2);
        Assert.Equal(Enumerable.Range(0, 5).Select(x => BrunzelTable.Grown(x, (0, 2))), table.FreeStrips());
        Assert.Equal(table.FreeStrips(), table.FreeState.CurrentReel);
    }
}
