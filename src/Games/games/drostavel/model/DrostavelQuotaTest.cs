namespace zyq.server.drostavel;

/// <summary>Payout test of Drostavel at one credit a line on the congruential generator, without gambles.</summary>
public class DrostavelQuotaTest(int numOfGames)
    : GameQuotaTest<DrostavelConfiguration>("Drostavel", TheoreticalRtp, numOfGames,
        (machine, wager) => new DrostavelSlotMachineWinTestEvaluator(machine, wager))
{
    /// <summary>
    /// What the rules return in percent, exactly (standard deviation about 15.7 stakes a game): the main game
    /// 66.850215, the free series 32.552442. The stated 99.00 % is a label that one reel set serves; the strips pay
    /// 0.40 points more, about 2.6 standard errors of a 100,000,000-game run, so no run can be held to 99.0.
    /// </summary>
    public const double TheoreticalRtp = 99.402657;

    /// <summary>Exact return in percent of a main spin alone: the lines 57.938281, the horses 8.911934.</summary>
    public const double MainGameRtp = 66.850215;
}
