using System.Numerics;
using zyq.server.drostavel;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.testing;
using static SlotKiosk.Games.Tests.Drostavel.DrostavelTable;

namespace SlotKiosk.Games.Tests.Drostavel;

public class DrostavelPayoutTests
{
    [Fact]
    public void TheGamesAssemblyNamesDrostavelToThePayoutCommand()
    {
        PayoutGames.Discover(typeof(DrostavelConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("drostavel")!;
        Assert.Equal(("Drostavel", 99.402657), (game.Title, game.TheoreticalRtp));
        Assert.False(game.HasPermutationTest);
    }

    /// <summary>
    /// Every row of a uniform stop shows its strip's symbol mix and the five cells of a line lie on five reels, so a
    /// line returns the sum over the symbol 5-tuples, weighted by the strips' counts, of what the real main mode pays
    /// for the tuple on the middle line. Each reel shows its one horse with chance 3/40; k horses pay what a real
    /// spin pays for them.
    /// </summary>
    [Fact]
    public void TheMainGameReturnsItsExactRate()
    {
        var table = new DrostavelTable();
        SlotMachineMode main = table.Machine.MainMode;
        Line middle = main.LineSet.Lines.Single(line => line.Id == 1);
        ReelSymbol[] symbols = DrostavelConfiguration.SYMBOLS;
        int[][] counts = [.. main.ReelSetContainer.getReelSets(table.Machine.Quota).Keys.Single().Reels
            .Select(reel => symbols.Select(s => reel.getSymbols().Count(t => t == s)).ToArray())];
        Matrix window = WindowOf(Blank);
        BigInteger credits = 0;
        var tuple = new int[5];
        int tuples = (int)Math.Pow(symbols.Length, 5);
        for (int code = 0; code < tuples; code++)
        {
            long ways = 1;
            for (int x = 0, rest = code; x < 5; x++, rest /= symbols.Length)
            {
                tuple[x] = rest % symbols.Length;
                ways *= counts[x][tuple[x]];
                window.setSymbolAt(new Point(x, 1), symbols[tuple[x]]);
            }
            if (ways > 0)
            {
                credits += ways * main.evaluateLines(window, [middle]).Sum(w => (long)w.WinFactor);
            }
        }
        Assert.Equal(59_328_800, credits);
        double perLine = (double)credits / 102_400_000;
        Assert.Equal(0.5793828, perLine, 7);

        double p = 3.0 / 40;
        double horses = Enumerable.Range(2, 4).Sum(k =>
            Binomial(5, k) * Math.Pow(p, k) * Math.Pow(1 - p, 5 - k) * new DrostavelTable().Spin(Horses(k)).WinSum / 5.0);
        Assert.Equal(8.911934, horses * 100, 6);
        Assert.Equal(DrostavelQuotaTest.MainGameRtp, (5 * perLine / 5 + horses) * 100, 6);
    }

    /// <summary>
    /// The free series exactly: a free spin of round r returns what the real free mode pays for each middle-line
    /// tuple with that round's knights turned and its multiplier (from round 15 on every round is alike), plus the
    /// horses at that multiplier. Whether round r is played depends on the rounds before it only, so a series returns
    /// the sum over r of the chance to reach r times a round-r spin's return; the chance follows the added rounds.
    /// </summary>
    [Fact]
    public void TheFreeSeriesReturnTheirExactShareAndTheGameItsReferenceRate()
    {
        var table = new DrostavelTable();
        SlotMachineMode free = table.Machine.FreeMode;
        Line middle = free.LineSet.Lines.Single(line => line.Id == 1);
        ReelSymbol[] symbols = DrostavelConfiguration.SYMBOLS;
        int[][] counts = [.. free.ReelSetContainer.getReelSets(table.Machine.Quota).Keys.Single().Reels
            .Select(reel => symbols.Select(s => reel.getSymbols().Count(t => t == s)).ToArray())];
        double p = 3.0 / 40;
        double[] horseChance = [.. Enumerable.Range(0, 6).Select(k => Binomial(5, k) * Math.Pow(p, k) * Math.Pow(1 - p, 5 - k))];
        double[] horseFactor = [0, 0, 1, 10, 50, 500];
        var spinReturn = new double[16];
        for (int round = 1; round <= 15; round++)
        {
            table.State.CurrentRound = round;
            int multiplier = table.FreeMode.getMultiplier();
            table.Machine.PayTable.Multiplier = multiplier;
            double lines = 0;
            var tuple = new int[5];
            // The rows around the middle hold no knight, so turning knights changes the middle row alone.
            Matrix window = WindowOf(Blank);
            for (int code = 0; code < (int)Math.Pow(symbols.Length, 5); code++)
            {
                long ways = 1;
                for (int x = 0, rest = code; x < 5; x++, rest /= symbols.Length)
                {
                    tuple[x] = rest % symbols.Length;
                    ways *= counts[x][tuple[x]];
                    window.setSymbolAt(new Point(x, 1), symbols[tuple[x]]);
                }
                if (ways == 0)
                {
                    continue;
                }
                table.FreeMode.modifyMatrix(window);
                lines += ways * free.evaluateLines(window, [middle]).Sum(w => (double)w.WinFactor);
            }
            spinReturn[round] = 5 * lines / 102_400_000 + multiplier * 5 * Enumerable.Range(2, 4).Sum(k => horseChance[k] * horseFactor[k]);
        }
        int[] added = [0, 0, 1, 10, 15, 30];
        double series = 0;
        foreach ((int horses, int awarded) in new[] { (3, 10), (4, 15), (5, 30) })
        {
            // Chance of each total known before the next round, for the series still running; a series of more
            // than a thousand rounds is too rare to count.
            var totals = new double[1000];
            totals[awarded] = 1;
            double value = 0;
            for (int round = 1, highest = awarded; round <= highest; round++)
            {
                double reached = 0;
                var next = new double[totals.Length];
                for (int total = round; total <= highest; total++)
                {
                    reached += totals[total];
                    for (int k = 0; k <= 5 && total + added[k] < totals.Length; k++)
                    {
                        next[total + added[k]] += totals[total] * horseChance[k];
                    }
                }
                highest = Math.Min(highest + 30, totals.Length - 1);
                value += reached * spinReturn[Math.Min(round, 15)];
                totals = next;
            }
            series += horseChance[horses] * value;
        }
        double freeRtp = series / 5 * 100;
        Assert.Equal(32.552442, freeRtp, 6);
        Assert.Equal(DrostavelQuotaTest.TheoreticalRtp, DrostavelQuotaTest.MainGameRtp + freeRtp, 6);
    }

    /// <summary>
    /// A CI-sized run of main games with their free series within four standard errors of the reference; every series
    /// plays rounds 1 to 10 at least, so those rounds count one spin per series each.
    /// </summary>
    [Fact]
    public void AShortRunReturnsTheReferenceRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new DrostavelQuotaTest(300_000) { Seed = 41, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            var evaluator = (DrostavelSlotMachineWinTestEvaluator)test.WinTestEvaluator;
            Assert.Equal(300_000, evaluator.TotalGamesPlayed);
            Assert.InRange(evaluator.TotalRtpQuota, DrostavelQuotaTest.TheoreticalRtp - 4 * evaluator.MeasuredStandardError,
                DrostavelQuotaTest.TheoreticalRtp + 4 * evaluator.MeasuredStandardError);
            int series = evaluator.FreeGameRoundHits[1];
            Assert.InRange(series, 900, 1400);
            Assert.All(Enumerable.Range(1, 10), round => Assert.Equal(series, evaluator.FreeGameRoundHits[round]));
            Assert.Equal(Enumerable.Range(1, evaluator.FreeGameRoundHits.Count), evaluator.FreeGameRoundHits.Keys);
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    private static double Binomial(int n, int k) => Enumerable.Range(1, k).Aggregate(1.0, (c, i) => c * (n - k + i) / i);
}
