namespace zyq.server.Plumvexa;

/// <summary>Payout test of Plumvexa: plays the game without gambles and judges the measured return.</summary>
public class PlumvexaQuotaTest(int numOfGames)
    : GameQuotaTest<PlumvexaConfigration>("Plumvexa", TheoreticalRtp, numOfGames,
        (machine, wager) => new PlumvexaWinTestEvaluater(machine, wager))
{
    /// <summary>
    /// What the rules return in percent over all 490,785,750 stop combinations: each line's expected factor over the
    /// reels' symbol counts. The stated 99 % is the operator's target; the reels pay 0.87 points more.
    /// </summary>
    public const double TheoreticalRtp = 99.86547082917546;

    /// <summary>
    /// Runs the games and fails unless the measured rate lies within the usual number of standard errors of the
    /// theoretical rate; two doubles of a random run are never equal.
    /// </summary>
}
