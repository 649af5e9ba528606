/*
 * Checks that the payout run can be found by name, completes a short seeded run with plausible
 * statistics and stakes one on each line. A TorvelloQuotaTest is driven by hand in the order
 * setUp, test, tearDown, and its statistics are read before tearDown.
 */
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.testing;
using zyq.server.Torvello;

namespace SlotKiosk.Games.Tests.Torvello;

public class TorvelloPayoutTests
{
    [Fact]
    public void TheGamesAssemblyNamesTorvelloToThePayoutCommand()
    {
        // Discovery has to precede Find; the lower-case lookup also shows that the title's case
        // does not matter.
        PayoutGames.Discover(typeof(TorvelloConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("torvello")!;
        Assert.Equal(("Torvello", TorvelloQuotaTest.TheoreticalRtp), (game.Title, game.TheoreticalRtp));
        Assert.Equal(97.995, game.TheoreticalRtp, 3);
    }

    /// <summary>A CI-sized run: the measured rate must lie within four standard errors of the reels' exact return.</summary>
    [Fact]
    public void AShortRunReturnsTheTheoreticalRateWithinItsBound()
    {
        // The log level is static and shared with other tests, so the finally block puts it back
        // even after a failure.
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new TorvelloQuotaTest(200_000) { Seed = 7, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            var statistics = test.WinTestEvaluator;
            Assert.Equal(200_000, statistics.TotalGamesPlayed);
            // At four standard errors this range keeps the tolerance between 0.4 and 20.
            Assert.InRange(statistics.MeasuredStandardError, 0.1, 5);
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    [Fact]
    public void EverySpinOfThePayoutRunStakesOneOnEachOfTheFiveLines()
    {
        var test = new TorvelloQuotaTest(1) { Seed = 3, Progress = (_, _) => { } };
        test.setUp();
        var configuration = new TorvelloConfiguration();
        configuration.build(null!, new BasicGameState());
        var wagers = test.buildWagers(configuration.getWagerPositions());
        Assert.Equal([(1, 1), (2, 1), (3, 1), (4, 1), (5, 1)], wagers.Select(w => (w.WagerPositionId, w.WagerValue)));
    }
}
