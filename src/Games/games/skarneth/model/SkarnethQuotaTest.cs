namespace zyq.server.skarneth;

/// <summary>Payout test of Skarneth at one credit on each of the ten lines, without gambles.</summary>
public class SkarnethQuotaTest(int numOfGames)
    : GameQuotaTest<SkarnethConfiguration>("Skarneth", TheoreticalRtp, numOfGames)
{
    /// <summary>
    /// What the rules return in percent: the main game <see cref="MainGameRtp"/> exactly, the volcano chain 56.936
    /// (± 0.023, a seeded run of 20 million chains); standard deviation 13.28 stakes a paid game. The stated
    /// 99.00 % is a label: one reel set per mode serves every payout rate.
    /// </summary>
    public const double TheoreticalRtp = 99.837;

    /// <summary>Exact return in percent of a main spin: lines 40.7838, the volcano scatter 2.1174.</summary>
    public const double MainGameRtp = 42.9011;

    /// <summary>
    /// Fails unless the measured rate lies within the usual number of standard errors of the reference rate; a
    /// random run never equals a figure exactly.
    /// </summary>
}
