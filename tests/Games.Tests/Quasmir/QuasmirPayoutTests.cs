using zyq.server.gamingbase.logging;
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
            Assert.True(statistics.WinSums[0] > statistics.WinSums.Where(e => e.Key > 0).Sum(e => e.Value));
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }
}
