using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.testing;
using zyq.server.Plumvexa;

namespace SlotKiosk.Games.Tests.Plumvexa;

/// <summary>The payout run's count of rounds per total win: how thread runs add up and how the report prints it.</summary>
public class PlumvexaQuotaStatisticsTests
{
    /// <summary>A seeded run on two threads reports both threads' own runs added up, and prints their distribution last.</summary>
    [Fact]
    public void ARunOnTwoThreadsAddsUpAndPrintsTheRoundsOfEachThread()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            Logger.MIN_LEVEL = Logger.Level.QUOTA;
            PayoutGames.Discover(typeof(PlumvexaConfigration).Assembly);
            var merged = (PlumvexaWinTestEvaluater)new ParallelQuotaRun(PayoutGames.Find("Plumvexa")!, 20_000, 2, 9).Run().Statistics;
            var expected = new SortedDictionary<int, int>();
            foreach (long seed in new[] { ThreadSeeds.Of(9, 2, 0), ThreadSeeds.Of(9, 2, 1) })
            {
                var alone = new PlumvexaQuotaTest(10_000) { Seed = seed, Progress = (_, _) => { } };
                alone.setUp();
                alone.playGames();
                foreach ((int total, int rounds) in ((PlumvexaWinTestEvaluater)alone.WinTestEvaluator).WinSum)
                {
                    expected[total] = expected.GetValueOrDefault(total) + rounds;
                }
            }

            Assert.True(expected.Count > 10, "the runs paid many totals");
            Assert.Equal(20_000, merged.TotalGamesPlayed);
            Assert.Equal(expected, merged.WinSum);
            string[] report = QuotaLog.Printed(merged.printStatistic);
            string[] distribution = merged.WinSumReport().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.Contains("TOTAL STATISTIC:", report);
            Assert.Equal(distribution, report[^distribution.Length..]);
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }
}
