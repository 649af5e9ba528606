using zyq.server.gamingbase.testing;
using zyq.server.wimbrelo;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>The payout command's run on several threads: its report is every thread's own run added up.</summary>
public class WimbreloThreadRunTests
{
    /// <summary>Thread k plays its half on its own seed of the run; the merged games, wins, wagers and cap pairs are both halves'.</summary>
    [Fact]
    public void ARunOnTwoThreadsReportsTheGamesWinsWagersAndPairsOfBoth()
    {
        PayoutGames.Discover(typeof(WimbreloConfiguration).Assembly);
        var merged = (WimbreloSlotMachineWinTestEvaluator)new ParallelQuotaRun(PayoutGames.Find("Wimbrelo")!, 6_000, 2, 9)
            .Run().Statistics;
        WimbreloSlotMachineWinTestEvaluator[] halves = [Played(ThreadSeeds.Of(9, 2, 0)), Played(ThreadSeeds.Of(9, 2, 1))];

        Assert.True(halves.All(half => half.TotalWinSum > 0), "both halves won");
        Assert.Equal(6_000, merged.TotalGamesPlayed);
        Assert.Equal(halves.Sum(half => half.TotalRoundsPlayed), merged.TotalRoundsPlayed);
        Assert.Equal(halves.Sum(half => half.TotalWinSum), merged.TotalWinSum);
        Assert.Equal(halves.Sum(half => half.TotalWagerSum), merged.TotalWagerSum);
        Assert.Equal(halves.Sum(half => half.WinningGamesPlayed), merged.WinningGamesPlayed);
        Assert.Equal(
            halves.SelectMany(half => half.PairCounts).GroupBy(pair => pair.Key).ToDictionary(g => g.Key, g => g.Sum(pair => pair.Value)),
            merged.PairCounts.ToDictionary(pair => pair.Key, pair => pair.Value));
    }

    private static WimbreloSlotMachineWinTestEvaluator Played(long seed)
    {
        var alone = new WimbreloQuotaTest(3_000) { Seed = seed, Progress = (_, _) => { } };
        alone.setUp();
        alone.playGames();
        return (WimbreloSlotMachineWinTestEvaluator)alone.WinTestEvaluator;
    }
}
