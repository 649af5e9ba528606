using System.Diagnostics;

namespace zyq.server.gamingbase.testing;

/// <summary>
/// A payout run of a game with its own rules, spread over threads: thread k plays its share on its own rules,
/// seeded with seed + k when a seed is given. The rate and its standard error come from the per-game returns.
/// </summary>
public sealed class OwnRulesPayoutRun
{
    private readonly PayoutGame game;
    private readonly int numOfGames;
    private readonly int threads;
    private readonly long? seed;
    private long gamesPlayed;

    public OwnRulesPayoutRun(PayoutGame game, int numOfGames, int threads, long? seed)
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

    public OwnRulesRunResult Run()
    {
        var clock = Stopwatch.StartNew();
        var sums = new OwnRulesRunResult.Sums[threads];
        Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, k =>
        {
            OwnRulesRound rules = game.CreateOwnRules(seed + k);
            int share = numOfGames / threads + (k < numOfGames % threads ? 1 : 0);
            var mine = new OwnRulesRunResult.Sums();
            for (int played = 1; played <= share; played++)
            {
                (double stake, double win) = rules.PlayPaidGame();
                mine.Add(stake, win);
                if (played % 4096 == 0 || played == share)
                {
                    Interlocked.Add(ref gamesPlayed, played % 4096 == 0 ? 4096 : played % 4096);
                }
            }
            sums[k] = mine;
        });
        return new OwnRulesRunResult(sums, game.TheoreticalRtp, clock.Elapsed);
    }
}
