using System.Diagnostics;
using zyq.server.gamingbase.testing;

namespace SlotKiosk.PayoutBench;

/// <summary>Games per second and bytes per game of a payout game played through the game server, as `slotkiosk payout` plays it.</summary>
public static class FrameworkRun
{
    // The runtime compiles a method's optimised code only after it has run a while, in the background: a game's
    // first runs are played for a second before any is timed, as a payout run of millions of games runs optimised code.
    private static readonly TimeSpan s_firstWarmUp = TimeSpan.FromSeconds(1);
    private static readonly HashSet<string> s_warmedUp = new();

    public static Measurement Measure(PayoutGame game, int threads, int gamesPerThread)
    {
        int warmUpGames = threads * Math.Max(gamesPerThread / 10, 1000);
        if (s_warmedUp.Add(game.Title + "/" + threads))
        {
            var warmUp = Stopwatch.StartNew();
            while (warmUp.Elapsed < s_firstWarmUp)
            {
                new ParallelQuotaRun(game, warmUpGames, threads, seed: null).Run();
            }
        }
        // A shorter run first, so that the timed one runs on a warmed-up game.
        new ParallelQuotaRun(game, warmUpGames, threads, seed: null).Run();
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
