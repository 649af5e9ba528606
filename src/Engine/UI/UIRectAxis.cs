/*
 * Selects whether UIRect and UILayout work on width or height.
 */
namespace SlotKiosk.Engine;

public enum UIRectAxis
{
    Horizontal,
    Vertical,
}
