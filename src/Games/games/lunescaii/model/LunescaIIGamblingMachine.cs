namespace zyq.server.lnsd;

/// <summary>The LunescaII machine as the game scene names it by class name.</summary>
public class LunescaIIGamblingMachine : SlotGamblingMachine
{
    public LunescaIIGamblingMachine()
        : base(new LunescaIIConfiguration())
    {
    }
}
