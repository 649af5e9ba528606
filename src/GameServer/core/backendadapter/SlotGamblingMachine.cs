using zyq.server.gamingbase.control;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;

namespace zyq.server.backendadapter;

/// <summary>The common machine of slot games; a game subclasses it with its own configuration.</summary>
public class SlotGamblingMachine : ZyqGamblingMachine
{
    private static readonly Logger LOG = Logger.createLogger(typeof(SlotGamblingMachine));

    private readonly SlotMachineConfiguration slotMachineConfiguration;

    public SlotGamblingMachine(SlotMachineConfiguration slotMachineConfiguration)
    {
        this.slotMachineConfiguration = slotMachineConfiguration;
    }

    public SlotMachineConfiguration SlotMachineConfiguration => slotMachineConfiguration;

    protected override GameMediator build()
    {
        ZyqRandom randomGenerator = NewRandomGenerator();
        var gameState = new BasicGameState();
        SlotMachine slotMachine = NewSlotMachine(randomGenerator, slotMachineConfiguration);
        slotMachine.build(gameState);
        LOG.info("Built slot machine for {0}", slotMachineConfiguration.GetType().FullName);
        return buildMediator(slotMachine, slotMachineConfiguration.WinningsCalculator, gameState);
    }

    /// <summary>The generator the machine draws with; a game with another generator overrides it.</summary>
    protected virtual ZyqRandom NewRandomGenerator() => new CongruentialRandom();

    /// <summary>The slot machine on the game's configuration; a game with its own machine overrides it.</summary>
    protected virtual SlotMachine NewSlotMachine(ZyqRandom randomGenerator, SlotMachineConfiguration configuration) =>
        new(randomGenerator, configuration);
}
