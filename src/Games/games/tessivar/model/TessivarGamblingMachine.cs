using zyq.server.gamingbase.control;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.Tessivar;

/// <summary>The Tessivar machine as the game scene names it by class name: its own slot machine on the congruential generator.</summary>
public class TessivarGamblingMachine : ZyqGamblingMachine
{
    private readonly TessivarConfigration configration;

    public TessivarGamblingMachine()
    {
        configration = new TessivarConfigration();
    }

    protected override GameMediator build()
    {
        var randomGenerator = new CongruentialRandom();
        var gameState = new BasicGameState();
        var slotMachine = new TessivarSlotMachine(randomGenerator, configration);
        slotMachine.build(gameState);
        return buildMediator(slotMachine, configration.WinningsCalculator, gameState);
    }
}
