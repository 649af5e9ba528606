namespace SlotKiosk.Engine;

public enum UISliderDirection
{
    /// <summary>0 at the left, 1 at the right.</summary>
    Horizontal,

    /// <summary>0 at the bottom, 1 at the top.</summary>
    Vertical,
}
