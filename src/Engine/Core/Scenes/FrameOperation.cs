namespace SlotKiosk.Engine;

/// <summary>An operation that finishes in a given frame (unloading unused resources finishes in the next).</summary>
internal sealed class FrameOperation(Clock clock, int doneInFrame) : IAsyncOperation
{
    public bool IsDone => clock.FrameCount >= doneInFrame;

    public float Progress => IsDone ? 1f : 0f;
}
