namespace zyq.server.wimbrelo;

/// <summary>Payout test of Wimbrelo at one credit a line: plays the game without gambles and judges the measured return.</summary>
public class WimbreloQuotaTest(int numOfGames)
    : GameQuotaTest<WimbreloConfiguration>("Wimbrelo", TheoreticalRtp, numOfGames,
        (machine, wager) => new WimbreloSlotMachineWinTestEvaluator(machine, wager))
{
    /// <summary>
    /// What the rules return in percent over all 691,200,000 stop combinations and the 50 equally likely pair draws:
    /// 342,353,889,900 credits won for 345,600,000,000 staked at stake 10. The stated 99 % is the operator's target.
    /// </summary>
    public const double TheoreticalRtp = 99.060732;
}
