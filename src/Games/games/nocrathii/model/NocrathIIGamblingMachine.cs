using zyq.server.gamingbase.control;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.NocrathII;

/// <summary>The NocrathII machine as the game scene names it by class name; it draws with the Mersenne twister.</summary>
public class NocrathIIGamblingMachine : ZyqGamblingMachine
{
    private readonly NocrathIIConfiguration mSlotMachineConfiguration;

    public NocrathIIGamblingMachine()
    {
        mSlotMachineConfiguration = new NocrathIIConfiguration();
    }

    protected override GameMediator build()
    {
        var randomGenerator = new ZyqRandomMT32();
        var gameState = new BasicGameState();
        var slotMachine = new SlotMachine(randomGenerator, mSlotMachineConfiguration);
        slotMachine.build(gameState);
        return buildMediator(slotMachine, mSlotMachineConfiguration.WinningsCalculator, gameState);
    }
}
