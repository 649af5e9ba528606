namespace zyq.server.skarneth;

/// <summary>The Skarneth machine as the game scene names it by class name.</summary>
public class SkarnethGamblingMachine : SlotGamblingMachine
{
    public SkarnethGamblingMachine()
        : base(new SkarnethConfiguration())
    {
    }
}
