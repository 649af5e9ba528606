namespace zyq.server.Saltamor;

/// <summary>The Saltamor machine as the game scene names it by class name.</summary>
public class SaltamorGamblingMachine : SlotGamblingMachine
{
    public SaltamorGamblingMachine()
        : base(new SaltamorConfigration())
    {
    }
}
