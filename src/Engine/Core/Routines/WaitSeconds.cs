namespace SlotKiosk.Engine;

/// <summary>Yield to resume once this many seconds of scaled time have passed (never at time scale 0).</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
