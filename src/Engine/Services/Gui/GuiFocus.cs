namespace SlotKiosk.Engine;

/// <summary>How a control takes focus: passive controls never do, keyboard controls take the typed keys.</summary>
public enum GuiFocus
{
    Passive,
    Keyboard,
    Native,
}
