using zyq.server.brunzel;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.testing;

namespace SlotKiosk.Games.Tests.Brunzel;

public class BrunzelPayoutTests
{
    [Fact]
    public void TheGamesAssemblyNamesBrunzelToThePayoutCommand()
    {
        PayoutGames.Discover(typeof(BrunzelConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("brunzel")!;
        Assert.Equal(("Brunzel", 98.671483), (game.Title, game.TheoreticalRtp));
        Assert.False(game.HasPermutationTest);
    }

    /// <summary>
    /// The command's runs are seeded as asked, and runs on several threads add up their win-sum tables.
    /// </summary>
    [Fact]
    public void SeededRunsRepeatAndMergedRunsAddTheirWinSums()
    {
        PayoutGame game = new BrunzelPayoutGames().Games.Single();
        BrunzelSlotMachineWinTestEvaluator Run(long seed)
        {
            MainGameQuotaTest test = game.CreateQuotaTest(20_000, seed);
            test.Progress = (_, _) => { };
            test.playGames();
            return Assert.IsType<BrunzelSlotMachineWinTestEvaluator>(test.WinTestEvaluator);
        }
        BrunzelSlotMachineWinTestEvaluator first = Run(3);
        BrunzelSlotMachineWinTestEvaluator second = Run(11);
        Assert.Equal(first.WinSum, Run(3).WinSum);
        Assert.NotEqual(first.WinSum, second.WinSum);
        var expected = first.WinSum.Keys.Union(second.WinSum.Keys)
            .ToDictionary(sum => sum, sum => first.WinSum.GetValueOrDefault(sum) + second.WinSum.GetValueOrDefault(sum));
        first.merge(second);
        Assert.Equal(expected.OrderBy(pair => pair.Key), first.WinSum);
        Assert.Equal(40_000, first.TotalGamesPlayed);
    }

    /// <summary>
    /// The main game exactly: every row of a uniform stop shows the strip's symbol mix, so a line pays what the real
    /// mode gives each five-symbol tuple on the middle line, weighted by the strips' symbol counts; the HAT pays
    /// nothing, so ten lines at one credit return ten times that of a stake of ten, with five lines as with ten.
    /// </summary>
    [Fact]
    public void TheMainGameReturnsItsExactRate()
    {
        var table = new BrunzelTable();
        Line middle = table.Machine.MainMode.LineSet.Lines.Single(line => line.Id == 1);
        ReelSymbol[] symbols = BrunzelConfiguration.SYMBOLS;
        double[][] shares = [.. BrunzelConfiguration.STRIP_SYMBOLS.Select(strip =>
            symbols.Select(s => (double)strip.Count(t => t == s) / strip.Length).ToArray())];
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
            var window = BrunzelTable.WindowOf("_J _A _10 _K _Q/" + string.Join(' ', tuple.Select(id => symbols[id].Name)) + "/_Q _K _J _A _10");
            foreach (Win win in table.Machine.MainMode.evaluateLines(window, [middle]))
            {
                perLine += chance * win.WinFactor;
            }
        }
        Assert.Equal(0.5147028, perLine, 7);
        Assert.Equal(BrunzelQuotaTest.MainGameRtp, perLine * 100, 6);
    }

    /// <summary>
    /// A CI-sized run at one credit on each of the ten lines, main games with their free series, within four standard
    /// errors of the exact rate (the stated 99.00 % is a label the strips do not pay); every spin counts in the
    /// win-sum table under its own sum.
    /// </summary>
    [Fact]
    public void AShortRunReturnsTheExactRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new BrunzelQuotaTest(300_000) { Seed = 7, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            var statistics = Assert.IsType<BrunzelSlotMachineWinTestEvaluator>(test.WinTestEvaluator);
            Assert.Equal(300_000, statistics.TotalGamesPlayed);
            Assert.Equal(3_000_000, statistics.TotalWagerSum);
            Assert.InRange(statistics.TotalRtpQuota, BrunzelQuotaTest.TheoreticalRtp - 4 * statistics.MeasuredStandardError,
                BrunzelQuotaTest.TheoreticalRtp + 4 * statistics.MeasuredStandardError);
            Assert.Equal(statistics.TotalWinSum, statistics.WinSum.Sum(pair => (long)pair.Key * pair.Value));
            Assert.True(statistics.WinSum.Values.Sum() > 300_000, "the free spins count as spins");
            string[] report = statistics.WinSumReport().Split('\n');
            Assert.Equal([new string(' ', 20), "WinSum:", "", "Winsum,Occurance", "0," + statistics.WinSum[0]], report[..5]);
            Assert.Equal(statistics.WinSum.Count + 5, report.Length);
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }
}
