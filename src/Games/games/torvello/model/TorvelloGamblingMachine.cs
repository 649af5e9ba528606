namespace zyq.server.Torvello;

/// <summary>The Torvello machine as the game scene names it by class name.</summary>
public class TorvelloGamblingMachine : SlotGamblingMachine
{
    public TorvelloGamblingMachine()
        : base(new TorvelloConfiguration())
    {
    }
}
