namespace zyq.server.oberquint;

/// <summary>The Oberquint machine as the game scene names it by class name.</summary>
public class OberquintGamblingMachine : SlotGamblingMachine
{
    public OberquintGamblingMachine()
        : base(new OberquintConfiguration())
    {
    }
}
