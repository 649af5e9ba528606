namespace SlotKiosk.Engine;

/// <summary>A component with a box in world space (colliders, renderers); the host taps objects at its centre.</summary>
public interface IWorldBoundsSource
{
    Bounds WorldBounds { get; }
}
