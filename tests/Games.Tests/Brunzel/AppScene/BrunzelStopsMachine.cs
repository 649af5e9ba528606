using SlotKiosk.Games.Tests.Nocrath;
using zyq.server.backendadapter;
using zyq.server.brunzel;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.statemachine;

namespace SlotKiosk.Games.Tests.Brunzel;

/// <summary>The Brunzel machine (saving the game's own states) whose reels stop where <see cref="QueuedStops.Next"/> says (drawn as usual while none are queued).</summary>
public sealed class BrunzelStopsMachine : BrunzelGamblingMachine
{
    protected override GameMediator build()
    {
        var gameState = new BasicGameState();
        var slotMachine = new SlotMachine(new QueuedStops(), SlotMachineConfiguration);
        slotMachine.build(gameState);
        return buildMediator(slotMachine, SlotMachineConfiguration.WinningsCalculator, gameState);
    }
}
