namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// A press (or a release) of the left button as the device gave it, and where the pointer stood on the screen, in
/// screen pixels, when it came: a swipe between two frames is known by the places of its press and its release.
/// </summary>
public readonly record struct RawButtonEvent(bool Press, System.Numerics.Vector2 PointerOnScreen);
