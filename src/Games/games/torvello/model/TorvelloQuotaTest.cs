namespace zyq.server.Torvello;

/// <summary>Payout test of Torvello: plays the game without gambles and judges the measured return.</summary>
public class TorvelloQuotaTest(int numOfGames)
    : GameQuotaTest<TorvelloConfiguration>("Torvello", TheoreticalRtp, numOfGames)
{
    /// <summary>
    /// Return in percent of either reel set over all 40^5 stop combinations: each line pays 100,346,900 line wagers.
    /// The stated 99 % is the operator's target, not what the reels pay.
    /// </summary>
    public const double TheoreticalRtp = 100_346_900.0 / 102_400_000.0 * 100;

    /// <summary>
    /// Runs the games and fails unless the measured rate lies within the usual number of standard errors of the
    /// theoretical rate; two doubles of a random run are never equal.
    /// </summary>
}
