using zyq.server.gamingbase.testing;
using zyq.server.Pexilon;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>The payout command's run on several threads: its totals are every thread's own run added up.</summary>
public class PexilonThreadRunTests
{
    /// <summary>Thread k plays its half on its own seed of the run; the merged games, rounds, wins and wagers are both halves'.</summary>
    [Fact]
    public void ARunOnTwoThreadsReportsTheGamesWinsAndWagersOfBoth()
    {
        PayoutGames.Discover(typeof(PexilonConfiguration).Assembly);
        var merged = new ParallelQuotaRun(PayoutGames.Find("Pexilon")!, 4_000, 2, 9).Run().Statistics;
        WinTestEvaluator[] halves = [Played(ThreadSeeds.Of(9, 2, 0)), Played(ThreadSeeds.Of(9, 2, 1))];

        Assert.True(halves.All(half => half.TotalWinSum > 0), "both halves won");
        Assert.Equal(4_000, merged.TotalGamesPlayed);
        Assert.Equal(halves.Sum(half => half.TotalRoundsPlayed), merged.TotalRoundsPlayed);
        Assert.Equal(halves.Sum(half => half.TotalWinSum), merged.TotalWinSum);
        Assert.Equal(halves.Sum(half => half.TotalWagerSum), merged.TotalWagerSum);
        Assert.Equal(halves.Sum(half => half.WinningGamesPlayed), merged.WinningGamesPlayed);
    }

    private static WinTestEvaluator Played(long seed)
    {
        var alone = new PexilonQuotaTest(2_000) { Seed = seed, Progress = (_, _) => { } };
        alone.setUp();
        alone.playGames();
        return alone.WinTestEvaluator;
    }
}
