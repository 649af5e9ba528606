using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.testing;
using zyq.server.Saltamor;

namespace SlotKiosk.Games.Tests.Saltamor;

public class SaltamorPayoutTests
{
    [Fact]
    public void TheGamesAssemblyNamesSaltamorToThePayoutCommand()
    {
        PayoutGames.Discover(typeof(SaltamorConfigration).Assembly);
        PayoutGame game = PayoutGames.Find("saltamor")!;
        Assert.Equal(("Saltamor", 99.666588), (game.Title, game.TheoreticalRtp));
        Assert.False(game.HasPermutationTest);
        MainGameQuotaTest first = game.CreateQuotaTest(5_000, 3);
        MainGameQuotaTest again = game.CreateQuotaTest(5_000, 3);
        Assert.Equal(first.testQuota(), again.testQuota());
        Assert.Equal(5_000, first.WinTestEvaluator.TotalGamesPlayed);
    }

    /// <summary>A payout run on several threads merges their histograms as it merges their sums.</summary>
    /// <summary>
    /// A payout run refills the matrices and results of the free games too, as their behaviour keeps none, and
    /// freezes Men on shared cells into one refilled copy: about 40 bytes a game (a copy cloned every free game made
    /// it 160, with a new matrix and result too 400).
    /// </summary>
    [Fact]
    public void APayoutRunAllocatesNextToNothingAGame() =>
        Assert.InRange(PayoutAllocation.BytesPerGame("saltamor", 20_000), 0, 100);

    [Fact]
    public void MergedRunsAddTheirRoundsByTotal()
    {
        SaltamorWinTestEvaluator[] runs = [.. new long[] { 3, 4 }.Select(seed =>
        {
            var test = new SaltamorQuotaTest(5_000) { Seed = seed, Progress = (_, _) => { } };
            test.setUp();
            test.testQuota();
            return (SaltamorWinTestEvaluator)test.WinTestEvaluator;
        })];
        Dictionary<int, int> expected = runs.SelectMany(run => run.WinSum).GroupBy(pair => pair.Key)
            .ToDictionary(group => group.Key, group => group.Sum(pair => pair.Value));
        runs[0].merge(runs[1]);
        Assert.Equal(expected.OrderBy(pair => pair.Key), runs[0].WinSum.OrderBy(pair => pair.Key));
        Assert.Equal(runs[0].TotalWinSum, runs[0].WinSum.Sum(pair => (long)pair.Key * pair.Value));
    }

    /// <summary>
    /// The main game exactly: each row of a uniform stop shows the strip's symbol mix, so a line's return is the real
    /// mode's pay of every five-symbol tuple on the middle line weighted by the strips' shares (the Bull pays
    /// nothing); the trigger needs a Bull in view on reels 1, 3 and 5.
    /// </summary>
    [Fact]
    public void TheMainGameReturnsItsExactRateAndTriggersOnceIn134Spins()
    {
        var table = new SaltamorTable();
        table.Spin(10, SaltamorTable.AroundMiddle("A K G Q T"));
        ReelSet reels = SaltamorConfigration.ReelSetOf(SaltamorConfigration.MainReelSetId, SaltamorConfigration.MainStrips);
        var mode = (SaltamorMainMode)table.Machine.MainMode;
        ReelSymbol[] symbols = SaltamorConfigration.ReelSymbols;
        double[][] shares = [.. reels.Reels.Select(reel => symbols.Select(s => (double)reel.getSymbols().Count(t => t == s) / reel.size()).ToArray())];
        double line = 0;
        var tuple = new int[5];
        int tuples = (int)Math.Pow(symbols.Length, 5);
        for (int code = 0; code < tuples; code++)
        {
            double chance = 1;
            for (int x = 0, rest = code; x < 5; x++, rest /= symbols.Length)
            {
                tuple[x] = rest % symbols.Length;
                chance *= shares[x][tuple[x]];
            }
            if (chance == 0)
            {
                continue;
            }
            Matrix window = SaltamorTable.WindowOf(SaltamorTable.AroundMiddle(string.Join(' ', tuple.Select(Letter))));
            line += chance * mode.evaluateLines(window).OfType<SlotLineWin>().Where(w => w.LineId == 1).Sum(w => w.WinFactor);
        }
        Assert.Equal(3085616.0 / 783675, 10 * line, 9);
        Assert.Equal(39.373669, SaltamorQuotaTest.MainGameRtp, 6);
        double[] bullInView = [.. reels.Reels.Select(reel => (double)Enumerable.Range(0, reel.size())
            .Count(stop => reel.createExtract(stop).Symbols.Contains(SaltamorConfigration.Bull)) / reel.size())];
        Assert.Equal([9.0 / 45, 0, 12.0 / 45, 0, 6.0 / 43], bullInView);
        Assert.Equal(8.0 / 1075, bullInView[0] * bullInView[2] * bullInView[4], 15);
    }

    /// <summary>A CI-sized run of main games with their free series, within four standard errors of the exact rate.</summary>
    [Fact]
    public void AShortRunReturnsTheExactRateWithinItsBoundAndCountsEveryRoundInItsHistogram()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new SaltamorQuotaTest(100_000) { Seed = 7, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            var statistics = Assert.IsType<SaltamorWinTestEvaluator>(test.WinTestEvaluator);
            Assert.Equal(100_000, statistics.TotalGamesPlayed);
            Assert.True(statistics.WinSum[0] > 0);
            Assert.Equal(statistics.TotalWinSum, statistics.WinSum.Sum(pair => (long)pair.Key * pair.Value));
            long freeGames = statistics.WinSum.Values.Sum() - statistics.TotalGamesPlayed;
            Assert.Equal(0, freeGames % 10);
            Assert.InRange(freeGames / 10 / 100_000.0, 0.0060, 0.0089);
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    private static string Letter(int id) => "TJQKAHRGFMB"[id].ToString();
}
