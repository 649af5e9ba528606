using System.Diagnostics;
using Xunit.Abstractions;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.testing;
using Record = zyq.server.gamingbase.slotmachine.testing.Record;
using zyq.server.gamingbase.testing;
using zyq.server.yrma;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>The payout run as <c>slotkiosk payout Yrma</c> makes it, CI-sized, against the rate the rules return.</summary>
public class YrmaPayoutTests(ITestOutputHelper output)
{
    private readonly ITestOutputHelper mOutput = output;

    private static YrmaQuotaTest Run(int games, long seed)
    {
        var test = new YrmaQuotaTest(games) { Seed = seed, Progress = (_, _) => { } };
        test.setUp();
        return test;
    }

    /// <summary>A CI-sized run of main games with their re-spins and free series, within four standard errors of 98.3884 %.</summary>
    [Fact]
    public void AShortRunReturnsTheExactRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var watch = Stopwatch.StartNew();
            YrmaQuotaTest test = Run(150_000, 7);
            test.test();
            mOutput.WriteLine($"{test.WinTestEvaluator.TotalRtpQuota:F3} % in {watch.ElapsedMilliseconds} ms");
            Assert.Equal(150_000, test.WinTestEvaluator.TotalGamesPlayed);
            Assert.True(test.WinTestEvaluator.TotalRoundsPlayed > 150_000, "the run played free games");
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>
    /// The report counts every spin on its reel set, re-spins too, so the feature sets show; and the symbol wins of
    /// results that a re-spin follows are the plank-feature wins, none of them on the spin's own picture.
    /// </summary>
    /// <summary>A seeded run on two threads reports the reel sets and the plank wins of both threads added up.</summary>
    [Fact]
    public void ARunOnTwoThreadsAddsUpTheReelSetsAndPlankWinsOfEachThread()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            Logger.MIN_LEVEL = Logger.Level.QUOTA;
            PayoutGames.Discover(typeof(YrmaConfiguration).Assembly);
            PayoutGame game = PayoutGames.Find("Yrma")!;
            var merged = (YrmaSlotMachineWinTestEvaluator)new ParallelQuotaRun(game, 20_000, 2, 9).Run().Statistics;
            long[] used = new long[4];
            long afterRespin = 0, plain = 0;
            foreach (long seed in new[] { ThreadSeeds.Of(9, 2, 0), ThreadSeeds.Of(9, 2, 1) })
            {
                MainGameQuotaTest alone = game.CreateQuotaTest(10_000, seed);
                alone.Progress = (_, _) => { };
                alone.playGames();
                var evaluator = (YrmaSlotMachineWinTestEvaluator)alone.WinTestEvaluator;
                long[] own = [.. evaluator.ReelSetsUsed.Values];
                for (int i = 0; i < used.Length; i++)
                {
                    used[i] += own[i];
                }
                afterRespin += evaluator.WinGroupOf(YrmaConfiguration._K, true).NumOfPaylines;
                plain += evaluator.WinGroupOf(YrmaConfiguration._K, false).NumOfPaylines;
            }
            Assert.Equal(used, merged.ReelSetsUsed.Values);
            Assert.True(afterRespin > 0, "the runs had plank re-spins");
            Assert.Equal((afterRespin, plain), (merged.WinGroupOf(YrmaConfiguration._K, true).NumOfPaylines,
                merged.WinGroupOf(YrmaConfiguration._K, false).NumOfPaylines));
            Assert.Equal(20_000, merged.TotalGamesPlayed);
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    [Fact]
    public void TheReportCountsReSpinsOnTheFeatureSets()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            YrmaQuotaTest test = Run(20_000, 3);
            test.playGames();
            var evaluator = (YrmaSlotMachineWinTestEvaluator)test.WinTestEvaluator;
            long[] used = [.. evaluator.ReelSetsUsed.Values];
            Assert.Equal([1, 2, 3, 4], evaluator.ReelSetsUsed.Keys.Select(set => set.Id));
            Assert.Equal(test.WinTestEvaluator.TotalGamesPlayed, used[0]);
            Assert.InRange(used[2], 1, used[0]);
            Assert.InRange(used[1], 1, used[0]);
            Assert.InRange(used[3], 1, used[2]);
            WinGroup afterRespin = evaluator.WinGroupOf(YrmaConfiguration._K, true);
            WinGroup plain = evaluator.WinGroupOf(YrmaConfiguration._K, false);
            Assert.InRange(afterRespin.NumOfPaylines, 1, plain.NumOfPaylines - 1);
            Assert.True(afterRespin.getOccurrences(Record.Type.BASE_ACCUMULATED).Values.Sum() > 0);
            Assert.True(plain.getOccurrences(Record.Type.FREE_ACCUMULATED).Values.Sum() > 0);
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>
    /// A payout run refills its pictures, the kept cells, the spin's result with its line wins and the re-spins'
    /// results: about 6 bytes a game (new re-spin results made it about 28, a new result a spin 1,070, a new picture
    /// a spin too 1,700 more).
    /// </summary>
    [Fact]
    public void APayoutRunAllocatesWellUnderAKilobyteAGame() =>
        Assert.InRange(PayoutAllocation.BytesPerGame("yrma", 20_000), 0, 100);

    /// <summary>
    /// A payout run refills the pictures of its spins and re-spins, and the cells they keep, where the app makes new
    /// ones: one seed must give the same pictures, kept cells, re-spins and wins spin for spin either way, and the app's results must still read at the
    /// end of the run as they did in their own spin (a saved game keeps them).
    /// </summary>
    [Fact]
    public void APayoutRunThatRefillsItsPicturesPlaysSpinForSpinAsTheAppDoes()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            RecordingRun app = RecordingRun.Played(refills: false), payout = RecordingRun.Played(refills: true);
            Assert.True(app.Spins.Count(spin => spin.Contains("re-spin 2", StringComparison.Ordinal)) > 5, "the runs had second re-spins");
            Assert.Equal([], app.ChangedSinceTheirSpin());
            Assert.Equal(app.Spins, payout.Spins);
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    [Fact]
    public void ThePayoutCommandFindsYrmaByItsLobbyName()
    {
        PayoutGames.Discover(typeof(YrmaConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("yrma")!;
        Assert.Equal("Yrma", game.Title);
        Assert.Equal(YrmaQuotaTest.TheoreticalRtp, game.TheoreticalRtp);
        Assert.Equal(YrmaQuotaTest.TheoreticalRtp, YrmaQuotaTest.MainGameRtp + YrmaQuotaTest.FreeGamesRtp, 4);
        Assert.False(game.HasPermutationTest);
        Assert.Equal(RateOf(game, 5), RateOf(game, 5));
        Assert.NotEqual(RateOf(game, 5), RateOf(game, 6));
    }

    /// <summary>The rate of a short seeded run that the payout command sets up.</summary>
    private static double RateOf(PayoutGame game, long seed)
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            Logger.MIN_LEVEL = Logger.Level.QUOTA;
            MainGameQuotaTest test = game.CreateQuotaTest(2_000, seed);
            test.Progress = (_, _) => { };
            test.playGames();
            double rate = test.WinTestEvaluator.TotalRtpQuota;
            test.tearDown();
            return rate;
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>Writes down every spin's pictures, re-spins and wins as the run reads them, before its next request.</summary>
    private sealed class RecordingRun : YrmaQuotaTest
    {
        private readonly List<(SlotGameResult Result, string Read)> mResults = [];
        private SlotGameResult? mLast;

        private RecordingRun(bool refills)
            : base(6_000)
        {
            Seed = 5;
            Progress = (_, _) => { };
            setUp();
            if (!refills)
            {
                makeEverythingNew();
            }
        }

        public List<string> Spins { get; } = [];

        public static RecordingRun Played(bool refills)
        {
            var run = new RecordingRun(refills);
            run.playGames();
            run.tearDown();
            return run;
        }

        public List<int> ChangedSinceTheirSpin() =>
            [.. Enumerable.Range(0, mResults.Count).Where(i => Described(mResults[i].Result) != mResults[i].Read)];

        public override GameAction getGameAction(ActionResponse actionResponse)
        {
            if (actionResponse.RequestGameResult is SlotGameResult result && !ReferenceEquals(result, mLast))
            {
                string read = Described(result);
                Spins.Add(read);
                mResults.Add((result, read));
                mLast = result;
            }
            return base.getGameAction(actionResponse);
        }

        private static string Described(SlotGameResult result)
        {
            var text = new System.Text.StringBuilder(Picture(result)).Append(Kept(result)).Append(" wins ").AppendJoin(", ", result.getWinnings());
            int respin = 0;
            for (GameResult? child = result.ChildGameResult; child is SlotGameResult drawn; child = child.ChildGameResult)
            {
                text.Append(" | re-spin ").Append(++respin).Append(Picture(drawn)).Append(Kept(drawn));
            }
            return text.ToString();
        }

        // the Planks and Shield cells a result keeps for the re-spin after it, which a payout run refills
        private static string Kept(GameResult result) =>
            string.Concat(new[] { YrmaParameters.PLANK_POINTS, YrmaParameters.SHIELD_POINTS }.Select(key =>
                result.getParameters().TryGetValue(key.Name, out object? cells)
                    ? " " + key.Name + " " + string.Join(" ", ((HashSet<zyq.server.gamingbase.slotmachine.line.Point>)cells).Select(cell => $"{cell.X}{cell.Y}"))
                    : ""));

        // the first line names the matrix's type and object, which a refilled matrix need not share
        private static string Picture(SlotGameResult result) =>
            result.Matrix.ToString()[result.Matrix.ToString().IndexOf('\n', StringComparison.Ordinal)..] + " set " + result.Matrix.ReelSet?.Id;
    }
}
