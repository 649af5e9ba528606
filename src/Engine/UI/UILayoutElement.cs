namespace SlotKiosk.Engine;

/// <summary>Size wishes of a rectangle towards the layout group above it; a negative value means none.</summary>
public sealed class UILayoutElement : Behaviour
{
    public float MinWidth { get; set; } = -1f;

    public float MinHeight { get; set; } = -1f;

    public float PreferredWidth { get; set; } = -1f;

    public float PreferredHeight { get; set; } = -1f;
}
