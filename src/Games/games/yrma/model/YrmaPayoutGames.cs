namespace zyq.server.yrma;

/// <summary>
/// Names Yrma to <c>slotkiosk payout</c>: its payout test, and the exact count of its rules (<c>--exact</c>). Its
/// re-spins hold cells across draws, so it has no stop walk.
/// </summary>
public sealed class YrmaPayoutGames : PayoutGameSource
{
    /// <summary>Games of the seeded run that measures the spread of one paid game for the count.</summary>
    public const int SpreadGames = 1_000_000;

    private const long SpreadSeed = 1;

    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame(YrmaConfiguration.GAME_INFO.HumanReadableName, YrmaQuotaTest.TheoreticalRtp, CreateQuotaTest,
            count: Count),
    ];

    /// <summary>
    /// The exact return of the rules, the main game's lines, its plank feature and the free games apart; the
    /// standard deviation of one paid game is measured on a seeded run of the payout test, shared out over the threads.
    /// </summary>
    public static PayoutCount Count(int threads)
    {
        long outcomes = YrmaConfiguration.STRIPS[YrmaConfiguration.MainReelSetId].Aggregate(1L, (n, strip) => n * strip.Length);
        var spread = new ParallelQuotaRun(new PayoutGame("Yrma spread", YrmaQuotaTest.TheoreticalRtp, CreateQuotaTest),
            SpreadGames, Math.Max(1, threads), SpreadSeed).Run();
        double standardDeviation = spread.StandardError / 100 * Math.Sqrt(SpreadGames);
        return new PayoutCount(100 * YrmaExactReturn.Total(), standardDeviation, outcomes,
        [
            new("main game lines", 100 * YrmaExactReturn.MainLines()),
            new("plank feature", 100 * YrmaExactReturn.MainPlankFeature()),
            new("free games", 100 * YrmaExactReturn.FreeGames()),
        ]);
    }

    private static MainGameQuotaTest CreateQuotaTest(int games, long? seed) => new YrmaQuotaTest(games).SetUpOn(seed);
}
