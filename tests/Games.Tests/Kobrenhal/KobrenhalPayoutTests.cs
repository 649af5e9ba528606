using System.Diagnostics;
using Xunit.Abstractions;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.testing;
using zyq.server.kobrenhal;

namespace SlotKiosk.Games.Tests.Kobrenhal;

public class KobrenhalPayoutTests
{
    private readonly ITestOutputHelper mOutput;

    public KobrenhalPayoutTests(ITestOutputHelper output) => mOutput = output;

    [Fact]
    public void TheGamesAssemblyNamesKobrenhalToThePayoutCommandByItsLobbyName()
    {
        PayoutGames.Discover(typeof(KobrenhalConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("Kobrenhal")!;
        Assert.Equal(("Kobrenhal", 99.107573), (game.Title, game.TheoreticalRtp));
        Assert.False(game.HasPermutationTest);
        double[] rates = [RateOf(game, 5), RateOf(game, 5), RateOf(game, 6)];
        Assert.Equal(rates[0], rates[1]);
        Assert.NotEqual(rates[0], rates[2]);
    }

    /// <summary>
    /// A line pays through its own row of each reel, and the other rows matter only through the wild they may show
    /// (which fills the reel when three or more stand in the window): so each reel's 62 stops fall into groups by
    /// (the wild in the window, if any; the symbol on the line's row), and the real main mode prices one window of
    /// every combination of groups, with only that line played. A combination whose first three reels show two
    /// different symbols and no wild pays nothing and is skipped.
    /// </summary>
    [Fact]
    public void TheMainGameLinesReturnExactly3Point4899716CreditsASpinAtOneCreditALine()
    {
        var table = new KobrenhalTable();
        var mode = (KobrenhalMainMode)table.Machine.MainMode;
        ReelSet reels = KobrenhalConfiguration.ReelSetOf(KobrenhalConfiguration.MainReelSetId);
        var watch = Stopwatch.StartNew();
        long credits = 0;
        long priced = 0;
        foreach (LineData line in KobrenhalConfiguration.PAY_LINES)
        {
            mode.LineSet.setActive([line.LineNumber]);
            (ReelSymbol? Wild, ReelSymbol Shown, long Stops, ReelExtract Window)[][] groups =
                [.. Enumerable.Range(0, 5).Select(x => GroupsOf(reels.get(x), line.Points[x].Y))];
            int[] sizes = [.. groups.Select(g => g.Length)];
            foreach (int[] lead in Tuples(sizes[..3]).Where(lead => MayStartARun(groups, lead)).Select(lead => lead.ToArray()).ToList())
            {
                foreach (int[] rest in Tuples(sizes[3..]))
                {
                    int[] pick = [.. lead, .. rest];
                    var window = new Matrix(5);
                    long ways = 1;
                    for (int x = 0; x < 5; x++)
                    {
                        window.setExtractAt(x, new ReelExtract(groups[x][pick[x]].Window));
                        ways *= groups[x][pick[x]].Stops;
                    }
                    credits += ways * mode.evaluateLines(window).Sum(win => (long)win.WinFactor);
                    priced++;
                }
            }
        }
        mOutput.WriteLine($"{priced} windows priced in {watch.ElapsedMilliseconds} ms; {credits} credits");
        double perSpin = credits / Math.Pow(62, 5);
        Assert.Equal(3.4899716, perSpin, 7);
        Assert.Equal(KobrenhalQuotaTest.MainGameRtp, perSpin / 5 * 100, 6);
    }

    /// <summary>
    /// A series depends on the main game only through the held outer reels (one of three EMPEROR stops on reel 1 and
    /// on reel 5, alike likely) and whether the trigger showed a WARRIOR; each free game only through reels 2 to 4
    /// and whether the series is expanded yet. The real free mode prices, line by line, every combination of stop
    /// groups of reels 2 to 4 under each held pair and under full EMPEROR reels, apart by whether a WARRIOR shows;
    /// a series then expands in its first game with a WARRIOR, so game k of 10 is still plain with chance
    /// (1 - p)^(k - 1).
    /// </summary>
    [Fact]
    public void TheFreeSeriesReturnExactly29Point308141PercentOfTheStake()
    {
        var table = new KobrenhalTable();
        var mode = (KobrenhalFreeMode)table.Machine.FreeMode;
        ReelSet reels = KobrenhalConfiguration.ReelSetOf(KobrenhalConfiguration.FreeReelSetId);
        ReelExtract[] EmperorStops(Reel reel) =>
            [.. Enumerable.Range(0, reel.size()).Select(reel.createExtract).Where(w => w.Symbols.Contains(KobrenhalConfiguration.EMPEROR))];
        ReelExtract[] reel1 = EmperorStops(reels.get(0));
        ReelExtract[] reel5 = EmperorStops(reels.get(4));
        Assert.Equal((3, 3), (reel1.Length, reel5.Length));
        (ReelExtract Reel1, ReelExtract Reel5, bool Expanded)[] cases =
            [.. reel1.SelectMany(a => reel5.Select(b => (a, b, false))), (reel1[0], reel5[0], true)];
        // Credits at one credit a line over all 62^3 stops of reels 2 to 4, per case: without a WARRIOR, with one.
        var credits = new (long Plain, long Warrior)[cases.Length];
        long warriorStops = 0;
        foreach (LineData line in KobrenhalConfiguration.PAY_LINES)
        {
            mode.LineSet.setActive([line.LineNumber]);
            (ReelSymbol? Wild, ReelSymbol Shown, long Stops, ReelExtract Window)[][] groups =
                [.. Enumerable.Range(1, 3).Select(x => GroupsOf(reels.get(x), line.Points[x].Y))];
            foreach (int[] pick in Tuples([.. groups.Select(g => g.Length)]))
            {
                var inner = pick.Select((p, x) => groups[x][p]).ToArray();
                long ways = inner.Aggregate(1L, (product, g) => product * g.Stops);
                bool warrior = inner.Any(g => g.Wild != null);
                if (line == LineData5QVR.LINE1 && warrior)
                {
                    warriorStops += ways;
                }
                for (int c = 0; c < cases.Length; c++)
                {
                    mode.State.setReelExtract0(cases[c].Reel1);
                    mode.State.setReelExtract4(cases[c].Reel5);
                    mode.State.setWildExpanded(cases[c].Expanded);
                    var window = new Matrix(5);
                    for (int x = 0; x < 5; x++)
                    {
                        window.setExtractAt(x, new ReelExtract(x is 0 or 4 ? reels.get(x).createExtract(0) : inner[x - 1].Window));
                    }
                    long paid = ways * mode.evaluateLines(window).Sum(win => (long)win.WinFactor);
                    credits[c] = warrior ? (credits[c].Plain, credits[c].Warrior + paid) : (credits[c].Plain + paid, credits[c].Warrior);
                }
            }
        }
        double stops = Math.Pow(62, 3);
        double p = warriorStops / stops;
        Assert.Equal(1 - 59.0 * 59 * 56 / stops, p, 12);
        (long expandedPlain, long expandedWarrior) = credits[^1];
        double expanded = (expandedPlain + expandedWarrior) / stops;
        double plainSeries = Enumerable.Range(0, cases.Length - 1).Average(c =>
        {
            // A plain game with a WARRIOR pays as an expanded one.
            Assert.Equal(expandedWarrior, credits[c].Warrior);
            double plain = (credits[c].Plain + credits[c].Warrior) / stops;
            return Enumerable.Range(0, 10).Sum(k => Math.Pow(1 - p, k) * plain + (1 - Math.Pow(1 - p, k)) * expanded);
        });
        double series = p * 10 * expanded + (1 - p) * plainSeries;
        double percent = 9.0 / 3844 * series / 5 * 100;
        Assert.Equal(KobrenhalQuotaTest.FreeGamesRtp, percent, 6);
        Assert.Equal(KobrenhalQuotaTest.TheoreticalRtp, KobrenhalQuotaTest.MainGameRtp + percent, 6);
    }

    /// <summary>A CI-sized run of main games with their series, within four standard errors of the exact rate.</summary>
    [Fact]
    public void AShortRunReturnsTheExactRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new KobrenhalQuotaTest(200_000) { Seed = 11, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            Assert.Equal(200_000, test.WinTestEvaluator.TotalGamesPlayed);
            Assert.True(test.WinTestEvaluator.TotalRoundsPlayed > 200_000, "the run played free games");
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>The stop groups of a reel for one row: the wild in the window (none: no wild), the row's symbol, how many stops, one window.</summary>
    private static (ReelSymbol? Wild, ReelSymbol Shown, long Stops, ReelExtract Window)[] GroupsOf(Reel reel, int row) =>
        [.. Enumerable.Range(0, reel.size()).Select(reel.createExtract)
            .GroupBy(window => (Wild: window.Symbols.FirstOrDefault(KobrenhalWildReels.IsWild), Shown: window.getSymbolAt(row)))
            .Select(group => (group.Key.Wild, group.Key.Shown, (long)group.Count(), group.First()))];

    /// <summary>False when two of the first three reels show different symbols on the line and no wild in their windows.</summary>
    private static bool MayStartARun((ReelSymbol? Wild, ReelSymbol Shown, long Stops, ReelExtract Window)[][] groups, int[] lead) =>
        lead.Select((pick, x) => groups[x][pick]).Where(g => g.Wild == null).Select(g => g.Shown).Distinct().Count() <= 1;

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
