using zyq.server.gamingbase.testing;
using zyq.server.wimbrelo;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>The payout command's run of Wimbrelo and its report of the cap pairs drawn.</summary>
public class WimbreloQuotaStatisticsTests
{
    /// <summary>Each pair a cap drew, in the order the pairs first came, with its count and its share of all pair draws.</summary>
    [Fact]
    public void TheReportEndsWithEveryDrawnPairItsCountAndShare()
    {
        var test = new WimbreloQuotaTest(1);
        test.setUp();
        WinTestEvaluator evaluator = test.WinTestEvaluator;
        // draws 10 and 0 of the fifty pick Horse/Falcon and Emperor/_K; the window without cap draws no pair
        var table = new WimbreloTable(new FixedDraws(10, 0, 10));
        foreach (string window in new[] { "Ho Q Ca K Fa/A Fa Pr Ho J/K T Em Q Ho", "Jo Jo Q K A/A K Q J T/T J Q K A",
                     "A A Pr T Fa/A A Ca Q J/A T Ho Q Ho", "T Q Ca K J/A A Pr Ho J/K T Em Q Ho" })
        {
            table.Spin(1, window);
            evaluator.updateStatistic(table.PlayResponse!);
        }

        string[] report = QuotaLog.Printed(evaluator.printStatistic);
        Assert.Contains("TOTAL STATISTIC:", report);
        Assert.Equal(
        [
            "Symbol Pair    Horse Falcon :          2   % is:    0.6666667",
            "Symbol Pair      Emperor _K :          1   % is:   0.33333334",
        ], report[^2..]);
    }

    /// <summary>A run on two threads reports both threads' pairs: counts added, a pair only the second drew after the first's.</summary>
    [Fact]
    public void MergedThreadsReportThePairsOfBoth()
    {
        WinTestEvaluator Played(params string[] windows)
        {
            var test = new WimbreloQuotaTest(1);
            test.setUp();
            var table = new WimbreloTable(new FixedDraws(10, 0, 10));
            foreach (string window in windows)
            {
                table.Spin(1, window);
                test.WinTestEvaluator.updateStatistic(table.PlayResponse!);
            }
            return test.WinTestEvaluator;
        }
        WinTestEvaluator first = Played("Ho Q Ca K Fa/A Fa Pr Ho J/K T Em Q Ho");
        WinTestEvaluator second = Played("Ho Q Ca K Fa/A Fa Pr Ho J/K T Em Q Ho", "T Q Ca K J/A A Pr Ho J/K T Em Q Ho");

        first.merge(second);

        string[] report = QuotaLog.Printed(first.printStatistic);
        Assert.Equal(
        [
            "Symbol Pair    Horse Falcon :          2   % is:    0.6666667",
            "Symbol Pair      Emperor _K :          1   % is:   0.33333334",
        ], report[^2..]);
    }

    /// <summary>The command's run of a seed is the payout test on that seed, set up and ready to play.</summary>
    [Fact]
    public void ThePayoutCommandsSeededRunPlaysThePayoutTestOnThatSeed() =>
        SeededPayoutCommand.AssertPlaysTheTest("Wimbrelo", new WimbreloQuotaTest(3_000), new WimbreloConfiguration());
}
