namespace zyq.server.yrma;

/// <summary>The Yrma machine as the game scene names it by class name.</summary>
public class YrmaGamblingMachine : SlotGamblingMachine
{
    public YrmaGamblingMachine()
        : base(new YrmaConfiguration())
    {
    }
}
