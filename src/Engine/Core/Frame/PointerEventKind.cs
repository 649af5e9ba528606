namespace SlotKiosk.Engine;

public enum PointerEventKind
{
    Down,
    Move,
    Up,
    Cancel,
}
