namespace zyq.server.Ambrosett;

/// <summary>The Ambrosett machine as the game scene names it by class name.</summary>
public class AmbrosettGamblingMachine : SlotGamblingMachine
{
    public AmbrosettGamblingMachine()
        : base(new AmbrosettConfiguration())
    {
    }
}
