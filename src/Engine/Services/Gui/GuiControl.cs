namespace SlotKiosk.Engine;

/// <summary>
/// A control drawn in the last repaint pass: where (screen pixels from the top left, clipped to its scroll
/// view or window), what it says, whether it is on (toggle) or selected (grid cell), and its style.
/// </summary>
public sealed record GuiControl(GuiControlKind Kind, Rect Rect, string Text, bool On, int Id, GuiStyle Style, Texture? Image);
