using System.Diagnostics;
using zyq.server.gamingbase.testing;

namespace SlotKiosk.PayoutBench;

/// <summary>Games per second and bytes per game of a payout game played through the game server, as a payout run plays it.</summary>
public static class FrameworkRun
{
    public static Measurement Measure(PayoutGame game, int threads, int gamesPerThread)
    {
        // Each thread sets up its own test, as a payout run does, and warms it before the clock starts.
        var tests = new MainGameQuotaTest[threads];
        using var ready = new Barrier(threads + 1);
        using var go = new Barrier(threads + 1);
        var workers = new Thread[threads];
        for (int k = 0; k < threads; k++)
        {
            int index = k;
            workers[k] = new Thread(() =>
            {
                MainGameQuotaTest warmUp = game.CreateQuotaTest(Math.Max(gamesPerThread / 10, 1000), 100 + index);
                warmUp.Progress = (_, _) => { };
                warmUp.playGames();
                tests[index] = game.CreateQuotaTest(gamesPerThread, index);
                tests[index].Progress = (_, _) => { };
                ready.SignalAndWait();
                go.SignalAndWait();
                tests[index].playGames();
            }) { IsBackground = true };
            workers[k].Start();
        }
        ready.SignalAndWait();
        long bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        int collectionsBefore = GC.CollectionCount(0);
        var clock = Stopwatch.StartNew();
        go.SignalAndWait();
        foreach (Thread worker in workers)
        {
            worker.Join();
        }
        clock.Stop();
        long games = (long)threads * gamesPerThread;
        long bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        return new Measurement(games, clock.Elapsed, bytes, GC.CollectionCount(0) - collectionsBefore);
    }
}
