using zyq.server.Ambrosett;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.testing;

namespace SlotKiosk.Games.Tests.Ambrosett;

/// <summary>The payout command's run of Ambrosett and what its report prints.</summary>
public class AmbrosettQuotaStatisticsTests
{
    /// <summary>
    /// The command's seeded run plays the payout test on that seed; the report prints the slot statistics and no
    /// replaced-symbol pairs, for Ambrosett replaces no symbols.
    /// </summary>
    [Fact]
    public void ThePayoutCommandPlaysTheSeededTestAndReportsNoSymbolPairs()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            PayoutGames.Discover(typeof(AmbrosettConfiguration).Assembly);
            MainGameQuotaTest command = PayoutGames.Find("Ambrosett")!.CreateQuotaTest(3_000, 7);
            command.Progress = (_, _) => { };
            command.playGames();
            var alone = new AmbrosettQuotaTest(3_000) { Seed = 7, Progress = (_, _) => { } };
            alone.setUp();
            alone.playGames();

            WinTestEvaluator played = command.WinTestEvaluator, expected = alone.WinTestEvaluator;
            Assert.Equal(3_000, played.TotalGamesPlayed);
            Assert.Equal((expected.TotalWagerSum, expected.TotalWinSum), (played.TotalWagerSum, played.TotalWinSum));
            string[] report = QuotaLog.Printed(played.printStatistic);
            Assert.Contains("TOTAL STATISTIC:", report);
            Assert.DoesNotContain(report, line => line.Contains("Symbol Pair", StringComparison.Ordinal));
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }
}
