using GameServer.Tests.Fixtures;
using zyq.server.backendadapter;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.statemachine;

namespace SlotKiosk.Presentation.Tests.Gamble;

/// <summary>
/// The test slot machine on a generator that replays the gamble decisions <see cref="Numbers"/>: 0 wins a step, 9999 loses it.
/// Tests run one at a time, so the numbers are set before the game scene builds the machine.
/// </summary>
public sealed class ReplayingGambleMachine : ZyqGamblingMachine
{
    public const int Win = 0;
    public const int Loss = 9999;

    public static int[] Numbers = [Win];

    protected override GameMediator build()
    {
        var configuration = new TestSlotConfiguration();
        var randomGenerator = new GambleOutcomeRandom(Numbers);
        var gameState = new BasicGameState();
        var slotMachine = new SlotMachine(randomGenerator, configuration);
        slotMachine.build(gameState);
        return buildMediator(slotMachine, configuration.WinningsCalculator, gameState);
    }
}
