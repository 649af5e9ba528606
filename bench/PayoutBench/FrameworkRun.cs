using System.Diagnostics;
using zyq.server.gamingbase.testing;

namespace SlotKiosk.PayoutBench;

/// <summary>Games per second and bytes per game of a payout game played through the game server, as `slotkiosk payout` plays it.</summary>
public static class FrameworkRun
{
    public static Measurement Measure(PayoutGame game, int threads, int gamesPerThread)
    {
        // A shorter run first, so that the timed one runs optimised code from its first game.
        new ParallelQuotaRun(game, threads * Math.Max(gamesPerThread / 10, 1000), threads, seed: null).Run();
        var run = new ParallelQuotaRun(game, threads * gamesPerThread, threads, seed: null);
        long bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        int collectionsBefore = GC.CollectionCount(0);
        var clock = Stopwatch.StartNew();
        QuotaRunResult result = run.Run();
        clock.Stop();
        long games = result.Statistics.TotalGamesPlayed;
        long bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        return new Measurement(games, clock.Elapsed, bytes, GC.CollectionCount(0) - collectionsBefore);
    }
}
