using zyq.server.gamingbase.slotmachine.testing;

namespace zyq.server.gamingbase.testing;

/// <summary>
/// The payout source of a game that names one payout game: its title, its return in theory, how to set up its
/// payout test on a seed and, where it has one, its walk over one reel set.
/// </summary>
public abstract class OnePayoutGame(string title, double theoreticalRtp, Func<int, long?, MainGameQuotaTest> createQuotaTest,
    Func<SlotMachinePermutationTest>? createPermutationTest = null) : PayoutGameSource
{
    public IEnumerable<PayoutGame> Games => [new PayoutGame(title, theoreticalRtp, createQuotaTest, createPermutationTest)];
}
