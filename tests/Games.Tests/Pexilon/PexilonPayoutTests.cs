/*
 * Checks Pexilon's return to player in two ways: exactly, from the symbol counts of the strips,
 * and by short seeded runs of PexilonQuotaTest. Further tests cover the strategies that buy
 * re-spins or switch their pricing off. Strategy and log level are static, so each test that
 * changes them restores them in a finally block; otherwise later tests would run under the wrong
 * settings.
 */
using System.Diagnostics;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.testing;
using zyq.server.Pexilon;
using static zyq.server.Pexilon.PexilonConfiguration;

namespace SlotKiosk.Games.Tests.Pexilon;

public class PexilonPayoutTests
{
    [Fact]
    public void TheGamesAssemblyNamesPexilonToThePayoutCommand()
    {
        // Discovery has to come first, as the lookup by name relies on the games it registers.
        PayoutGames.Discover(typeof(PexilonConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("pexilon")!;
        Assert.Equal(("Pexilon", 99.265789), (game.Title, game.TheoreticalRtp));
    }

    /// <summary>
    /// Each line sees one cell per reel and the stops are independent, so a line's expected factor follows from the
    /// strips' symbol counts; five lines at a fifth of the stake each make it the game's return, buying no re-spins.
    /// </summary>
    [Fact]
    public void TheStripsReturn99Point265789PerCentOverAllStopCombinations()
    {
        PayTable payTable = new PexilonTable().Machine.PayTable;
        double expectedFactor = 0;
        foreach (ReelSymbol symbol in SYMBOLS)
        {
            double[] chance = STRIPS.Select(strip => strip.Count(code => SymbolOfCode(code) == symbol) / 45.0).ToArray();
            // Wins count from the first reel, so the run starts with its chance and is multiplied
            // by one more reel per step.
            double run = chance[0];
            for (int length = 2; length <= 5; length++)
            {
                run *= chance[length - 1];
                // A run of exactly this length needs a different symbol on the next reel. Without
                // this factor five melons would also be paid as three and as four. At length 5
                // there is no next reel, hence 1.
                double endsHere = length == 5 ? 1 : 1 - chance[length];
                expectedFactor += run * endsHere * payTable.getWinFactor(symbol, length);
            }
        }
        Assert.Equal(PexilonQuotaTest.TheoreticalRtp, expectedFactor * 100, 5);
    }

    /// <summary>A CI-sized run: the measured rate must lie within four standard errors of the exact return.</summary>
    [Fact]
    public void AShortRunReturnsTheReferenceRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new PexilonQuotaTest(10_000) { Seed = 5, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            Assert.Equal(10_000, test.WinTestEvaluator.TotalGamesPlayed);
            Assert.IsType<PexilonWinTestEvaluator>(test.WinTestEvaluator);
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>An odd number of rounds has one even round more than odd ones: buying in the even ones shows.</summary>
    [Theory]
    [InlineData(400)]
    [InlineData(401)]
    public void TheRestartStrategyBuysARespinOfTheHighestPricedReelInEveryOddRound(int games)
    {
        Logger.Level before = Logger.MIN_LEVEL;
        // Set before the test object is built and its setUp runs, so that both see the strategy.
        PexilonQuotaTest.QuotaStrategyType = PexilonQuotaTest.Quota_Strategy.RestartFeature;
        try
        {
            var test = new PexilonQuotaTest(games) { Seed = 3, Progress = (_, _) => { } };
            test.setUp();
            test.testQuota();
            // Rounds count from 0, so 401 games hold 200 odd rounds and 201 even ones.
            int oddRounds = games / 2;
            // An odd round either buys a re-spin or finds all factors at zero.
            Assert.Equal(oddRounds, test.FeatureReelRunCount + test.FeatureBetValueZeroCount);
            // Rounds that found nothing to buy spin all reels instead, and so add to the even
            // rounds.
            Assert.Equal(games - oddRounds + test.FeatureBetValueZeroCount, test.AllReelsRunCount);
            Assert.True(test.FeatureReelRunCount > 100, $"{test.FeatureReelRunCount} re-spins bought");
            Assert.True(test.TotalFeatureWagerSum >= test.FeatureReelRunCount, "every re-spin costs at least a credit");
            var evaluator = (PexilonWinTestEvaluator)test.WinTestEvaluator;
            Assert.Contains("No of RestartFeature GamePlay : " + test.FeatureReelRunCount, evaluator.SummaryText());
            test.tearDown();
        }
        finally
        {
            PexilonQuotaTest.QuotaStrategyType = PexilonQuotaTest.Quota_Strategy.None;
            Logger.MIN_LEVEL = before;
        }
    }

    [Fact]
    public void WithoutRestartNoPriceIsComputedAndNoPriceDrawTaken()
    {
        PexilonQuotaTest.QuotaStrategyType = PexilonQuotaTest.Quota_Strategy.WithoutRestart;
        try
        {
            var table = new PexilonTable();
            table.Random.Bounds.Clear();
            table.Play(5, 0, 0, 0, 0, 0);
            // The five stops are the only draws; a computed price would add a sixth.
            Assert.Equal([45, 45, 45, 45, 45], table.Random.Bounds);
            Assert.All(table.Factors, factor => Assert.Equal(0, factor));
        }
        finally
        {
            PexilonQuotaTest.QuotaStrategyType = PexilonQuotaTest.Quota_Strategy.None;
        }
    }
}
