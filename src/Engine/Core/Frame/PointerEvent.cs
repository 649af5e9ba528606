namespace SlotKiosk.Engine;

/// <summary>A finger or the left mouse button (finger 0) going down, moving or up at a screen point (pixels, origin bottom left).</summary>
public readonly record struct PointerEvent(int FingerId, PointerEventKind Kind, Vector2 Position);
