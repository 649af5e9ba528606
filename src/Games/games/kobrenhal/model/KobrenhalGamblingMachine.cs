namespace zyq.server.kobrenhal;

/// <summary>The Kobrenhal machine as the game scene names it by class name.</summary>
public class KobrenhalGamblingMachine : SlotGamblingMachine
{
    public KobrenhalGamblingMachine()
        : base(new KobrenhalConfiguration())
    {
    }
}
