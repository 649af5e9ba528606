namespace zyq.server.cindravel;

/// <summary>The Cindravel machine as the game scene names it by class name.</summary>
public class CindravelGamblingMachine : SlotGamblingMachine
{
    public CindravelGamblingMachine()
        : base(new CindravelConfiguration())
    {
    }
}
