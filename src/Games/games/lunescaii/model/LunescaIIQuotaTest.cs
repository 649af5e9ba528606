namespace zyq.server.lnsd;

/// <summary>Payout test of LunescaII at one credit a line on the congruential generator, without gambles.</summary>
public class LunescaIIQuotaTest(int numOfGames)
    : GameQuotaTest<LunescaIIConfiguration>("LunescaII", TheoreticalRtp, numOfGames)
{
    /// <summary>
    /// What the rules return in percent, exactly (standard deviation 15.0787 stakes a game): the main game
    /// 52.945547, the free series 44.901787. The stated 98.00 % lies about one standard error of a 100,000,000-game
    /// run away, so no run can be held to equal it.
    /// </summary>
    public const double TheoreticalRtp = 97.847334;

    /// <summary>Exact return in percent of a main spin alone, lines and scatter win, over both zone choices.</summary>
    public const double MainGameRtp = 52.945547;
}
