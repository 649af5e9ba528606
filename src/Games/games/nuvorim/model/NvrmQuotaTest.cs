namespace zyq.server.nuvorim;

/// <summary>Payout test of Nuvorim at one credit a line on the congruential generator, without gambles or the Durvan feature.</summary>
public class NvrmQuotaTest : SlotMachineQuotaTest
{
    /// <summary>
    /// What the rules return in percent, exactly (line factorisation and a free-game recursion; standard deviation
    /// 13.859 stakes a game), the same on 5 and 10 lines. The stated 99.00 % is held within a statistical bound, as
    /// no run can equal a rate.
    /// </summary>
    public const double TheoreticalRtp = 99.0432;

    /// <summary>The main game's line wins, of reel set 1.</summary>
    public const double MainGameRtp = 43.1677;

    public NvrmQuotaTest()
    {
    }

    public NvrmQuotaTest(int numOfGames)
        : base(numOfGames)
    {
    }

    public void setUp() => setUp(new NvrmConfiguration());

    /// <summary>Fails unless the measured rate lies within the usual number of standard errors of the exact rate.</summary>
    public void test() => testWithinBound("Nuvorim", TheoreticalRtp);

    protected override WinTestEvaluator buildWinTestEvaluator(SlotMachine slotMachine) => new NvrmWinTestEvaluator(slotMachine, 1);
}
