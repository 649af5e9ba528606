using zyq.server.backendadapter;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.statemachine;
using zyq.server.wimbrelo;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>The Wimbrelo machine whose cap pair draws take <see cref="PairDraw"/> out of 50; its stops are drawn as usual.</summary>
public sealed class WimbreloPairMachine : SlotGamblingMachine
{
    /// <summary>The draw every cap pair of the next rounds takes (0 and 1 give the first pair, 49 the last).</summary>
    public static int PairDraw;

    public WimbreloPairMachine()
        : base(new WimbreloConfiguration())
    {
    }

    protected override GameMediator build()
    {
        var gameState = new BasicGameState();
        var slotMachine = new SlotMachine(new FixedDraws(() => PairDraw), SlotMachineConfiguration);
        slotMachine.build(gameState);
        return buildMediator(slotMachine, SlotMachineConfiguration.WinningsCalculator, gameState);
    }
}
