namespace zyq.server.Ferolind;

/// <summary>The Ferolind machine as the game scene names it by class name.</summary>
public class FerolindGamblingMachine : SlotGamblingMachine
{
    public FerolindGamblingMachine()
        : base(new FerolindConfiguration())
    {
    }
}
