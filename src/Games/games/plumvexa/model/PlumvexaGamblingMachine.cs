namespace zyq.server.Plumvexa;

/// <summary>The Plumvexa machine as the game scene names it by class name.</summary>
public class PlumvexaGamblingMachine : SlotGamblingMachine
{
    public PlumvexaGamblingMachine()
        : base(new PlumvexaConfigration())
    {
    }
}
