namespace SlotKiosk.Engine;

/// <summary>Network work at the start of each frame, after the clocks: events and state arrive before frame hooks.</summary>
internal sealed class ReplicationFrameSystem(ReplicationSession session) : IFrameSystem
{
    public FramePhase Phase => FramePhase.ClocksAndInput;

    public int Order => 10;

    public void Run(EngineCore engine) => session.Poll();
}
