namespace zyq.server.hvd2;

/// <summary>Payout test of HelvaduneII at two credits a line (the first possible wager) without gambles.</summary>
public class HVIIQuotaTest(int numOfGames)
    : GameQuotaTest<HVIIConfiguration>("HelvaduneII", TheoreticalRtp, numOfGames)
{
    /// <summary>
    /// What the rules return in percent, exactly (standard deviation 11.89 stakes a game): the main game
    /// <see cref="MainGameRtp"/>, the free series 53.6105. The stated rate 7563.27 % is a slip that no reel set
    /// follows, so the game is held to this one.
    /// </summary>
    public const double TheoreticalRtp = 96.4134;

    /// <summary>Exact return in percent of a main spin: the lines 41.3086, the dragon scatter 1.4943.</summary>
    public const double MainGameRtp = 42.8029;
}
