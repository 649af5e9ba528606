namespace zyq.server.nuvorim;

/// <summary>The Nuvorim machine as the game scene names it by class name.</summary>
public class NvrmGamblingMachine : SlotGamblingMachine
{
    public NvrmGamblingMachine()
        : base(new NvrmConfiguration())
    {
    }
}
