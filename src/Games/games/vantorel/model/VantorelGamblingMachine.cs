namespace zyq.server.Vantorel;

/// <summary>The Vantorel machine as the game scene names it by class name.</summary>
public class VantorelGamblingMachine : SlotGamblingMachine
{
    public VantorelGamblingMachine()
        : base(new VantorelConfiguration())
    {
    }
}
