using System.Diagnostics;

namespace zyq.server.gamingbase.testing;

/// <summary>
/// A payout run spread over threads: each thread plays its share of the games on its own machine and generator,
/// and their statistics are merged into one report. Progress can be read while it runs.
/// </summary>
public sealed class ParallelQuotaRun
{
    /// <summary>Games a thread plays between two updates of <see cref="GamesPlayed"/>.</summary>
    private const int ProgressStep = 4096;

    private readonly PayoutGame game;
    private readonly int numOfGames;
    private readonly int threads;
    private readonly long? seed;
    private long gamesPlayed;

    /// <param name="seed">Thread k seeds its generator with seed + k; none: a different run every time.</param>
    public ParallelQuotaRun(PayoutGame game, int numOfGames, int threads, long? seed)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(numOfGames, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(threads, 1);
        this.game = game;
        this.numOfGames = numOfGames;
        this.threads = Math.Min(threads, numOfGames);
        this.seed = seed;
    }

    public int NumOfGames => numOfGames;

    public long GamesPlayed => Interlocked.Read(ref gamesPlayed);

    /// <summary>Plays all games and judges the merged rate; the caller prints the report when it suits it.</summary>
    public QuotaRunResult Run()
    {
        var clock = Stopwatch.StartNew();
        var tests = new MainGameQuotaTest?[threads];
        var failures = new Exception?[threads];
        var workers = new Thread[threads];
        for (int k = 0; k < threads; k++)
        {
            int index = k;
            int share = numOfGames / threads + (k < numOfGames % threads ? 1 : 0);
            // Each thread sets up its own machine, so what it writes on every game lies in memory of its own and
            // no two threads share a cache line; the threads meet only on the progress count, in steps.
            workers[k] = new Thread(() =>
            {
                try
                {
                    MainGameQuotaTest test = game.CreateQuotaTest(share, seed + index);
                    test.Progress = progressOf();
                    tests[index] = test;
                    test.playGames();
                }
                catch (Exception e)
                {
                    failures[index] = e;
                }
            }) { IsBackground = true, Name = "payout " + index };
            workers[k].Start();
        }
        foreach (Thread worker in workers)
        {
            worker.Join();
        }
        if (failures.FirstOrDefault(f => f != null) is { } failure)
        {
            throw new InvalidOperationException("A payout thread failed: " + failure.Message, failure);
        }
        WinTestEvaluator statistics = tests[0]!.WinTestEvaluator;
        for (int k = 1; k < threads; k++)
        {
            statistics.merge(tests[k]!.WinTestEvaluator);
        }
        return new QuotaRunResult(statistics, game.TheoreticalRtp, clock.Elapsed);
    }

    /// <summary>Each thread adds its finished games in steps, so the threads rarely meet on the shared count.</summary>
    private Action<long, long> progressOf()
    {
        long reported = 0;
        return (played, games) =>
        {
            if (played % ProgressStep == 0 || played == games)
            {
                Interlocked.Add(ref gamesPlayed, played - reported);
                reported = played;
            }
        };
    }
}
