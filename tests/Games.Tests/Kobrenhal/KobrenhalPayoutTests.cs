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
