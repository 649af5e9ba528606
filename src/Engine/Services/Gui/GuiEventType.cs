namespace SlotKiosk.Engine;

public enum GuiEventType
{
    MouseDown,
    MouseUp,
    MouseDrag,
    ScrollWheel,
    KeyDown,
    Repaint,

    /// <summary>A control has taken the event; later controls leave it alone.</summary>
    Used,

    /// <summary>The event is not for the control that asked (another one holds the hot control).</summary>
    Ignore,
}
