using zyq.server.gamingbase.testing;
using zyq.server.gamingbase.utils;

namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>The payout test of a game whose machine draws with the Mersenne twister instead of the congruential generator.</summary>
public abstract class GameMT32QuotaTest<TConfiguration>(string game, double theoreticalRtp, int numOfGames,
    Func<SlotMachine, int, WinTestEvaluator>? winTestEvaluator = null)
    : GameQuotaTest<TConfiguration>(game, theoreticalRtp, numOfGames, winTestEvaluator)
    where TConfiguration : SlotMachineConfiguration, new()
{
    /// <summary>The twister, started from <see cref="MainGameQuotaTest.Seed"/> when set.</summary>
    protected override ZyqRandom newRandom() => SlotMachineMT32QuotaTest.TwisterOn(Seed);
}
