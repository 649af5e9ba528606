namespace zyq.server.nuvorim;

/// <summary>Payout test of Nuvorim at one credit a line on the congruential generator, without gambles or the Durvan feature.</summary>
public class NvrmQuotaTest(int numOfGames)
    : GameQuotaTest<NvrmConfiguration>("Nuvorim", TheoreticalRtp, numOfGames,
        (machine, _) => new NvrmWinTestEvaluator(machine, 1))
{
    /// <summary>
    /// What the rules return in percent, exactly (line factorisation and a free-game recursion; standard deviation
    /// 13.859 stakes a game), the same on 5 and 10 lines. The stated 99.00 % is held within a statistical bound, as
    /// no run can equal a rate.
    /// </summary>
    public const double TheoreticalRtp = 99.0432;

    /// <summary>The main game's line wins, of reel set 1.</summary>
    public const double MainGameRtp = 43.1677;
}
