using zyq.server.drostavel;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.testing;
using static SlotKiosk.Games.Tests.Drostavel.DrostavelTable;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>The payout test's table of free spins by round: what it counts, how it prints, how thread runs add up.</summary>
public class DrostavelQuotaStatisticsTests
{
    private const string Header = "     Free Game Round           Occurance              WinSum";

    [Fact]
    public void WithoutFreeGamesTheTableIsItsHeaderAlone()
    {
        DrostavelSlotMachineWinTestEvaluator evaluator = NewEvaluator();
        evaluator.updateMethodSymbolStats(new DrostavelTable().Spin(Horses(2)));
        Assert.Equal([Header], QuotaLog.Printed(evaluator.printMethodSymbolStats));
        string[] report = QuotaLog.Printed(evaluator.printStatistic);
        Assert.Contains("TOTAL STATISTIC:", report);
        Assert.Equal(Header, report[^1]);
    }

    /// <summary>A series of ten rounds retriggered twice by two horses counts one spin in each of the rounds 1 to 12.</summary>
    [Fact]
    public void ASeriesOfTwelveRoundsCountsOneSpinAndItsWinInEachRound()
    {
        var table = new DrostavelTable();
        DrostavelSlotMachineWinTestEvaluator evaluator = NewEvaluator();
        evaluator.updateMethodSymbolStats(table.Spin(Trigger));
        while (table.Machine.FreeModeActive)
        {
            int round = table.State.CurrentRound + 1;
            string window = round is 3 or 11 ? Horses(2) : round == 7 ? AroundMiddle("A A A J Q") : Blank;
            evaluator.updateMethodSymbolStats(table.Spin(window));
        }
        string Row(int round, long win) => $"{round,20}{1,20}{win,20}";
        Assert.Equal([Header, .. Enumerable.Range(1, 12).Select(round => Row(round, round switch { 3 => 5, 7 => 10, 11 => 15, _ => 0 }))],
            QuotaLog.Printed(evaluator.printMethodSymbolStats));
    }

    /// <summary>A seeded run on two threads reports the rounds of both threads' own runs, added up.</summary>
    [Fact]
    public void ARunOnTwoThreadsAddsUpTheRoundsOfEachThread()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            Logger.MIN_LEVEL = Logger.Level.QUOTA;
            PayoutGames.Discover(typeof(DrostavelConfiguration).Assembly);
            PayoutGame game = PayoutGames.Find("Drostavel")!;
            var merged = (DrostavelSlotMachineWinTestEvaluator)new ParallelQuotaRun(game, 40_000, 2, 9).Run().Statistics;
            var expected = new Dictionary<int, (int, long)>();
            foreach (long seed in new[] { ThreadSeeds.Of(9, 2, 0), ThreadSeeds.Of(9, 2, 1) })
            {
                MainGameQuotaTest alone = game.CreateQuotaTest(20_000, seed);
                alone.Progress = (_, _) => { };
                alone.playGames();
                var evaluator = (DrostavelSlotMachineWinTestEvaluator)alone.WinTestEvaluator;
                foreach ((int round, int hits) in evaluator.FreeGameRoundHits)
                {
                    (int sumHits, long sumWin) = expected.GetValueOrDefault(round);
                    expected[round] = (sumHits + hits, sumWin + evaluator.FreeGameRoundWin[round]);
                }
            }
            Assert.True(expected.Count > 10, "the runs played free series");
            Assert.Equal(40_000, merged.TotalGamesPlayed);
            Assert.Equal(expected.OrderBy(e => e.Key).Select(e => (e.Key, e.Value)),
                merged.FreeGameRoundHits.OrderBy(e => e.Key).Select(e => (e.Key, (e.Value, merged.FreeGameRoundWin[e.Key]))));
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>The evaluator of a set-up payout test, which the spins of a table are then told to.</summary>
    private static DrostavelSlotMachineWinTestEvaluator NewEvaluator()
    {
        var test = new DrostavelQuotaTest(1);
        test.setUp();
        return (DrostavelSlotMachineWinTestEvaluator)test.WinTestEvaluator;
    }
}
