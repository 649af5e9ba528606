namespace SlotKiosk.Engine;

/// <summary>
/// Native pointer events per scene. Framework scenes run their own touch pass (down, up, enter, exit), so they
/// use <see cref="Off"/> or <see cref="HoverOnly"/>; scenes whose kit relies on the engine use <see cref="All"/>.
/// </summary>
public enum PointerEventMode
{
    Off,

    /// <summary>"OnMouseEnter", "OnMouseOver" (every frame) and "OnMouseExit".</summary>
    HoverOnly,

    /// <summary>Hover, plus "OnMouseDown" and "OnMouseUp" (to the pressed object) and "OnMouseUpAsButton".</summary>
    All,
}
