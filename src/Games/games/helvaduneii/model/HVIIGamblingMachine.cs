namespace zyq.server.hvd2;

/// <summary>The HelvaduneII machine as the game scene names it by class name.</summary>
public class HVIIGamblingMachine : SlotGamblingMachine
{
    public HVIIGamblingMachine()
        : base(new HVIIConfiguration())
    {
    }
}
