using RlKey = Raylib_cs.KeyboardKey;

namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// What the window reports of the mouse and the keys in one frame: button and key states as they stand after the
/// frame's events were polled, the edges against the previous frame, and the queues of keys pressed and characters
/// typed since then (each read empties one entry). Raylib's window is the one source; tests give their own.
/// </summary>
public interface IWindowInputSource
{
    System.Numerics.Vector2 MousePosition { get; }

    bool IsLeftButtonDown { get; }

    bool IsLeftButtonPressed { get; }

    /// <summary>Whether the window has the keyboard focus, so that a click the pointer gives is its own.</summary>
    bool IsFocused { get; }

    /// <summary>The top left corner of the window's picture on the screen, in screen pixels.</summary>
    System.Numerics.Vector2 Position { get; }

    float WheelMove { get; }

    bool IsKeyDown(RlKey key);

    bool IsKeyReleased(RlKey key);

    bool IsKeyPressedRepeat(RlKey key);

    /// <summary>The next key pressed since the last frame, or <see cref="RlKey.Null"/> when none is left.</summary>
    RlKey NextPressedKey();

    /// <summary>The next character typed since the last frame (a Unicode code point), or 0 when none is left.</summary>
    int NextTypedCharacter();
}
