using zyq.server.backendadapter;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.statemachine;
using zyq.server.yrma;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>The Yrma machine on <see cref="YrmaQueuedDraws"/>: a test scripts a spin's bonus symbol and its re-spins' stops.</summary>
public sealed class YrmaQueuedMachine : SlotGamblingMachine
{
    public YrmaQueuedMachine()
        : base(new YrmaConfiguration())
    {
    }

    protected override GameMediator build()
    {
        var gameState = new BasicGameState();
        var slotMachine = new SlotMachine(new YrmaQueuedDraws(), SlotMachineConfiguration);
        slotMachine.build(gameState);
        return buildMediator(slotMachine, SlotMachineConfiguration.WinningsCalculator, gameState);
    }
}
