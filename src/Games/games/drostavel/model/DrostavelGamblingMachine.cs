namespace zyq.server.drostavel;

/// <summary>The Drostavel machine as the game scene names it by class name.</summary>
public class DrostavelGamblingMachine : SlotGamblingMachine
{
    public DrostavelGamblingMachine()
        : base(new DrostavelConfiguration())
    {
    }
}
