/*
 * Assembles a Nocrath gambling machine whose reel stops a test can choose, by giving the slot
 * machine a generator that reads a static queue.
 */
using zyq.server.backendadapter;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.statemachine;
using zyq.server.nocrath;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>The Nocrath machine whose reels stop where <see cref="QueuedStops.Next"/> says.</summary>
public sealed class NocrathStopsMachine : SlotGamblingMachine
{
    public NocrathStopsMachine()
        : base(new NocrathConfiguration())
    {
    }

    protected override GameMediator build()
    {
        // One state object goes to both the slot machine and the mediator, so both work on the
        // same rounds.
        var gameState = new BasicGameState();
        var slotMachine = new SlotMachine(new QueuedStops(), SlotMachineConfiguration);
        slotMachine.build(gameState);
        return buildMediator(slotMachine, SlotMachineConfiguration.WinningsCalculator, gameState);
    }
}
