namespace zyq.server.brunzel;

/// <summary>The Brunzel machine as the game scene names it by class name.</summary>
public class BrunzelGamblingMachine : SlotGamblingMachine
{
    public BrunzelGamblingMachine()
        : base(new BrunzelConfiguration())
    {
    }
}
