/*
 * Answers each mouse, key and window query by asking Raylib at the moment of the call. Nothing is
 * kept here, so answers change only as Raylib updates its own input state.
 */
using RL = Raylib_cs.Raylib;
using MouseButton = Raylib_cs.MouseButton;
using RlKey = Raylib_cs.KeyboardKey;

namespace SlotKiosk.Engine.Raylib;

/// <summary>The Raylib window's mouse and keys.</summary>
public sealed class RaylibWindowInputSource : IWindowInputSource
{
    public System.Numerics.Vector2 MousePosition => RL.GetMousePosition();

    public bool IsLeftButtonDown => RL.IsMouseButtonDown(MouseButton.Left);

    public bool IsLeftButtonPressed => RL.IsMouseButtonPressed(MouseButton.Left);

    public bool IsFocused => RL.IsWindowFocused();

    public System.Numerics.Vector2 Position => RL.GetWindowPosition();

    public float WheelMove => RL.GetMouseWheelMove();

    public bool IsKeyDown(RlKey key) => RL.IsKeyDown(key);

    public bool IsKeyReleased(RlKey key) => RL.IsKeyReleased(key);

    public bool IsKeyPressedRepeat(RlKey key) => RL.IsKeyPressedRepeat(key);

    /// <summary>
    /// Takes one key off Raylib's queue per call; 0 means the queue is empty.
    /// </summary>
    public RlKey NextPressedKey() => (RlKey)RL.GetKeyPressed();

    /// <summary>
    /// Drains its own queue likewise, one Unicode code point per call.
    /// </summary>
    public int NextTypedCharacter() => RL.GetCharPressed();
}
