namespace zyq.server.Ferolind;

/// <summary>
/// Payout test of Ferolind at stake 10. The harness always takes PLAY and never collects, so the measured rate
/// holds the direct wins and big wins and never a collected jackpot.
/// </summary>
public class FerolindQuotaTest(int numOfGames)
    : GameQuotaTest<FerolindConfiguration>("Ferolind", TheoreticalRtp, numOfGames,
        (machine, wager) => new FerolindWinTestEvaluator(machine, wager))
{
    /// <summary>
    /// The long-run return in percent of the rules as they stand, exact from the chain over the three ladders and
    /// the weight list in force. The stated 99 % is the operator's target and lies within a statistical bound of it.
    /// </summary>
    public const double TheoreticalRtp = 98.902778;
}
