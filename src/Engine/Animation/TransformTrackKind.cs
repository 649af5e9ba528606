/*
 * Picks which local value a TransformTrack writes, LocalScale being its default case.
 */
namespace SlotKiosk.Engine;

public enum TransformTrackKind
{
    LocalPosition,
    LocalEulerAngles,
    LocalScale,
}
