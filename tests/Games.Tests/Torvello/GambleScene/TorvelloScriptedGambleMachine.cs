using SlotKiosk.Presentation.Tests.Gamble;
using zyq.server.backendadapter;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.statemachine;
using zyq.server.Torvello;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>
/// The Torvello machine on a generator that decides the gamble steps by <see cref="Decisions"/> in turn (0 wins,
/// 9999 loses); reel stops and cards come from a running count, and test pictures choose the reels anyway.
/// </summary>
public abstract class TorvelloScriptedGambleMachine() : SlotGamblingMachine(new TorvelloConfiguration())
{
    protected abstract int[] Decisions { get; }

    protected override GameMediator build()
    {
        var gameState = new BasicGameState();
        var slotMachine = new SlotMachine(new GambleOutcomeRandom(Decisions), SlotMachineConfiguration);
        slotMachine.build(gameState);
        return buildMediator(slotMachine, SlotMachineConfiguration.WinningsCalculator, gameState);
    }
}
