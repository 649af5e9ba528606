namespace murnival;

/// <summary>
/// The game's exact return: every start combination of the main game and of a free game played through the
/// round's rules, combined so that each paid round takes the stake and plays all the free games it awards, every
/// win collected, no gamble.
/// </summary>
public static class MurnivalPayoutCount
{
    /// <summary>The stake the count plays at; every factor times it is a whole number.</summary>
    public const int Bet = 10;

    public sealed record Result(double Rtp, double StandardDeviation, double MainGameRtp, double FreeGameRtp,
        double FirstSpinRtp, long CombinationsPerMode);

    public static Result Count(MurnivalStrips strips, int threads)
    {
        MurnivalModeMoments main = Mode(strips, freeGame: false, threads);
        MurnivalModeMoments free = Mode(strips, freeGame: true, threads);
        (double freeMean, double freeSecond) = free.OneFreeGameTotal();
        (double mean, double second) = main.WithFreeGames(freeMean, freeSecond);
        return new Result(100 * mean, Math.Sqrt(second - mean * mean), 100 * main.MeanWin,
            100 * main.MeanAward * freeMean, 100 * MurnivalFirstSpinReturn.Exact(strips), main.Rounds);
    }

    /// <summary>Every start combination of one mode, once each.</summary>
    public static MurnivalModeMoments Mode(MurnivalStrips strips, bool freeGame, int threads)
    {
        int[] starts = strips.Main.Select(strip => strip.Length - 5).ToArray();
        var total = new MurnivalModeMoments();
        var gate = new object();
        Parallel.For(0, starts[0] * starts[1], new ParallelOptions { MaxDegreeOfParallelism = threads },
            () => (Round: new MurnivalRound(strips), Moments: new MurnivalModeMoments()),
            (firstTwo, _, local) =>
            {
                int[] index = local.Round.Walk.LastIndex;
                for (int s2 = 0; s2 < starts[2]; s2++)
                {
                    for (int s3 = 0; s3 < starts[3]; s3++)
                    {
                        for (int s4 = 0; s4 < starts[4]; s4++)
                        {
                            (index[0], index[1], index[2], index[3], index[4]) =
                                (firstTwo / starts[1], firstTwo % starts[1], s2, s3, s4);
                            local.Round.PlayFromStart(freeGame, Bet);
                            local.Moments.Add((double)local.Round.Earnings / Bet, local.Round.FreeGamesAwarded);
                        }
                    }
                }
                return local;
            },
            local =>
            {
                lock (gate)
                {
                    total.Merge(local.Moments);
                }
            });
        return total;
    }
}
