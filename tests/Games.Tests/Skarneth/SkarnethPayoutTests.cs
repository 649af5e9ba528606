using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;
using zyq.server.gamingbase.testing;
using zyq.server.skarneth;

namespace SlotKiosk.Games.Tests.Skarneth;

public class SkarnethPayoutTests
{
    [Fact]
    public void TheGamesAssemblyNamesSkarnethToThePayoutCommand()
    {
        PayoutGames.Discover(typeof(SkarnethConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("skarneth")!;
        Assert.Equal(("Skarneth", 99.837), (game.Title, game.TheoreticalRtp));
        Assert.False(game.HasPermutationTest);
    }

    /// <summary>The command's runs are set up and seeded as asked: the same seed plays the same games, another seed others.</summary>
    [Fact]
    public void SeededRunsRepeat()
    {
        PayoutGame game = new SkarnethPayoutGames().Games.Single();
        long Run(long seed)
        {
            MainGameQuotaTest test = game.CreateQuotaTest(20_000, seed);
            test.Progress = (_, _) => { };
            test.playGames();
            return test.WinTestEvaluator.TotalWinSum;
        }
        long first = Run(3);
        Assert.Equal(first, Run(3));
        Assert.NotEqual(first, Run(11));
    }

    /// <summary>
    /// The main game exactly, through the real mode. Every cell of a uniform stop shows its strip's symbol mix and
    /// the reels are independent, so each line pays what line 1 pays for every five-symbol tuple weighted by the
    /// strips' shares; ten lines at one credit on a stake of ten return that per line. Each reel shows its volcano
    /// with chance 3 x count / length, so the scatter pays, and awards, by the subsets of reels showing one.
    /// </summary>
    [Fact]
    public void TheMainGameReturnsItsExactRate()
    {
        var table = new SkarnethTable();
        var mode = table.Machine.MainMode;
        Line middle = mode.LineSet.Lines.Single(line => line.Id == 1);
        Line scatter = mode.LineSet.Lines.Single(line => line.Id == 0);
        ReelSymbol[] symbols = SkarnethConfiguration.SYMBOLS;
        int[][] strips = SkarnethConfiguration.STRIPS[SkarnethConfiguration.MainReelSetId];
        double[][] shares = [.. strips.Select(strip => symbols.Select(s => (double)strip.Count(id => id == s.Id) / strip.Length).ToArray())];

        double perLine = 0;
        var tuple = new int[5];
        for (int code = 0; code < 100_000; code++)
        {
            double chance = 1;
            for (int x = 0, rest = code; x < 5; x++, rest /= 10)
            {
                tuple[x] = rest % 10;
                chance *= shares[x][tuple[x]];
            }
            if (chance == 0)
            {
                continue;
            }
            Matrix window = SkarnethTable.WindowOf("_J _A _10 _K _Q/" + string.Join(' ', tuple.Select(id => symbols[id].Name)) + "/_Q _K _J _A _10");
            foreach (Win win in mode.evaluateLines(window, [middle]))
            {
                perLine += chance * win.WinFactor;
            }
        }

        double scatterFactor = 0;
        double trigger = 0;
        for (int reels = 0; reels < 32; reels++)
        {
            double chance = 1;
            var top = new string[5];
            for (int x = 0; x < 5; x++)
            {
                bool shows = (reels >> x & 1) == 1;
                double volcano = 3.0 * strips[x].Count(id => id == SkarnethConfiguration.VOLCANO.Id) / strips[x].Length;
                chance *= shows ? volcano : 1 - volcano;
                top[x] = shows ? "VOLCANO" : "_K";
            }
            foreach (SlotLineWin win in mode.evaluateLines(SkarnethTable.WindowOf(string.Join(' ', top) + "/_Q _10 _K _J _A/_K _Q _J _A _10"), [scatter]).Cast<SlotLineWin>())
            {
                scatterFactor += chance * win.WinFactor;
                if (win.getWinExtensions().Any(extension => extension is FreeGameWinExtension))
                {
                    trigger += chance;
                }
            }
        }
        Assert.Equal(40.7838, perLine * 100, 4);
        Assert.Equal(2.1174, scatterFactor / 10 * 100, 4);
        Assert.Equal(0.00850272, trigger, 8);
        Assert.Equal(SkarnethQuotaTest.MainGameRtp, (perLine + scatterFactor / 10) * 100, 4);
    }

    /// <summary>
    /// A CI-sized run at one credit on each of the ten lines, main games with their volcano chains, within four
    /// standard errors of the reference rate: a random run never equals a figure exactly, and the stated 99.00 %
    /// is a label the strips do not pay.
    /// </summary>
    [Fact]
    public void AShortRunReturnsTheReferenceRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new SkarnethQuotaTest(300_000) { Seed = 7, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            var statistics = test.WinTestEvaluator;
            Assert.Equal((300_000L, 3_000_000L), ((long)statistics.TotalGamesPlayed, statistics.TotalWagerSum));
            Assert.InRange(statistics.TotalRtpQuota, SkarnethQuotaTest.TheoreticalRtp - 4 * statistics.MeasuredStandardError,
                SkarnethQuotaTest.TheoreticalRtp + 4 * statistics.MeasuredStandardError);
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }
}
