namespace SlotKiosk.Engine;

public readonly record struct KeyEvent(Key Key, bool Down);
