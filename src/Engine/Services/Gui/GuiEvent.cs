namespace SlotKiosk.Engine;

/// <summary>The event of one GUI pass: pointer press, release, drag, wheel, a typed key, or the repaint.</summary>
public sealed class GuiEvent
{
    public GuiEvent(GuiEventType type, Vector2 mousePosition, int button = 0)
    {
        Type = type;
        MousePosition = mousePosition;
        Button = button;
    }

    public GuiEventType Type { get; private set; }

    /// <summary>Pixels from the top left of the screen.</summary>
    public Vector2 MousePosition { get; }

    public int Button { get; }

    /// <summary>Movement of a drag, or the wheel's turn (positive scrolls down) in y.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>The typed character of a key event ('\b' backspace, '\n' enter).</summary>
    public char Character { get; init; }

    public static GuiEvent Current => GuiSystem.Active.CurrentEvent;

    /// <summary>Marks the event as taken, so controls later in the pass ignore it.</summary>
    public void Use()
    {
        if (Type != GuiEventType.Repaint)
            Type = GuiEventType.Used;
    }

    /// <summary>
    /// The event as a control sees it: releases and drags reach every control unless another one holds the hot
    /// control, which then sees <see cref="GuiEventType.Ignore"/>.
    /// </summary>
    public GuiEventType TypeForControl(int controlId)
    {
        var hot = GuiSystem.Active.HotControl;
        return Type is GuiEventType.MouseUp or GuiEventType.MouseDrag && hot != 0 && hot != controlId
            ? GuiEventType.Ignore : Type;
    }
}
