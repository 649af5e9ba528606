using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.testing;

namespace zyq.server.yrma;

/// <summary>Payout test of Yrma at the smallest stake (10) on the congruential generator, without gambles.</summary>
public class YrmaQuotaTest : SlotMachineQuotaTest
{
    /// <summary>
    /// What the rules return in percent, exactly (standard deviation 11.40 stakes a game), at every stake since a
    /// win pays its factor times a tenth of it. The stated 99.00 % is a label: the strips pay 0.61 points less, far
    /// more than a full run's standard error, so no run can be held to 99.0.
    /// </summary>
    public const double TheoreticalRtp = 98.3884;

    /// <summary>The main game's share: ordinary line wins 34.6878, the plank feature 27.6502.</summary>
    public const double MainGameRtp = 62.3380;

    /// <summary>The free series' share, per main game.</summary>
    public const double FreeGamesRtp = 36.0504;

    public YrmaQuotaTest()
    {
    }

    public YrmaQuotaTest(int numOfGames)
        : base(numOfGames)
    {
    }

    public void setUp() => setUp(new YrmaConfiguration());

    /// <summary>Fails unless the measured rate lies within four standard errors of the exact rate.</summary>
    public void test() => testWithinBound("Yrma", TheoreticalRtp);

    protected override WinTestEvaluator buildWinTestEvaluator(SlotMachine slotMachine) =>
        new YrmaSlotMachineWinTestEvaluator(slotMachine, wagerPerLine);
}
