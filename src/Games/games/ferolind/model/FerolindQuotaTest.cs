namespace zyq.server.Ferolind;

/// <summary>
/// Payout test of Ferolind at stake 10. The harness always takes PLAY and never collects, so the measured rate
/// holds the direct wins and big wins and never a collected jackpot.
/// </summary>
public class FerolindQuotaTest : SlotMachineQuotaTest
{
    /// <summary>
    /// The long-run return in percent of the rules as they stand, exact from the chain over the three ladders and
    /// the weight list in force. The stated 99 % is the operator's target and lies within a statistical bound of it.
    /// </summary>
    public const double TheoreticalRtp = 98.902778;

    public FerolindQuotaTest()
    {
    }

    public FerolindQuotaTest(int numOfGames)
        : base(numOfGames)
    {
    }

    public void setUp() => setUp(new FerolindConfiguration());

    /// <summary>Fails unless the measured rate lies within the usual number of long-run standard errors of the reference.</summary>
    public void test() => testWithinBound("Ferolind", TheoreticalRtp);

    protected override WinTestEvaluator buildWinTestEvaluator(SlotMachine slotMachine) =>
        new FerolindWinTestEvaluator(slotMachine, wagerPerLine);
}
