/*
 * Times reference loops running side by side, one per thread, and returns their joint rate and
 * mean return; building and warming them up stays outside the clock, while starting and joining
 * the threads is inside.
 */
using System.Diagnostics;
using zyq.server.gamingbase.testing;

namespace SlotKiosk.PayoutBench;

/// <summary>Games per second of a game's reference loop on a number of threads, each with its own loop and seed.</summary>
public static class ReferenceRun
{
    public static (double GamesPerSecond, double Rtp) Measure(PayoutGame game, ReferenceRules rules, int threads, int gamesPerThread)
    {
        var loops = Enumerable.Range(0, threads).Select(k => new ReferenceLoop(game, rules, 1000 + k)).ToArray();
        foreach (ReferenceLoop loop in loops)
        {
            loop.Play(Math.Max(gamesPerThread / 10, 1000));
        }
        var rtps = new double[threads];
        var clock = Stopwatch.StartNew();
        // Each thread writes only its own slot, read after the joins.
        Thread[] workers = Enumerable.Range(0, threads)
            .Select(k => new Thread(() => rtps[k] = loops[k].Play(gamesPerThread).Rtp) { IsBackground = true }).ToArray();
        foreach (Thread worker in workers)
        {
            worker.Start();
        }
        foreach (Thread worker in workers)
        {
            worker.Join();
        }
        clock.Stop();
        // The cast comes first, so the product cannot overflow an int. A plain average is right
        // because each thread plays equally many games.
        return ((double)threads * gamesPerThread / clock.Elapsed.TotalSeconds, rtps.Average());
    }
}
