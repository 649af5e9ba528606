namespace SlotKiosk.Presentation.Widgets;

public sealed partial class TextScript
{
    /// <summary>Which point of the text block <see cref="TextPosition"/> names.</summary>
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
