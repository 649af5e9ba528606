/*
 * Names the stages of a touch: it is Began for one frame, then Moved or Stationary, and finally
 * Ended or Canceled for one frame.
 */
namespace SlotKiosk.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
