namespace zyq.server.nocrath;

/// <summary>The Nocrath machine as the game scene names it by class name.</summary>
public class NocrathGamblingMachine : SlotGamblingMachine
{
    public NocrathGamblingMachine()
        : base(new NocrathConfiguration())
    {
    }
}
