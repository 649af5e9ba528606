namespace SlotKiosk.Presentation.Frontend;

/// <summary>The part of a win line's end cell at which a number tag sits.</summary>
public enum TAG_POSITION
{
    TOP = 0,
    MIDDLE = 1,
    BOTTOM = 2,
}
