using zyq.server.gamingbase.testing;
using zyq.server.gamingbase.utils;

namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>Payout test of a slot game whose machine draws with the Mersenne twister.</summary>
public abstract class SlotMachineMT32QuotaTest : SlotMachineQuotaTest
{
    protected SlotMachineMT32QuotaTest()
    {
    }

    protected SlotMachineMT32QuotaTest(int numOfGames)
        : base(numOfGames)
    {
    }

    /// <summary>The twister, started from <see cref="MainGameQuotaTest.Seed"/> when set.</summary>
    protected override ZyqRandom newRandom() => TwisterOn(Seed);

    /// <summary>A twister started from <paramref name="seed"/>, or from the clock where there is none.</summary>
    public static ZyqRandom TwisterOn(long? seed) => seed is long value ? new ZyqRandomMT32(unchecked((int)value)) : new ZyqRandomMT32();
}
