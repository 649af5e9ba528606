namespace SlotKiosk.Presentation.Widgets;

public sealed partial class SpriteScript
{
    /// <summary>The point of the quad that sits at the object's origin.</summary>
    public enum Origins
    {
        ORIGIN_CENTER = 0,
        ORIGIN_TOPLEFT = 1,
        ORIGIN_BOTTOMLEFT = 2,
        ORIGIN_TOPCENTER = 3,
        ORIGIN_BOTTOMCENTER = 4,
        ORIGIN_LEFTCENTER = 5,
        ORIGIN_RIGHTCENTER = 6,
        ORIGIN_TOPRIGHT = 7,
        ORIGIN_BOTTOMRIGHT = 8,
    }
}
