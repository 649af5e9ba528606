namespace SlotKiosk.Engine;

/// <summary>How a 3-D sound would fade with distance; stored for callers, our mixer plays every sound flat.</summary>
public enum SoundRolloff
{
    Logarithmic,
    Linear,
    Custom,
}
