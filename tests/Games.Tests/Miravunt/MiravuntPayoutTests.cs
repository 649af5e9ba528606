using System.Diagnostics;
using Xunit.Abstractions;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.testing;
using zyq.server.Miravunt;
using static zyq.server.Miravunt.MiravuntConfiguration;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>The game's return, priced exactly over every window by the real modes, and a short seeded run.</summary>
public class MiravuntPayoutTests
{
    private readonly ITestOutputHelper mOutput;

    public MiravuntPayoutTests(ITestOutputHelper output) => mOutput = output;

    [Fact]
    public void TheGamesAssemblyNamesMiravuntToThePayoutCommand()
    {
        PayoutGames.Discover(typeof(MiravuntConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("Miravunt")!;
        Assert.Equal(("Miravunt", 99.155855), (game.Title, game.TheoreticalRtp));
        Assert.False(game.HasPermutationTest);
        double[] rates = [RateOf(game, 5), RateOf(game, 5), RateOf(game, 6)];
        Assert.Equal(rates[0], rates[1]);
        Assert.NotEqual(rates[0], rates[2]);
    }

    /// <summary>
    /// Every one of the 31 x 35 x 36 = 39,060 main windows through the real main mode at one credit a line: the lines
    /// return 52.0737 % of the stake, and 320 windows hold a line of three scatters.
    /// </summary>
    [Fact]
    public void TheMainGameReturns52Point0737PercentAndTriggersIn320Of39060Windows()
    {
        var table = new MiravuntTable();
        (long credits, long triggers, long windows) = Priced(table.Machine.MainMode.evaluateLines, ReelSetOf(MiravuntConfiguration.MainReelSetId));
        Assert.Equal((39_060, 320), (windows, triggers));
        Assert.Equal(MiravuntQuotaTest.MainGameRtp, credits / (double)windows / 5 * 100, 4);
    }

    /// <summary>
    /// A free game depends only on its clone symbol: the real free mode prices every window of each clone set, which
    /// gives the mean win e and the retrigger chance q of one game; a series then plays 10 / (1 - 10 q) games on
    /// average. Over the clone weights a series is worth 287.348 line wagers, which with the trigger chance makes the
    /// free games' 47.0821 % and the game's exact 99.155855 %.
    /// </summary>
    [Fact]
    public void AFreeSeriesIsWorth287Point348LineWagersAndTheGameReturns99Point155855Percent()
    {
        var table = new MiravuntTable();
        var watch = Stopwatch.StartNew();
        double series = 0;
        foreach ((ReelSymbol clone, int weight) in MiravuntMainMode.CLONE_WEIGHTS)
        {
            table.FreeState.SelectedSymbol = clone;
            (long credits, long retriggers, long windows) = Priced(table.FreeMode.evaluateLines, ReelSetOf(clone.Id + REEL_ID_OFFSET));
            double games = 10 / (1 - 10.0 * retriggers / windows);
            series += weight / 100.0 * games * credits / windows;
        }
        mOutput.WriteLine($"free sets priced in {watch.ElapsedMilliseconds} ms");
        Assert.Equal(287.348, series, 3);
        (long main, long triggers, long all) = Priced(table.Machine.MainMode.evaluateLines, ReelSetOf(MiravuntConfiguration.MainReelSetId));
        double free = triggers / (double)all * series / 5 * 100;
        Assert.Equal(MiravuntQuotaTest.FreeGamesRtp, free, 4);
        Assert.Equal(MiravuntQuotaTest.TheoreticalRtp, main / (double)all / 5 * 100 + free, 6);
    }

    /// <summary>A CI-sized run of main games with their series, within four standard errors of the exact rate.</summary>
    [Fact]
    public void AShortRunReturnsTheExactRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new MiravuntQuotaTest(200_000) { Seed = 11, Progress = (_, _) => { } };
            test.setUp();
            var watch = Stopwatch.StartNew();
            test.test();
            mOutput.WriteLine($"{test.WinTestEvaluator.TotalRoundsPlayed} rounds in {watch.ElapsedMilliseconds} ms");
            Assert.Equal(200_000, test.WinTestEvaluator.TotalGamesPlayed);
            Assert.True(test.WinTestEvaluator.TotalRoundsPlayed > 200_000, "the run played free games");
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>The refilled window and the reused offers keep a spin of a payout run lean.</summary>
    [Fact]
    public void APayoutRunAllocatesNextToNothingAGame()
    {
        // a game allocates about 25 bytes; a new window a spin adds about 1,070
        double bytes = PayoutAllocation.BytesPerGame("miravunt", 20_000);
        mOutput.WriteLine($"{bytes:0} bytes a game");
        Assert.InRange(bytes, 0, 200);
    }

    /// <summary>
    /// A payout run refills one window every spin where the app draws a new one: one seed must play alike either way,
    /// main games, free series and their clone symbols.
    /// </summary>
    [Fact]
    public void APayoutRunThatRefillsItsWindowPlaysAsTheAppDoes()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            (string refilled, _) = AppLikeRun.Played(refills: true);
            (string drawnAnew, int series) = AppLikeRun.Played(refills: false);
            Assert.True(series > 5, $"{series} free series in the run");
            Assert.Equal(drawnAnew, refilled);
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>A seeded payout run, or with <c>refills</c> off one that makes new spin objects as the app does.</summary>
    private sealed class AppLikeRun : MiravuntQuotaTest
    {
        private AppLikeRun(bool refills)
            : base(20_000)
        {
            Seed = 13;
            Progress = (_, _) => { };
            setUp();
            if (!refills)
            {
                makeEverythingNew();
            }
        }

        /// <summary>What the run won, in how many rounds, how often each clone symbol was drawn; and the series played.</summary>
        public static (string Played, int Series) Played(bool refills)
        {
            var run = new AppLikeRun(refills);
            run.playGames();
            var statistics = (MiravuntWinTestEvalutator)run.WinTestEvaluator;
            string played = $"{statistics.TotalWinSum} won in {statistics.TotalRoundsPlayed} rounds, clone symbols "
                + string.Join(", ", statistics.CloneSymbolCount.OrderBy(c => c.Key.Id).Select(c => c.Key.Name + " " + c.Value));
            run.tearDown();
            return (played, statistics.CloneSymbolCount.Values.Sum());
        }
    }

    /// <summary>
    /// Every window of the set through <paramref name="evaluate"/>, all five lines at one credit: the credits won, the
    /// windows with a line of scatters and the windows priced.
    /// </summary>
    private static (long Credits, long Scatters, long Windows) Priced(Func<Matrix, List<Win>> evaluate, ReelSet set)
    {
        long credits = 0;
        long scatters = 0;
        long windows = 0;
        ReelExtract[][] stops = [.. set.Reels.Select(reel => Enumerable.Range(0, reel.size()).Select(reel.createExtract).ToArray())];
        var window = new Matrix(3);
        foreach (ReelExtract a in stops[0])
        {
            foreach (ReelExtract b in stops[1])
            {
                foreach (ReelExtract c in stops[2])
                {
                    window.setExtractAt(0, a);
                    window.setExtractAt(1, b);
                    window.setExtractAt(2, c);
                    List<Win> wins = evaluate(window);
                    credits += wins.Sum(win => (long)win.WinFactor);
                    scatters += wins.Any(win => ((SlotLineWin)win).Symbol == BONUS_SCATTER) ? 1 : 0;
                    windows++;
                }
            }
        }
        return (credits, scatters, windows);
    }

    private static double RateOf(PayoutGame game, long seed)
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            MainGameQuotaTest test = game.CreateQuotaTest(2_000, seed);
            test.Progress = (_, _) => { };
            double rate = test.testQuota();
            test.tearDown();
            return rate;
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }
}
