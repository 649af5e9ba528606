/*
 * Two choices, of which Point is an unset field's value.
 */
namespace SlotKiosk.Engine;

public enum FilterMode
{
    Point,
    Bilinear,
}
