namespace SlotKiosk.Engine;

/// <summary>Yield to resume once this many seconds of real (unscaled) time have passed.</summary>
public sealed class WaitRealSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
