using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.testing;
using zyq.server.hvd2;
using static SlotKiosk.Games.Tests.HelvaduneII.HelvaduneIITable;
using static zyq.server.hvd2.HVIIConfiguration;

namespace SlotKiosk.Games.Tests.HelvaduneII;

/// <summary>
/// The payout at the payout driver's stake: 2 credits on each of the five lines, the pair taken as drawn. Every row
/// of a uniform stop shows its strip's symbol mix and a line has one cell on each reel, so each line returns what
/// the real mode pays the symbol 5-tuples of one line, weighted by the strips' counts; no strip holds two dragons
/// within three stops, so a reel shows its dragons' share of three times its count over its length.
/// </summary>
public class HelvaduneIIPayoutTests
{
    [Fact]
    public void TheGamesAssemblyNamesHelvaduneIIToThePayoutCommand()
    {
        PayoutGames.Discover(typeof(HVIIConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("helvaduneii")!;
        Assert.Equal(("HelvaduneII", 96.4134), (game.Title, game.TheoreticalRtp));
        Assert.False(game.HasPermutationTest);
        double[] rates = [RateOf(game, 5), RateOf(game, 5), RateOf(game, 6)];
        Assert.Equal(rates[0], rates[1]);
        Assert.NotEqual(rates[0], rates[2]);
    }

    /// <summary>The rate a short run of the payout command's test measures on a seed.</summary>
    private static double RateOf(PayoutGame game, long seed)
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            MainGameQuotaTest test = game.CreateQuotaTest(5_000, seed);
            test.Progress = (_, _) => { };
            double rate = test.testQuota();
            test.tearDown();
            return rate;
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    [Fact]
    public void TheMainGameReturnsExactly42Point8029PercentAndTriggersWithTheStatedChance()
    {
        var table = new HelvaduneIITable();
        SlotMachineMode main = table.Machine.MainMode;
        double lines = 100 * LineFactor(main, MAIN_STRIPS);
        double[] dragons = DragonChances(MAIN_STRIPS);
        double[] shown = CountChances(dragons);
        double scatter = 0;
        for (int k = 3; k <= 5; k++)
        {
            // k dragons as a real spin pays them, on the 2 credits of the first line, out of a stake of 10.
            long paid = LineWins(new HelvaduneIITable().Spin(Dragons(k))).Single(win => win.LineId == 0).WinSum;
            scatter += shown[k] * paid / 10.0 * 100;
        }
        Assert.Equal(41.3086, lines, 4);
        Assert.Equal(1.4943, scatter, 4);
        Assert.Equal(HVIIQuotaTest.MainGameRtp, lines + scatter, 4);
        Assert.Equal(0.00518992, shown[3] + shown[4] + shown[5], 8);
    }

    /// <summary>
    /// The free series exactly. A free game returns its ordinary lines and dragons on the free strips plus, for each
    /// pair symbol, what the real free mode pays once that symbol has filled the reels that show it; each reel shows a
    /// symbol independently of the others. A free game adds ten with dragons on reels 1 to 3, whatever the pair, so a
    /// series plays 10 / (1 - 10 p) games on average.
    /// </summary>
    [Fact]
    public void TheFreeSeriesReturnTheirExactShareAndTheGameItsReferenceRate()
    {
        var table = new HelvaduneIITable();
        table.Trigger(0);
        HVIIFreeMode free = table.FreeMode;
        double ordinary = 2 * 5 * LineFactor(table.Machine.MainMode, FREE_STRIPS);
        double[] dragons = DragonChances(FREE_STRIPS);
        double retrigger = dragons[0] * dragons[1] * dragons[2];
        Assert.Equal([0, 0], dragons[3..]);
        ordinary += retrigger * 10 * 2;
        List<Line> pairLines = [.. free.LineSet.ActiveLines.Where(line => !line.Scatter)];
        double PairReturn(ReelSymbol symbol)
        {
            double[] showing = [.. FREE_STRIPS.Select(strip => ShowingChance(strip, symbol.Id))];
            double credits = 0;
            for (int reels = 0; reels < 32; reels++)
            {
                Matrix window = WindowOf(Blank);
                double chance = 1;
                for (int x = 0; x < 5; x++)
                {
                    bool shows = (reels >> x & 1) == 1;
                    chance *= shows ? showing[x] : 1 - showing[x];
                    for (int y = 0; y < 3; y++)
                    {
                        window.setSymbolAt(new Point(x, y), y == 1 && shows ? symbol : DRAGON);
                    }
                }
                Matrix filled = free.getChildMatrix(window, symbol);
                free.setSpecialSymbol(pairLines, symbol);
                credits += chance * 2 * free.evaluateLines(filled, pairLines).Sum(win => win.WinFactor);
            }
            return credits;
        }
        double perGame = HVIIPairs.ALL.Select((pair, i) => HVIIPairs.WEIGHTS[i] / 120.0 * (PairReturn(pair[0]) + PairReturn(pair[1]))).Sum();
        perGame += ordinary;
        double games = 10 / (1 - 10 * retrigger);
        double[] main = CountChances(DragonChances(MAIN_STRIPS));
        double freeRtp = (main[3] + main[4] + main[5]) * games * perGame / 10 * 100;
        Assert.Equal(53.6105, freeRtp, 4);
        Assert.Equal(HVIIQuotaTest.TheoreticalRtp, HVIIQuotaTest.MainGameRtp + freeRtp, 4);
    }

    /// <summary>A CI-sized run of main games with their series within four standard errors of the reference.</summary>
    [Fact]
    public void AShortRunReturnsTheReferenceRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new HVIIQuotaTest(200_000) { Seed = 44, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            Assert.Equal(200_000, test.WinTestEvaluator.TotalGamesPlayed);
            Assert.True(test.WinTestEvaluator.TotalRoundsPlayed > 205_000, "the run played its free series");
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>
    /// The mean pay-table factor of one line over the strips' symbol mixes, as the real mode prices each tuple on the
    /// middle line (the rows around it start no run of their own).
    /// </summary>
    private static double LineFactor(SlotMachineMode mode, int[][] strips)
    {
        Line middle = mode.LineSet.Lines.Single(line => line.Id == 1);
        double[][] shares = [.. strips.Select(strip => Enumerable.Range(0, 10).Select(id => (double)strip.Count(s => s == id) / strip.Length).ToArray())];
        Matrix window = WindowOf(Blank);
        double factor = 0;
        for (int code = 0; code < 100_000; code++)
        {
            double chance = 1;
            for (int x = 0, rest = code; x < 5; x++, rest /= 10)
            {
                chance *= shares[x][rest % 10];
                window.setSymbolAt(new Point(x, 1), SYMBOLS[rest % 10]);
            }
            if (chance > 0)
            {
                factor += chance * mode.evaluateLines(window, [middle]).Sum(win => win.WinFactor);
            }
        }
        return factor;
    }

    /// <summary>
    /// A payout run refills the child picture of the first pair symbol of every free game and reads the cells without
    /// new points: about 280 bytes a game (a new picture for each pair symbol and a point per cell add about 130).
    /// </summary>
    [Fact]
    public void APayoutRunAllocatesLittleAGame() =>
        Assert.InRange(PayoutAllocation.BytesPerGame("helvaduneii", 20_000), 0, 350);

    /// <summary>Each reel's chance to show a DRAGON.</summary>
    private static double[] DragonChances(int[][] strips) => [.. strips.Select(strip => ShowingChance(strip, DRAGON.Id))];

    /// <summary>The chance that a uniform stop shows the symbol in one of its three rows.</summary>
    private static double ShowingChance(int[] strip, int id) =>
        (double)Enumerable.Range(0, strip.Length).Count(n => Enumerable.Range(0, 3).Any(row => strip[(n + row) % strip.Length] == id)) / strip.Length;

    /// <summary>The chances of 0 to 5 reels showing, from each reel's own chance.</summary>
    private static double[] CountChances(double[] reelChances)
    {
        var counts = new double[6];
        counts[0] = 1;
        foreach (double p in reelChances)
        {
            for (int k = 5; k >= 0; k--)
            {
                counts[k] = counts[k] * (1 - p) + (k > 0 ? counts[k - 1] * p : 0);
            }
        }
        return counts;
    }

    /// <summary>The main window with dragons on the first k reels of the bottom row.</summary>
    private static string Dragons(int k) =>
        "J A Q 10 K/Q 10 J A J/" + string.Join(' ', "D D D D D".Split(' ').Take(k).Concat("K J K Q 10".Split(' ').Skip(k)));
}
