namespace SlotKiosk.Engine;

public enum UISpriteType
{
    /// <summary>The whole sprite stretched over the widget.</summary>
    Simple,

    /// <summary>Corners kept at their size, edges and centre stretched.</summary>
    Sliced,
}
