namespace zyq.server.brunzel;

/// <summary>Payout test of Brunzel at one credit on each of the ten lines, without gambles.</summary>
public class BrunzelQuotaTest(int numOfGames)
    : GameQuotaTest<BrunzelConfiguration>("Brunzel", TheoreticalRtp, numOfGames,
        (machine, wager) => new BrunzelSlotMachineWinTestEvaluator(machine, wager))
{
    /// <summary>
    /// What the rules return in percent, exactly over the rounds left and the balls inserted, with 5 lines as with
    /// 10 (standard deviation 9.75 stakes a paid game on ten lines): the main game <see cref="MainGameRtp"/>, the
    /// free games 47.201206. The stated 99.00 % is a label: one reel set per mode serves every payout rate.
    /// </summary>
    public const double TheoreticalRtp = 98.671483;

    /// <summary>Exact return in percent of a main spin: 0.5147028 credits a line at one credit a line; the HAT pays nothing.</summary>
    public const double MainGameRtp = 51.470277;
}
