/*
 * Kinds of lamp a Light stores, Point unless set otherwise.
 */
namespace SlotKiosk.Engine;

public enum LightType
{
    Point,
    Spot,
    Directional,
}
