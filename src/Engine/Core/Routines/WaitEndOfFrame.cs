namespace SlotKiosk.Engine;

/// <summary>Yield to resume after this frame is drawn; screen read-back is valid then.</summary>
public sealed class WaitEndOfFrame
{
    public static WaitEndOfFrame Instance { get; } = new();
}
