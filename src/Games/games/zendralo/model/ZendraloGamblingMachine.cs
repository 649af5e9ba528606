namespace zyq.server.zendralo;

/// <summary>The Zendralo machine as the game scene names it by class name.</summary>
public class ZendraloGamblingMachine : SlotGamblingMachine
{
    public ZendraloGamblingMachine()
        : base(new ZendraloConfiguration())
    {
    }
}
