using zyq.server.gamingbase.slotmachine.testing;

namespace zyq.server.dummygamblingmachine;

/// <summary>Payout test of the demo machine.</summary>
public class DummyQuotaTest : SlotMachineQuotaTest
{
    /// <summary>The exact return of reel set 2 over all its stop combinations, in percent (28,685 / 33,408).</summary>
    public const double TheoreticalRtp = 28685.0 / 33408.0 * 100;

    public DummyQuotaTest()
    {
    }

    public DummyQuotaTest(int numOfGames)
        : base(numOfGames)
    {
    }

    public void setUp() => setUp(new DummyConfiguration());
}
