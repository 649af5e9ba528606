using zyq.server.gamingbase.testing;

namespace tazmet;

/// <summary>Names Tazmet to <c>slotkiosk payout</c>: its own rules, counted exactly.</summary>
public sealed class TazmetPayoutGames : PayoutGameSource
{
    public const string Title = "Tazmet";

    /// <summary>The return of the rules at ten lines, as stated to four decimals.</summary>
    public const double StatedRtp = 100.9142;

    /// <summary>Paid games of the seeded run that measures the spread of one paid game.</summary>
    public const int SpreadGames = 1_000_000;

    public IEnumerable<PayoutGame> Games => [new PayoutGame(Title, StatedRtp, Count)];

    /// <summary>
    /// The exact return over every stop combination of a paid spin, with the free games it starts; the standard
    /// deviation of one paid game is measured on a seeded run of the rules, shared out over the threads.
    /// </summary>
    public static PayoutCount Count(int threads)
    {
        const TazmetLinie.eLines Lines = TazmetLinie.eLines.Ten;
        long outcomes = TazmetReelStrips.Strips.Aggregate(1L, (n, strip) => n * strip.Length);
        return new PayoutCount(100 * TazmetExactReturn.Total(Lines), Spread(Math.Max(1, threads)), outcomes,
        [
            new("lines", 100 * TazmetExactReturn.Lines(Lines, Tazmet.eMorphState.None)),
            new("scatter", 100 * TazmetExactReturn.Scatter()),
            new("free games", 100 * TazmetExactReturn.FreeGames(Lines)),
        ]);
    }

    private static double Spread(int threads)
    {
        var sums = new (double Returns, double Squares)[threads];
        Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, k =>
        {
            TazmetPaidGame rules = TazmetPaidGame.Seeded(k + 1);
            for (int game = k; game < SpreadGames; game += threads)
            {
                (double stake, double win) = rules.PlayPaidGame();
                sums[k].Returns += win / stake;
                sums[k].Squares += win / stake * (win / stake);
            }
        });
        double mean = sums.Sum(s => s.Returns) / SpreadGames;
        return Math.Sqrt(sums.Sum(s => s.Squares) / SpreadGames - mean * mean);
    }
}
