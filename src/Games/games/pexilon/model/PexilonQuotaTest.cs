namespace zyq.server.Pexilon;

/// <summary>Payout test of Pexilon: plays the game without gambles and judges the measured return.</summary>
public class PexilonQuotaTest : PexilonSlotMachineQuotaTest
{
    /// <summary>Whether the payout test buys re-spins; the model reads it too. The app never changes it from None.</summary>
    public enum Quota_Strategy
    {
        None = 0,
        WithoutRestart = 1,
        RestartFeature = 2,
    }

    /// <summary>
    /// What the rules return in percent over all 45^5 stop combinations, buying no re-spins: each line's expected
    /// factor over the reels' symbol counts. The stated 99 % is the operator's target; the reels pay 0.27 points more.
    /// </summary>
    public const double TheoreticalRtp = 99.265789;

    public static Quota_Strategy QuotaStrategyType = Quota_Strategy.None;

    public PexilonQuotaTest()
    {
    }

    public PexilonQuotaTest(int numOfGames)
        : base(numOfGames)
    {
    }

    public void setUp() => setUp(new PexilonConfiguration());

    /// <summary>
    /// Runs the games and fails unless the measured rate lies within the usual number of standard errors of the
    /// theoretical rate; two doubles of a random run are never equal.
    /// </summary>
    public void test() => testWithinBound("Pexilon", TheoreticalRtp);

    protected override WinTestEvaluator buildWinTestEvaluator(SlotMachine slotMachine) =>
        new PexilonWinTestEvaluator(slotMachine, wagerPerLine, this);
}
