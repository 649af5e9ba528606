using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.testing;
using zyq.server.Quasmir;

namespace SlotKiosk.Games.Tests.Quasmir;

public class QuasmirPayoutTests
{
    [Fact]
    public void TheGamesAssemblyNamesQuasmirToThePayoutCommand()
    {
        PayoutGames.Discover(typeof(QuasmirConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("quasmir")!;
        Assert.Equal(("Quasmir", 98.935834), (game.Title, game.TheoreticalRtp));
        Assert.False(game.HasPermutationTest);
        // the command's run is set up and seeded as the payout test itself
        var alone = new QuasmirQuotaTest(5_000) { Seed = 3, Progress = (_, _) => { } };
        alone.setUp();
        MainGameQuotaTest run = game.CreateQuotaTest(5_000, 3);
        run.Progress = (_, _) => { };
        Assert.Equal(alone.testQuota(), run.testQuota());
        Assert.Equal(5_000, run.WinTestEvaluator.TotalGamesPlayed);
    }

    /// <summary>A payout run on several threads merges their histograms of round wins as it merges their sums.</summary>
    [Fact]
    public void MergedRunsAddTheirRoundsByWinSum()
    {
        QuasmirWinTestEvaluator[] runs = [.. new long[] { 3, 4 }.Select(seed =>
        {
            var test = new QuasmirQuotaTest(5_000) { Seed = seed, Progress = (_, _) => { } };
            test.setUp();
            test.testQuota();
            return (QuasmirWinTestEvaluator)test.WinTestEvaluator;
        })];
        Dictionary<int, int> expected = runs.SelectMany(run => run.WinSum).GroupBy(pair => pair.Key)
            .ToDictionary(group => group.Key, group => group.Sum(pair => pair.Value));
        runs[0].merge(runs[1]);
        Assert.Equal(10_000, runs[0].TotalGamesPlayed);
        Assert.Equal(expected.OrderBy(pair => pair.Key), runs[0].WinSum.OrderBy(pair => pair.Key));
        Assert.Equal(runs[0].TotalWinSum, runs[0].WinSum.Sum(pair => (long)pair.Key * pair.Value));
    }

    /// <summary>The report ends with the histogram: a blank line, its title, its header and one row per win sum.</summary>
    [Fact]
    public void TheReportPrintsTheHistogramOfRoundWinsAfterTheTotals()
    {
        var test = new QuasmirQuotaTest(2_000) { Seed = 5, Progress = (_, _) => { } };
        test.setUp();
        test.testQuota();
        var statistics = (QuasmirWinTestEvaluator)test.WinTestEvaluator;
        Assert.True(statistics.WinSum.Count > 2, "the run won more than one sum");
        string[] report = QuotaLog.Printed(statistics.printStatistic);
        Assert.Contains("TOTAL STATISTIC:", report);
        string[] histogram = [new string(' ', 20), "WinSum:", "Occurance, Winsum", .. statistics.WinSum.Select(e => e.Key + "," + e.Value)];
        Assert.Equal(histogram, report[^histogram.Length..]);
    }

    /// <summary>The step and key tables, the reused offers and the refilled pictures keep a spin of a payout run lean.</summary>
    [Fact]
    public void APayoutRunAllocatesNextToNothingAGame()
    {
        // a spin allocates about 67 bytes; a new key or step look-up per line win adds about 30, new offers 850
        Assert.InRange(PayoutAllocation.BytesPerGame("quasmir", 20_000), 0, 80);
    }

    /// <summary>A CI-sized run: the measured rate must lie within four long-run standard errors of the reference.</summary>
    [Fact]
    public void AShortRunReturnsTheReferenceRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new QuasmirQuotaTest(300_000) { Seed = 7, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            var statistics = Assert.IsType<QuasmirWinTestEvaluator>(test.WinTestEvaluator);
            Assert.Equal(300_000, statistics.TotalGamesPlayed);
            // the towers' carry-over makes the long-run error the larger one
            Assert.Equal(QuasmirWinTestEvaluator.LongRunSigma / Math.Sqrt(300_000) * 100, statistics.MeasuredStandardError, 6);
            Assert.True(statistics.WinSum[0] > statistics.WinSum.Where(e => e.Key > 0).Sum(e => e.Value));
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>
    /// A payout run refills two results by turns (and their towers' counts) where the app makes new ones every spin:
    /// one seed must give the same windows, wins and parameters spin for spin either way, and the app's results must
    /// still read at the end of the run as they did in their own spin (a saved game keeps them).
    /// </summary>
    [Fact]
    public void APayoutRunThatRefillsItsResultsPlaysSpinForSpinAsTheAppDoes()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            RecordingRun app = RecordingRun.Played(refills: false), payout = RecordingRun.Played(refills: true);
            List<string> fresh = app.Spins, refilled = payout.Spins;
            Assert.True(fresh.Count > 2_900, $"{fresh.Count} and {refilled.Count} spins");
            Assert.Equal([], app.ChangedSinceTheirSpin());
            int first = Enumerable.Range(0, fresh.Count).FirstOrDefault(i => fresh[i] != refilled[i], -1);
            Assert.True(first < 0, $"spin {first} differs:\n{(first < 0 ? "" : fresh[first])}\nrefilled:\n{(first < 0 ? "" : refilled[first])}");
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>Writes down every spin's result as the run reads it, before its next request.</summary>
    private sealed class RecordingRun : QuasmirQuotaTest
    {
        private readonly List<(SlotGameResult Result, string Read)> mResults = [];
        private SlotGameResult? mLast;

        private RecordingRun(bool refills)
            : base(3_000)
        {
            Seed = 11;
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

        /// <summary>The spins whose result reads otherwise now than it did in its own spin.</summary>
        public List<int> ChangedSinceTheirSpin() =>
            [.. Enumerable.Range(0, mResults.Count).Where(i => Described(mResults[i].Result) != mResults[i].Read)];

        public override GameAction getGameAction(ActionResponse actionResponse)
        {
            if (actionResponse.RequestGameResult is SlotGameResult result && !ReferenceEquals(result, mLast))
            {
                // the spin before must still carry its own parameters, for a refilled result must not share what the
                // next fills (its matrix is redrawn in place: a payout run reads each window before the next draw)
                string read = Described(result);
                Spins.Add(read + " | before: " + (mLast is null ? "" : ParametersOf(mLast)));
                mResults.Add((result, read));
                mLast = result;
            }
            return base.getGameAction(actionResponse);
        }

        private static string Described(SlotGameResult result) =>
            // the matrix's first line names its type, a refilled one's its own
            result.Matrix.ToString()[result.Matrix.ToString().IndexOf('\n', StringComparison.Ordinal)..] + " wins "
            + string.Join(", ", result.getWinnings()) + " " + ParametersOf(result);

        private static string ParametersOf(SlotGameResult result) =>
            string.Join(", ", result.getParameters().OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => p.Key + "=" + ValueOf(p.Value)));

        private static string ValueOf(object value) => value switch
        {
            System.Collections.IDictionary map => "{" + string.Join(", ", map.Keys.Cast<object>().Select(k => k + ":" + map[k]).Order(StringComparer.Ordinal)) + "}",
            System.Collections.IEnumerable items and not string => "[" + string.Join(", ", items.Cast<object>()) + "]",
            _ => value.ToString() ?? "",
        };
    }
}
