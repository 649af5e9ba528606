namespace zyq.server.NocrathII;

/// <summary>Payout test of NocrathII at one credit a line on the Mersenne twister, without gambles.</summary>
public class NocrathIIQuotaTest : SlotMachineMT32QuotaTest
{
    /// <summary>
    /// What the rules return in percent, +- 0.044: the main game exactly 46.609460 (lines 44.977454, scatter
    /// 1.632006), the free series 52.3745 by a stratified Monte Carlo over the trigger sizes. The stated 99.00 %
    /// agrees within that error, but no run can equal it.
    /// </summary>
    public const double TheoreticalRtp = 98.9840;

    /// <summary>Exact return in percent of a main spin alone, lines and scatter win, over all stop combinations.</summary>
    public const double MainGameRtp = 46.609460;

    public NocrathIIQuotaTest()
    {
    }

    public NocrathIIQuotaTest(int numOfGames)
        : base(numOfGames)
    {
    }

    /// <summary>Whether the modes of the machine set up next count their scatter wins for the report.</summary>
    public bool QuotaTesting { get; set; }

    public void setUp() => setUp(new NocrathIIConfiguration { QuotaTesting = QuotaTesting });

    /// <summary>Fails unless the measured rate lies within four combined standard errors of the reference.</summary>
    public void test() => testWithinBound("NocrathII", TheoreticalRtp);

    protected override WinTestEvaluator buildWinTestEvaluator(SlotMachine slotMachine) =>
        new NocrathIISlotMachineWinTestEvaluator(slotMachine, wagerPerLine);
}
