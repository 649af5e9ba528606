namespace zyq.server.Ambrosett;

/// <summary>Payout test of Ambrosett at stake 10: plays the game without gambles and judges the measured return.</summary>
public class AmbrosettQuotaTest(int numOfGames)
    : GameQuotaTest<AmbrosettConfiguration>("Ambrosett", TheoreticalRtp, numOfGames,
        (machine, wager) => new AmbrosettSlotMachineWinTestEvaluator(machine, wager))
{
    /// <summary>
    /// Return in percent at stake 10 over all 522,868,608 stop combinations: line wins with the Bridge multiplier
    /// 80.272327 % and the lottery 19.796696 %. The stated 99 % is the operator's target, not what the rules pay.
    /// </summary>
    public const double TheoreticalRtp = 100.069023;
}
