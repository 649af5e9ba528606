using System.Diagnostics;

namespace zyq.server.gamingbase.testing;

/// <summary>
/// A payout run spread over threads: each thread plays games on its own machine and generator (a fixed share of a
/// seeded run, portions of a run without a seed), and their statistics are merged into one report. Progress can be
/// read while it runs.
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

    /// <param name="seed">Thread k seeds its generator with <see cref="ThreadSeeds.Of"/>; none: a different run every time.</param>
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
        var portions = new GamePortions(numOfGames, threads);
        for (int k = 0; k < threads; k++)
        {
            int index = k;
            // Each thread sets up its own machine, so what it writes on every game lies in memory of its own and
            // no two threads share a cache line; the threads meet only on the progress count and the portions.
            workers[k] = new Thread(() =>
            {
                try
                {
                    tests[index] = seed is long runSeed ? playShare(index, runSeed) : playPortions(portions);
                }
                catch (Exception e)
                {
                    failures[index] = e;
                }
            })
            { IsBackground = true, Name = "payout " + index };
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
        WinTestEvaluator[] played = tests.Where(t => t != null).Select(t => t!.WinTestEvaluator).ToArray();
        WinTestEvaluator statistics = played[0];
        for (int k = 1; k < played.Length; k++)
        {
            statistics.merge(played[k]);
        }
        return new QuotaRunResult(statistics, game.TheoreticalRtp, clock.Elapsed);
    }

    /// <summary>A seeded run: thread k plays its fixed share on a seed of its own, so the report repeats for the same seed and threads.</summary>
    private MainGameQuotaTest playShare(int index, long runSeed)
    {
        int share = numOfGames / threads + (index < numOfGames % threads ? 1 : 0);
        MainGameQuotaTest test = game.CreateQuotaTest(share, ThreadSeeds.Of(runSeed, threads, index));
        Action<long, long> progress = progressOf();
        test.Progress = progress;
        test.playGames();
        progress(long.MinValue, 0);
        return test;
    }

    /// <summary>
    /// A run without a seed: every thread takes portions of the games until none are left, so a thread that ran
    /// faster plays more and no thread waits for a slower one at the end. None for a thread that found none left.
    /// </summary>
    private MainGameQuotaTest? playPortions(GamePortions portions)
    {
        int first = portions.take();
        if (first == 0)
        {
            return null;
        }
        MainGameQuotaTest test = game.CreateQuotaTest(first, null);
        Action<long, long> progress = progressOf();
        test.Progress = progress;
        test.playGames(_ => portions.take());
        progress(long.MinValue, 0);
        return test;
    }

    /// <summary>
    /// Each thread adds its finished games in steps, so the threads rarely meet on the shared count; told
    /// <see cref="long.MinValue"/> when the thread is done, it adds what is left.
    /// </summary>
    private Action<long, long> progressOf()
    {
        long reported = 0;
        long last = 0;
        return (played, _) =>
        {
            if (played == long.MinValue)
            {
                played = last;
            }
            else
            {
                last = played;
                if (played % ProgressStep != 0)
                {
                    return;
                }
            }
            Interlocked.Add(ref gamesPlayed, played - reported);
            reported = played;
        };
    }
}
