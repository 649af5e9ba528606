using Xunit.Abstractions;
using zyq.server.cindravel;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.testing;
using static zyq.server.cindravel.CindravelConfiguration;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>
/// The exact figures of the built strips at one credit a line: the trigger chance, the feature with the main game's
/// full screen, the main game's lines, and a short simulation against their sum.
/// </summary>
public class CindravelPayoutTests
{
    private const int Lines = 40;
    private static readonly (string Name, double Weight)[] Names = [("A", 0.78), ("B", 0.22)];

    private readonly ITestOutputHelper mOutput;

    public CindravelPayoutTests(ITestOutputHelper output) => mOutput = output;

    [Fact]
    public void TheGamesAssemblyNamesCindravelToThePayoutCommandByItsLobbyName()
    {
        PayoutGames.Discover(typeof(CindravelConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("Cindravel")!;
        Assert.Equal("Cindravel", game.Title);
        Assert.Equal(98.000177, game.TheoreticalRtp, 6);
        Assert.InRange(game.TheoreticalRtp, 97.5, 98.5);
        double[] rates = [RateOf(game, 5), RateOf(game, 5), RateOf(game, 6)];
        Assert.Equal(rates[0], rates[1]);
        Assert.NotEqual(rates[0], rates[2]);
    }

    /// <summary>
    /// A payout run takes the line wins and their cells from the spin's pool: about 390 bytes a game (new line wins
    /// every spin, 2,130).
    /// </summary>
    [Fact]
    public void APayoutRunTakesItsLineWinsFromThePool() =>
        Assert.InRange(PayoutAllocation.BytesPerGame("cindravel", 20_000), 0, 800);

    /// <summary>Reel 1 shows four ROCKETs at 1 of range A's 96 stops and 2 of range B's 91: 1 spin in 77.16.</summary>
    [Fact]
    public void TheFeatureStartsOnceIn77Point16Spins()
    {
        Reel reel1 = ReelSetOf(CindravelConfiguration.MainReelSetId, MAIN_STRIPS).get(0);
        double chance = Names.Sum(name =>
        {
            int[] range = mainReelSetWeights[name.Name][0];
            int stops = range[1] - range[0] + 1;
            int triggers = Enumerable.Range(range[0], stops).Count(stop => IsTrigger(reel1.createExtract(stop)));
            return name.Weight * triggers / stops;
        });
        Assert.Equal(0.78 / 96 + 0.22 * 2 / 91, chance, 12);
        Assert.Equal(77.16, 1 / chance, 2);
    }

    /// <summary>
    /// The feature depends only on the rockets and wilds, all of them fixed. Each reel's held rows grow on their own:
    /// from the trigger window (drawn from the main range of the trigger) by four feature windows, the union of the
    /// rocket and wild rows each time; a full screen ends early with the same pay. A line then pays ROCKET's factor
    /// for its run of held cells from reel 1. A main-game full screen pays the same, so it is counted here too.
    /// </summary>
    [Fact]
    public void TheFeatureWithTheMainFullScreenReturnsExactly49Point496061Percent()
    {
        ReelSet main = ReelSetOf(CindravelConfiguration.MainReelSetId, MAIN_STRIPS);
        ReelSet free = ReelSetOf(FreeReelSetId, FREE_STRIPS);
        var factors = new CindravelTable().Machine.PayTable;
        double rate = 0;
        foreach ((string name, double weight) in Names)
        {
            int[] range1 = mainReelSetWeights[name][0];
            int stops1 = range1[1] - range1[0] + 1;
            double trigger = Enumerable.Range(range1[0], stops1).Count(stop => IsTrigger(main.get(0).createExtract(stop))) / (double)stops1;
            var held = new double[5][];
            held[0] = [1, 1, 1, 1];
            for (int x = 1; x < 5; x++)
            {
                Dictionary<int, double> rows = MasksOf(main.get(x), mainReelSetWeights[name][x]);
                Dictionary<int, double> drawn = MasksOf(free.get(x), freeReelSetWeights["A"][x]);
                for (int round = 0; round < FeatureRounds; round++)
                {
                    var next = new Dictionary<int, double>();
                    foreach ((int mask, double p) in rows)
                    {
                        foreach ((int add, double q) in drawn)
                        {
                            next[mask | add] = next.GetValueOrDefault(mask | add) + p * q;
                        }
                    }
                    rows = next;
                }
                held[x] = [.. Enumerable.Range(0, 4).Select(row => rows.Where(pair => (pair.Key & (1 << row)) != 0).Sum(pair => pair.Value))];
            }
            double credits = 0;
            foreach (LineData line in CindravelLineData5x4QVR.PAY_LINES)
            {
                double reached = 1;
                for (int length = 2; length <= 5; length++)
                {
                    reached *= held[length - 1][line.Points[length - 1].Y];
                    double goesOn = length < 5 ? held[length][line.Points[length].Y] : 0;
                    credits += factors.getWinFactor(ROCKET, length) * reached * (1 - goesOn);
                }
            }
            rate += weight * trigger * credits;
        }
        Assert.Equal(CindravelQuotaTest.FeatureRtp, rate / Lines * 100, 6);
        Assert.Equal(49.4961, rate / Lines * 100, 4);
    }

    /// <summary>
    /// Within a range the reels are independent, and a line reads one row of each: so each reel's stops fall into
    /// groups by the symbol on the line's row (reel 1 without its trigger stops, whose lines do not pay), and the real
    /// main mode prices one window per combination of groups with only that line played. Once a reel breaks the run,
    /// the later reels cannot change the pay, and one window stands for all of them.
    /// </summary>
    [Fact]
    public void TheMainGameLinesReturnExactly48Point504116Percent()
    {
        var table = new CindravelTable();
        var mode = (CindravelMainMode)table.Machine.MainMode;
        ReelSet reels = ReelSetOf(CindravelConfiguration.MainReelSetId, MAIN_STRIPS);
        double rate = 0;
        long priced = 0;
        foreach ((string name, double weight) in Names)
        {
            Dictionary<int, int[]> ranges = mainReelSetWeights[name];
            long all = Enumerable.Range(0, 5).Aggregate(1L, (product, x) => product * (ranges[x][1] - ranges[x][0] + 1));
            double credits = 0;
            foreach (LineData line in CindravelLineData5x4QVR.PAY_LINES)
            {
                mode.LineSet.setActive([line.LineNumber]);
                (ReelSymbol Shown, long Stops, ReelExtract Window)[][] groups =
                    [.. Enumerable.Range(0, 5).Select(x => GroupsOf(reels.get(x), ranges[x], line.Points[x].Y, x == 0))];
                long[] stopsOf = [.. groups.Select(g => g.Sum(group => group.Stops))];
                var window = new Matrix(5);
                void Walk(int x, ReelSymbol? run, long ways)
                {
                    if (x == 5)
                    {
                        credits += ways * (double)mode.evaluateLines(window).Sum(win => (long)win.WinFactor);
                        priced++;
                        return;
                    }
                    foreach ((ReelSymbol shown, long stops, ReelExtract extract) in groups[x])
                    {
                        window.setExtractAt(x, new ReelExtract(extract));
                        bool goesOn = x == 0 || ReferenceEquals(shown, WILD) || run == null || ReferenceEquals(shown, run);
                        if (goesOn)
                        {
                            Walk(x + 1, ReferenceEquals(shown, WILD) ? run : shown, ways * stops);
                            continue;
                        }
                        long rest = 1;
                        for (int later = x + 1; later < 5; later++)
                        {
                            window.setExtractAt(later, new ReelExtract(groups[later][0].Window));
                            rest *= stopsOf[later];
                        }
                        Walk(5, run, ways * stops * rest);
                    }
                }
                Walk(0, null, 1);
            }
            rate += weight * credits / all;
        }
        mOutput.WriteLine($"{priced} windows priced");
        Assert.Equal(CindravelQuotaTest.MainGameRtp, rate / Lines * 100, 6);
        Assert.InRange(CindravelQuotaTest.TheoreticalRtp, 97.5, 98.5);
    }

    [Fact]
    public void AShortRunReturnsTheExactRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new CindravelQuotaTest(120_000) { Seed = 11, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            Assert.Equal(120_000, test.WinTestEvaluator.TotalGamesPlayed);
            Assert.True(test.WinTestEvaluator.TotalRoundsPlayed > 120_000, "the run played re-spins");
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>
    /// The payout command builds one machine per thread while the others already draw: the class-wide stop ranges
    /// must stay readable all the while (they were once rebuilt by every machine's build, and a draw then failed).
    /// </summary>
    [Fact]
    public void MachinesBuiltAndPlayedOnSeveralThreadsAtOnceShareTheStopRanges()
    {
        PayoutGames.Discover(typeof(CindravelConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("Cindravel")!;
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            for (int run = 0; run < 4; run++)
            {
                QuotaRunResult result = new ParallelQuotaRun(game, 16_000, 8, run).Run();
                Assert.Equal(16_000, result.Statistics.TotalGamesPlayed);
            }
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
        Assert.Equal(["A", "B"], mainReelSetWeights.Keys);
    }

    private static bool IsTrigger(ReelExtract window) => window.Symbols.All(symbol => ReferenceEquals(symbol, ROCKET));

    /// <summary>The chance of each set of rocket-or-wild rows (a bit per row) over a range of stops.</summary>
    private static Dictionary<int, double> MasksOf(Reel reel, int[] range)
    {
        int stops = range[1] - range[0] + 1;
        return Enumerable.Range(range[0], stops)
            .Select(stop => reel.createExtract(stop))
            .GroupBy(window => Enumerable.Range(0, 4).Where(row => CindravelCells.IsRocketOrWild(window.getSymbolAt(row))).Sum(row => 1 << row))
            .ToDictionary(group => group.Key, group => group.Count() / (double)stops);
    }

    /// <summary>The stop groups of a reel within a range for one row: the row's symbol, how many stops, one window.</summary>
    private static (ReelSymbol Shown, long Stops, ReelExtract Window)[] GroupsOf(Reel reel, int[] range, int row, bool withoutTriggers) =>
        [.. Enumerable.Range(range[0], range[1] - range[0] + 1).Select(reel.createExtract)
            .Where(window => !withoutTriggers || !IsTrigger(window))
            .GroupBy(window => window.getSymbolAt(row))
            .Select(group => (group.Key, (long)group.Count(), group.First()))];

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
}
