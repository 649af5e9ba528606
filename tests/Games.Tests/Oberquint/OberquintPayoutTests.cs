/*
 * Checks Oberquint's stated return rate, first as registered for the payout command and then
 * against a short simulated run.
 */
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.testing;
using zyq.server.oberquint;

namespace SlotKiosk.Games.Tests.Oberquint;

public class OberquintPayoutTests
{
    [Fact]
    public void TheGamesAssemblyNamesOberquintToThePayoutCommandWithTheExactRate()
    {
        // Registration comes first, as the lookup by name depends on it.
        PayoutGames.Discover(typeof(OberquintConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("oberquint")!;
        Assert.Equal(OberquintPayoutGames.Title, game.Title);
        Assert.Equal(99.177153, game.TheoreticalRtp, 6);
        // The re-win's share: 99.177153 less the line return of 85.862668.
        Assert.Equal(13.314485, game.TheoreticalRtp - OberquintQuotaTest.LineWinRtp, 6);
        Assert.True(game.HasPermutationTest);
    }

    /// <summary>A CI-sized run: the measured rate must lie within four standard errors of the exact return.</summary>
    [Fact]
    public void AShortRunReturnsTheTheoreticalRateWithinItsBound()
    {
        // The log level is static and shared with other tests, so it is put back even when an
        // assertion fails.
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            // The fixed seed makes the run repeatable.
            var test = new OberquintQuotaTest(300_000) { Seed = 11, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            Assert.Equal(300_000, test.WinTestEvaluator.TotalGamesPlayed);
            // Keeps the four-error bound meaningful: an error of 3 already allows a deviation of
            // 12.
            Assert.InRange(test.WinTestEvaluator.MeasuredStandardError, 0.5, 3);
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }
}
