namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>Payout test of <see cref="TestGameConfiguration"/>.</summary>
public class TestGameQuotaTest : SlotMachineQuotaTest
{
    /// <summary>
    /// Exact return in percent (far above the stated 99 %): over the 371,293 stop combinations the five lines pay
    /// 6,161,320 times the line wager and 31,293 combinations start 10 free games at double pay, so a game returns
    /// (6,161,320 / 371,293) * (1 + 20 * 31,293 / 371,293) line wagers on a stake of five.
    /// </summary>
    public const double TheoreticalRtp = 6_161_320.0 * (371_293 + 20 * 31_293) / (5.0 * 371_293 * 371_293) * 100;

    public TestGameQuotaTest()
    {
    }

    public TestGameQuotaTest(int numOfGames)
        : base(numOfGames)
    {
    }

    public void setUp() => setUp(new TestGameConfiguration());
}
