namespace zyq.server.wimbrelo;

/// <summary>The Wimbrelo machine as the game scene names it by class name.</summary>
public class WimbreloGamblingMachine : SlotGamblingMachine
{
    public WimbreloGamblingMachine()
        : base(new WimbreloConfiguration())
    {
    }
}
