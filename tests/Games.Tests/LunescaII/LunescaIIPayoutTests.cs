using System.Numerics;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.testing;
using zyq.server.lnsd;
using static zyq.server.lnsd.LunescaIIConfiguration;

namespace SlotKiosk.Games.Tests.LunescaII;

public class LunescaIIPayoutTests
{
    [Fact]
    public void TheGamesAssemblyNamesLunescaIIToThePayoutCommand()
    {
        PayoutGames.Discover(typeof(LunescaIIConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("lunescaii")!;
        Assert.Equal(("LunescaII", 97.847334), (game.Title, game.TheoreticalRtp));
        double[] rates = [RateOf(game, 5), RateOf(game, 5), RateOf(game, 6)];
        Assert.Equal(rates[0], rates[1]);
        Assert.NotEqual(rates[0], rates[2]);
    }

    /// <summary>
    /// Within one zone choice every row of a reel has a fixed symbol mix and the reels stop independently, so a
    /// line's return is the sum over the symbol 5-tuples of its cells, weighted by how many stops of each zone show
    /// them, each tuple priced by the real main mode; the scatter depends only on how many MIRRORs each reel's
    /// window shows. The two zone choices are weighted 655 and 345 of 1000.
    /// </summary>
    [Fact]
    public void TheMainGameReturnsExactly52Point945547PercentAndTriggersOnceIn234Point367Spins()
    {
        var table = new LunescaIITable();
        // Pricing a scatter draws a special symbol into the current result: a trigger keeps the game, and so a
        // result, open.
        table.Spin(LunescaIITable.FreeGame3X);
        SlotMachineMode main = table.Machine.MainMode;
        var generator = new LunescaIIMatrixGenerator();
        List<Line> payLines = main.LineSet.ActiveLines.Where(line => !line.Scatter).ToList();
        Line scatter = main.LineSet.ActiveLines.Single(line => line.Scatter);
        (BigInteger Numerator, BigInteger Denominator) rtp = (0, 1);
        (BigInteger Numerator, BigInteger Denominator) trigger = (0, 1);
        foreach ((int zone, int weight) in new[] { (1, 655), (2, 345) })
        {
            IReadOnlyList<int[]> zones = generator.ZonesOf(false, zone);
            int[][] stops = Enumerable.Range(0, 5).Select(x => Enumerable.Range(zones[x][0], zones[x][1] - zones[x][0] + 1).ToArray()).ToArray();
            long combinations = stops.Aggregate(1L, (product, reel) => product * reel.Length);
            (ReelSymbol Symbol, long Count)[][][] mix = Enumerable.Range(0, 5).Select(x => Enumerable.Range(0, 3).Select(row =>
                stops[x].GroupBy(n => Shown(MAIN_STRIPS[x], n, row)).Select(g => (SYMBOLS[g.Key], (long)g.Count())).ToArray()).ToArray()).ToArray();

            BigInteger credits = 0;
            Matrix window = LunescaIITable.WindowOf(LunescaIITable.Blank);
            foreach (Line line in payLines)
            {
                List<Point> cells = line.LineData.Points;
                (ReelSymbol Symbol, long Count)[][] choices = Enumerable.Range(0, 5).Select(x => mix[x][cells[x].Y]).ToArray();
                foreach (int[] tuple in Tuples(choices.Select(c => c.Length).ToArray()))
                {
                    long ways = 1;
                    for (int x = 0; x < 5; x++)
                    {
                        window.setSymbolAt(cells[x], choices[x][tuple[x]].Symbol);
                        ways *= choices[x][tuple[x]].Count;
                    }
                    credits += ways * main.evaluateLines(window, [line]).Sum(w => (long)w.WinFactor);
                }
            }

            // Ways by the number of MIRRORs shown, reel by reel.
            var byMirrors = new BigInteger[16];
            byMirrors[0] = 1;
            for (int x = 0; x < 5; x++)
            {
                var next = new BigInteger[16];
                foreach (int n in stops[x])
                {
                    int shown = Enumerable.Range(0, 3).Count(row => Shown(MAIN_STRIPS[x], n, row) == MIRROR.Id);
                    for (int k = 0; k + shown < next.Length; k++)
                    {
                        next[k + shown] += byMirrors[k];
                    }
                }
                byMirrors = next;
            }
            BigInteger triggering = 0;
            for (int mirrors = 3; mirrors < byMirrors.Length; mirrors++)
            {
                if (byMirrors[mirrors].IsZero)
                {
                    continue;
                }
                Matrix shown = LunescaIITable.WindowOf(LunescaIITable.Blank);
                for (int cell = 0; cell < mirrors; cell++)
                {
                    shown.setSymbolAt(new Point(cell % 5, cell / 5), MIRROR);
                }
                credits += byMirrors[mirrors] * main.evaluateLines(shown, [scatter]).Single().WinFactor;
                triggering += byMirrors[mirrors];
            }
            // Percent of ten credits staked per spin, zone weight of 1000.
            rtp = Add(rtp, (weight * credits * 100, 1000 * combinations * 10));
            trigger = Add(trigger, (weight * triggering, 1000 * combinations));
        }

        Assert.Equal(((BigInteger)2034328047823, (BigInteger)38423024640), rtp);
        Assert.Equal(((BigInteger)10008781, (BigInteger)2345728000), trigger);
        Assert.Equal(LunescaIIQuotaTest.MainGameRtp, (double)rtp.Numerator / (double)rtp.Denominator, 6);
    }

    /// <summary>
    /// A payout run refills its spins' matrices and results instead of making new ones, shares one scope without the
    /// MIRROR, copies a window only for a special symbol that fills reels or wins and takes the special symbols' wins
    /// and cells from the result's pool: about 135 bytes a game (new wins and cells for them made it about 330, a new
    /// scope for every line and a copy for every special symbol each free game about 610).
    /// </summary>
    [Fact]
    public void APayoutRunAllocatesLittleAGame() =>
        Assert.InRange(PayoutAllocation.BytesPerGame("lunescaii", 20_000), 0, 250);

    /// <summary>
    /// A payout run refills its spins' results and hands their wins out again, the special symbols' wins in the
    /// child results too, where the app makes new ones: one seed must play alike either way.
    /// </summary>
    [Fact]
    public void APayoutRunThatRefillsItsResultsPlaysAsTheAppDoes()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            (string refilled, long freeRounds) = AppLikeRun.Played(refills: true);
            (string madeAnew, _) = AppLikeRun.Played(refills: false);
            Assert.True(freeRounds > 500, $"{freeRounds} free rounds in the run");
            Assert.Equal(madeAnew, refilled);
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>A seeded payout run, or with <c>refills</c> off one that makes new spin objects as the app does.</summary>
    private sealed class AppLikeRun : LunescaIIQuotaTest
    {
        private AppLikeRun(bool refills)
            : base(20_000)
        {
            Seed = 17;
            Progress = (_, _) => { };
            setUp();
            if (!refills)
            {
                makeEverythingNew();
            }
        }

        /// <summary>What the run won in how many rounds, and the free rounds among them.</summary>
        public static (string Played, long FreeRounds) Played(bool refills)
        {
            var run = new AppLikeRun(refills);
            run.playGames();
            var statistics = run.WinTestEvaluator;
            string played = $"{statistics.TotalWinSum} won in {statistics.TotalRoundsPlayed} rounds";
            long freeRounds = statistics.TotalRoundsPlayed - statistics.TotalGamesPlayed;
            run.tearDown();
            return (played, freeRounds);
        }
    }

    /// <summary>
    /// A CI-sized run of main games and their series within four standard errors of the reference; a reel list that
    /// piled up over the special symbols would return far above 100 %.
    /// </summary>
    [Fact]
    public void AShortRunReturnsTheReferenceRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new LunescaIIQuotaTest(100_000) { Seed = 38, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            Assert.Equal(100_000, test.WinTestEvaluator.TotalGamesPlayed);
            Assert.True(test.WinTestEvaluator.TotalRoundsPlayed > 100_000, "the run played free games");
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>The rate a short run of the payout command's test measures on a seed.</summary>
    private static double RateOf(PayoutGame game, long seed)
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            MainGameQuotaTest test = game.CreateQuotaTest(2_000, seed);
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

    /// <summary>The symbol id that row <paramref name="row"/> (0 top) shows when the reel stops on drawn number n.</summary>
    private static int Shown(int[] strip, int n, int row) => strip[((n - 1 - row) % strip.Length + strip.Length) % strip.Length];

    private static (BigInteger, BigInteger) Add((BigInteger Numerator, BigInteger Denominator) a, (BigInteger Numerator, BigInteger Denominator) b)
    {
        BigInteger numerator = a.Numerator * b.Denominator + b.Numerator * a.Denominator;
        BigInteger denominator = a.Denominator * b.Denominator;
        BigInteger gcd = BigInteger.GreatestCommonDivisor(numerator, denominator);
        return (numerator / gcd, denominator / gcd);
    }

    private static IEnumerable<int[]> Tuples(int[] sizes)
    {
        var tuple = new int[sizes.Length];
        while (true)
        {
            yield return tuple;
            int x = sizes.Length - 1;
            while (x >= 0 && ++tuple[x] == sizes[x])
            {
                tuple[x] = 0;
                x--;
            }
            if (x < 0)
            {
                yield break;
            }
        }
    }
}
