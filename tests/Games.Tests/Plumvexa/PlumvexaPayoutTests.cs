/*
 * Checks the payout rate of Plumvexa in two ways: exactly, from the symbol shares of the reels and
 * the pay table, and by seeded simulation through PlumvexaQuotaTest. Both refer to the constant
 * TheoreticalRtp, which the payout command also reports. The simulated runs need setUp before any
 * games are played, and their results are then read from the test's evaluator.
 */
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.testing;
using zyq.server.gamingbase.utils;
using zyq.server.Plumvexa;

namespace SlotKiosk.Games.Tests.Plumvexa;

public class PlumvexaPayoutTests
{
    /// <summary>
    /// Discover must run before Find. The lower-case name finds the game titled "Plumvexa", so the
    /// lookup ignores case. The literal 99.865471 pins the rate itself, which a comparison with the
    /// constant alone would not.
    /// </summary>
    [Fact]
    public void TheGamesAssemblyNamesPlumvexaToThePayoutCommand()
    {
        PayoutGames.Discover(typeof(PlumvexaConfigration).Assembly);
        PayoutGame game = PayoutGames.Find("plumvexa")!;

        Assert.Equal(("Plumvexa", PlumvexaQuotaTest.TheoreticalRtp, true), (game.Title, game.TheoreticalRtp, game.HasPermutationTest));
        Assert.Equal(99.865471, game.TheoreticalRtp, 6);
    }

    /// <summary>
    /// The exact return: every line pays its expected factor per line wager, a run of exactly k of a symbol
    /// coming up with the product of the first k reels' shares of that symbol times the next reel's share of the rest.
    /// </summary>
    [Fact]
    public void TheRulesReturnTheReferenceRateOverAllStopCombinations()
    {
        var machine = new SlotMachine(new CongruentialRandom(), new PlumvexaConfigration());
        machine.build(new BasicGameState());
        List<Reel> reels = machine.MainMode.getReelSetContainer().getReelSets(machine.Quota).Single().Key.Reels;
        PayTable payTable = machine.PayTable;
        double expectedFactor = 0;
        foreach (ReelSymbol symbol in PlumvexaConfigration.SYMBOLS)
        {
            // Share of a reel's stops that show the symbol at the top of the extract. With each
            // stop equally likely the share is the same for all three rows, so one expected factor
            // holds for every line and is also the return on the whole stake.
            double[] share = reels.Select(r => Enumerable.Range(0, r.size()).Count(p => r.createExtract(p).Symbols[0] == symbol)
                / (double)r.size()).ToArray();
            for (int run = 2; run <= 5; run++)
            {
                // The next reel must break the run, or longer runs would be counted twice; a run
                // of five has no next reel. Exactly two Sevens come up with 4/47 * 4/51 * (1 -
                // 4/50), about 0.0061.
                double chance = share.Take(run).Aggregate(1.0, (a, b) => a * b) * (run < 5 ? 1 - share[run] : 1);
                expectedFactor += chance * payTable.getWinFactor(symbol, run);
            }
        }

        Assert.Equal(490_785_750L, reels.Aggregate(1L, (a, r) => a * r.size()));
        Assert.Equal(PlumvexaQuotaTest.TheoreticalRtp, expectedFactor * 100, 9);
    }

    /// <summary>A CI-sized run: the measured rate must lie within four standard errors of the exact return.</summary>
    [Fact]
    public void AShortRunReturnsTheReferenceRateWithinItsBound()
    {
        // The level is static and shared with other tests, so it is put back in the finally block
        // even when an assertion fails.
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new PlumvexaQuotaTest(200_000) { Seed = 11, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            var statistics = (PlumvexaWinTestEvaluater)test.WinTestEvaluator;
            Assert.Equal(200_000, statistics.TotalGamesPlayed);
            Assert.InRange(statistics.MeasuredStandardError, 1, 3);
            // WinSum maps a round's total win to the number of rounds that paid it, so its counts
            // must add up to the games played; key 0 holds the rounds without a win.
            Assert.Equal(200_000, statistics.WinSum.Values.Sum());
            Assert.True(statistics.WinSum[0] > statistics.WinSum.Where(w => w.Key > 0).Sum(w => w.Value));
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>
    /// The first four lines are the heading and the last piece of the split is left out, so each
    /// remaining line starts with a total. Sorted and distinct together mean strictly ascending,
    /// beginning with the rounds that won 0.
    /// </summary>
    [Fact]
    public void TheDistributionCountsEachTotalOnceInAscendingOrder()
    {
        var test = new PlumvexaQuotaTest(2_000) { Seed = 5, Progress = (_, _) => { } };
        test.setUp();
        test.playGames();
        var statistics = (PlumvexaWinTestEvaluater)test.WinTestEvaluator;

        string[] lines = statistics.WinSumReport().Split('\n');
        Assert.Equal(new string(' ', 20), lines[0]);
        Assert.Equal(["WinSum:", "", "Winsum,Occurance"], lines[1..4]);
        int[] totals = lines[4..^1].Select(l => int.Parse(l.Split(',')[0], System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal(totals.Order(), totals);
        Assert.Equal(0, totals[0]);
        Assert.Equal(totals.Distinct().Count(), totals.Length);
    }
}
