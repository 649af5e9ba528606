namespace zyq.server.Pexilon;

/// <summary>The Pexilon machine as the game scene names it by class name.</summary>
public class PexilonGamblingMachine : SlotGamblingMachine
{
    public PexilonGamblingMachine()
        : base(new PexilonConfiguration())
    {
    }
}
