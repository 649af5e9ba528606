namespace SlotKiosk.Presentation.Widgets;

public sealed partial class SpriteScript
{
    /// <summary>The plane of the quad; the negative ones show the same planes from the other side.</summary>
    public enum Axes
    {
        Z_AXIS = 0,
        X_AXIS = 1,
        Y_AXIS = 2,
        NEG_Z_AXIS = 3,
        NEG_X_AXIS = 4,
        NEG_Y_AXIS = 5,
    }
}
