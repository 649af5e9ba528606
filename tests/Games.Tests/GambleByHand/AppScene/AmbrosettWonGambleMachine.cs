using SlotKiosk.Presentation.Tests.Gamble;
using zyq.server.Ambrosett;
using zyq.server.backendadapter;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.statemachine;

namespace SlotKiosk.Games.Tests.GambleByHand;

/// <summary>The Ambrosett machine on a generator whose every gamble step wins; reel stops come from a running count.</summary>
public sealed class AmbrosettWonGambleMachine() : SlotGamblingMachine(new AmbrosettConfiguration())
{
    protected override GameMediator build()
    {
        var gameState = new BasicGameState();
        var slotMachine = new SlotMachine(new GambleOutcomeRandom([0]), SlotMachineConfiguration);
        slotMachine.build(gameState);
        return buildMediator(slotMachine, SlotMachineConfiguration.WinningsCalculator, gameState);
    }
}
