using zyq.server.gamingbase.model.random;

namespace zyq.server.Tessivar;

/// <summary>The Tessivar machine as the game scene names it by class name: its own slot machine on the congruential generator.</summary>
public class TessivarGamblingMachine : SlotGamblingMachine
{
    public TessivarGamblingMachine()
        : base(new TessivarConfigration())
    {
    }

    protected override SlotMachine NewSlotMachine(ZyqRandom randomGenerator, SlotMachineConfiguration configuration) =>
        new TessivarSlotMachine(randomGenerator, configuration);
}
