/*
 * Checks the tables of the Ferolind game, its strip and two weight lists, and the return that
 * follows from them. The return is tested twice: by a Markov chain solved here and by a short
 * seeded simulation. For the chain, SharesOf turns a weight list into draw probabilities, and Step
 * gives the next state and the pay for one symbol. Step restates the ladder rules by itself, so a
 * rule changed in the game has to be changed here as well.
 */
using zyq.server.Ferolind;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.testing;
using static zyq.server.Ferolind.FerolindConfiguration;

namespace SlotKiosk.Games.Tests.Ferolind;

public class FerolindPayoutTests
{
    [Fact]
    public void TheGamesAssemblyNamesFerolindToThePayoutCommand()
    {
        PayoutGames.Discover(typeof(FerolindConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("ferolind")!;
        Assert.Equal(("Ferolind", 98.902778), (game.Title, game.TheoreticalRtp));
    }

    [Theory]
    [InlineData(false, "GLUCK", 17950)]
    [InlineData(false, "COIN", 10950)]
    [InlineData(false, "LADYBUG", 2300)]
    [InlineData(false, "JOKER", 1800)]
    [InlineData(false, "DEVIL", 8950)]
    [InlineData(false, "BLANK", 58050)]
    [InlineData(true, "GLUCK", 19985)]
    [InlineData(true, "COIN", 15000)]
    [InlineData(true, "LADYBUG", 4000)]
    [InlineData(true, "JOKER", 2000)]
    [InlineData(true, "DEVIL", 5000)]
    [InlineData(true, "BLANK", 60000)]
    public void EachWeightListGivesEverySymbolItsShare(bool topWin, string symbol, int sum)
    {
        // The six sums of a list add up to its total: 17950 + 10950 + 2300 + 1800 + 8950 + 58050 =
        // 100000, and 105985 for the top-win list. A weight edit that shifts either has to be
        // matched in the rows above and in the totals below.
        int[] weights = topWin ? weight_Reel2_TopWin : weight_Reel1_NoWin;
        Assert.Equal(72, weights.Length);
        Assert.Equal(sum, Enumerable.Range(0, 72).Where(stop => SymbolOfLetter(STRIP[stop]).Name == symbol).Sum(stop => weights[stop]));
        var generator = new FerolindMatrixGenerator();
        Assert.Equal(topWin ? 105_985 : 100_000, topWin ? generator.CommulativeTopWin : generator.CommulativeNoTopWin);
    }

    [Fact]
    public void TheStripHasItsSymbolCountsAndABlankOnEveryOddStop()
    {
        Assert.Equal(72, STRIP.Length);
        Assert.Equal([2, 15, 10, 5, 4, 36], "JGCDLB".Select(c => STRIP.Count(s => s == c)));
        Assert.Equal((JOKER, BLANK), (SymbolOfLetter(STRIP[0]), SymbolOfLetter(STRIP[71])));
        // As the strip holds 36 blanks in all, blanks on all 36 odd stops leave none for an even
        // stop.
        Assert.All(Enumerable.Range(0, 36), i => Assert.Equal('B', STRIP[2 * i + 1]));
    }

    /// <summary>
    /// The long-run return, exact: the chain over the three ladders and the weight list in force, with the stops'
    /// shares as the draw gives them (stop 0 one value more, the last stop one less), solved by power iteration.
    /// It checks the reference against the tables and the rules independently of the game's own code.
    /// </summary>
    [Fact]
    public void TheLaddersAndWeightsReturn98Point902778PerCentInTheLongRun()
    {
        double[][] shares = [SharesOf(weight_Reel1_NoWin), SharesOf(weight_Reel2_TopWin)];
        // A state packs three ladder levels of 0 to 6 and the list in force: levels 2, 0, 6 under
        // the top-win list give 2 + 49 * 6 + 343 = 639.
        const int States = 7 * 7 * 7 * 2;
        var distribution = new double[States];
        distribution[0] = 1;
        double rate = 0;
        for (int iteration = 0; iteration < 5000; iteration++)
        {
            var next = new double[States];
            // Starting again from zero keeps just the last round's rate, when the distribution has
            // settled. It settles because a devil leads from any state back to state 0, and a
            // blank lets a state repeat.
            rate = 0;
            for (int state = 0; state < States; state++)
            {
                if (distribution[state] == 0)
                {
                    continue;
                }
                int[] levels = [state % 7, state / 7 % 7, state / 49 % 7];
                bool inForce = state >= States / 2;
                // The list in force before the draw sets the odds, so a big win changes them from
                // the next draw on.
                double[] share = shares[inForce ? 1 : 0];
                for (int symbol = 0; symbol < share.Length; symbol++)
                {
                    (int target, double stakes) = Step(levels, inForce, symbol);
                    next[target] += distribution[state] * share[symbol];
                    rate += distribution[state] * share[symbol] * stakes;
                }
            }
            distribution = next;
        }
        Assert.Equal(FerolindQuotaTest.TheoreticalRtp, rate * 100, 5);
    }

    /// <summary>A CI-sized run: within four long-run standard errors of the exact return.</summary>
    [Fact]
    public void AShortRunReturnsTheReferenceRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new FerolindQuotaTest(200_000) { Seed = 5, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            Assert.Equal(200_000, test.WinTestEvaluator.TotalGamesPlayed);
            Assert.Equal(FerolindWinTestEvaluator.LongRunSigma / Math.Sqrt(200_000) * 100, test.WinTestEvaluator.MeasuredStandardError, 9);
            test.tearDown();
        }
        finally
        {
            // The level is static and would carry over into other tests, so it is put back even
            // when an assertion fails.
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>Per symbol id (GLUCK, COIN, LADYBUG, JOKER, DEVIL, BLANK) its share of the draws of one weight list.</summary>
    private static double[] SharesOf(int[] weights)
    {
        double total = weights.Sum();
        var shares = new double[SYMBOLS.Length];
        for (int stop = 0; stop < weights.Length; stop++)
        {
            // The two corrections cancel, so the shares still sum to 1. Stop 0 is a joker and the
            // last stop a blank: in the first list the joker gets 1801 of 100000 and the blank
            // 58049.
            int won = weights[stop] + (stop == 0 ? 1 : 0) - (stop == weights.Length - 1 ? 1 : 0);
            shares[SymbolOfLetter(STRIP[stop]).Id] += won / total;
        }
        return shares;
    }

    /// <summary>The state after one symbol and what it pays, in stakes.</summary>
    private static (int State, double Stakes) Step(int[] before, bool inForce, int symbol)
    {
        // Climb writes into the levels, and the caller passes the same array for all six symbols,
        // so a copy is needed.
        int[] levels = [.. before];
        int[] topPays = [10, 50, 350];
        double stakes = 0;
        void Climb(int ladder)
        {
            // A ladder already at 6 stays there and pays its top again on each further climb.
            levels[ladder] = Math.Min(6, levels[ladder] + 1);
            stakes += levels[ladder] == 6 ? topPays[ladder] : 0;
        }
        bool bigWin = false;
        if (symbol <= 2)
        {
            Climb(symbol);
            // Only the climb that brings the last ladder to 5 counts: a ladybug on 5, 5, 4 does, a
            // clover on 5, 5, 5 does not.
            bigWin = levels[symbol] == 5 && Enumerable.Range(0, 3).All(i => levels[i] >= 5);
        }
        else if (symbol == JOKER.Id)
        {
            Climb(0);
            Climb(1);
            Climb(2);
            bigWin = levels.All(level => level >= 5);
        }
        else if (symbol == DEVIL.Id)
        {
            levels = [0, 0, 0];
            inForce = false;
        }
        // The 500 stakes are paid once until a devil clears the state. A joker on 5, 5, 4 reaches
        // 6, 6, 5 and pays 10 + 50 + 500 = 560.
        if (bigWin && !inForce)
        {
            stakes += 500;
            inForce = true;
        }
        return (levels[0] + 7 * levels[1] + 49 * levels[2] + (inForce ? 343 : 0), stakes);
    }
}
