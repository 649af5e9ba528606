namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>Payout test of <see cref="TestGameConfiguration"/>.</summary>
public class TestGameQuotaTest : SlotMachineQuotaTest
{
    /// <summary>Exact return in percent; see the full-cycle sum of the test game's tests for its derivation.</summary>
    public const double TheoreticalRtp = double.NaN;

    public TestGameQuotaTest()
    {
    }

    public TestGameQuotaTest(int numOfGames)
        : base(numOfGames)
    {
    }

    public void setUp() => setUp(new TestGameConfiguration());
}
