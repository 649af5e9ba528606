using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.testing;
using zyq.server.Miravunt;
using static zyq.server.Miravunt.MiravuntConfiguration;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>The payout test's own statistics: the clone symbols drawn and the rounds by win sum; how they print and add up.</summary>
public class MiravuntQuotaStatisticsTests
{
    private static readonly string[] NoCloneDrawn =
    [
        "Clone Symbols Frequency : ", "Bar : 0", "Bell : 0", "Cherry : 0", "Lemon : 0", "Melon : 0", "Orange : 0",
        "Plum : 0", "Seven : 0", "Star : 0", "BonusScatter : 0",
    ];

    /// <summary>Without a trigger every symbol stands with 0, the scatter too; the header keeps its words, the rows print sum first.</summary>
    [Fact]
    public void WithoutATriggerEverySymbolPrintsZero()
    {
        MiravuntWinTestEvalutator evaluator = NewEvaluator();
        var table = new MiravuntTable();
        table.Spin(MiravuntTable.Blank);
        evaluator.updateStatistic(table.PlayResponse!);
        table.Spin("BE BE BE/LE ME OR/PL SE ST");
        evaluator.updateStatistic(table.PlayResponse!);
        string[] expected = [.. NoCloneDrawn, "WinSum:", "Occurance, Winsum", "0,1", "100,1"];
        Assert.Equal(expected, QuotaLog.Printed(evaluator.printMethodSymbolStats).Where(line => line.Trim().Length > 0));
        Assert.Equal(new string(' ', 20), QuotaLog.Printed(evaluator.printMethodSymbolStats)[0]);
        string[] report = QuotaLog.Printed(evaluator.printStatistic);
        Assert.Contains("TOTAL STATISTIC:", report);
        Assert.Equal(expected, report.SkipWhile(line => !line.StartsWith("Clone", StringComparison.Ordinal)).Where(line => line.Trim().Length > 0));
    }

    /// <summary>
    /// A trigger counts its clone symbol once and its round under 0, as its scatter line pays nothing; its free games
    /// and their retrigger add nothing to the clone counts, only rounds by their own win sums.
    /// </summary>
    [Fact]
    public void ATriggerCountsItsCloneSymbolOnceAndItsRoundUnderZero()
    {
        MiravuntWinTestEvalutator evaluator = NewEvaluator();
        var table = new MiravuntTable(65);
        void Spin(string window)
        {
            table.Spin(window);
            evaluator.updateStatistic(table.PlayResponse!);
        }
        Spin(MiravuntTable.Trigger);
        Spin("OR BE BA/LE OR CH/PL SE OR");
        Spin(MiravuntTable.Trigger);
        while (table.Machine.FreeModeActive)
        {
            Spin(MiravuntTable.Blank);
        }
        Assert.Equal(SYMBOLS.Select(s => s == ORANGE ? 1 : 0), SYMBOLS.Select(s => evaluator.CloneSymbolCount[s]));
        Assert.Equal([(0, 20), (200, 1)], evaluator.WinSum.Select(e => (e.Key, e.Value)));
        Assert.Equal(21, evaluator.TotalRoundsPlayed);
    }

    /// <summary>
    /// A seeded run on two threads reports both threads' counts added up; over a run the round sums add up to the
    /// credits won.
    /// </summary>
    [Fact]
    public void ARunOnTwoThreadsAddsUpTheCountsOfEachThread()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            Logger.MIN_LEVEL = Logger.Level.QUOTA;
            PayoutGames.Discover(typeof(MiravuntConfiguration).Assembly);
            PayoutGame game = PayoutGames.Find("Miravunt")!;
            var merged = (MiravuntWinTestEvalutator)new ParallelQuotaRun(game, 40_000, 2, 9).Run().Statistics;
            var clones = new Dictionary<string, int>();
            var sums = new SortedDictionary<int, int>();
            foreach (long seed in new[] { ThreadSeeds.Of(9, 2, 0), ThreadSeeds.Of(9, 2, 1) })
            {
                MainGameQuotaTest alone = game.CreateQuotaTest(20_000, seed);
                alone.Progress = (_, _) => { };
                alone.playGames();
                var evaluator = (MiravuntWinTestEvalutator)alone.WinTestEvaluator;
                Assert.Equal(evaluator.TotalWinSum, evaluator.WinSum.Sum(e => (long)e.Key * e.Value));
                foreach ((var symbol, int count) in evaluator.CloneSymbolCount)
                {
                    clones[symbol.Name] = clones.GetValueOrDefault(symbol.Name) + count;
                }
                foreach ((int sum, int rounds) in evaluator.WinSum)
                {
                    sums[sum] = sums.GetValueOrDefault(sum) + rounds;
                }
            }
            Assert.True(clones.Values.Sum() > 100, "the runs triggered free games");
            Assert.Equal(0, clones["BonusScatter"]);
            Assert.Equal(clones, merged.CloneSymbolCount.ToDictionary(e => e.Key.Name, e => e.Value));
            Assert.Equal(sums, merged.WinSum);
            Assert.Equal(40_000, merged.TotalGamesPlayed);
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>The evaluator of a set-up payout test, which the spins of a table are then told to.</summary>
    private static MiravuntWinTestEvalutator NewEvaluator()
    {
        var test = new MiravuntQuotaTest(1);
        test.setUp();
        return (MiravuntWinTestEvalutator)test.WinTestEvaluator;
    }
}
