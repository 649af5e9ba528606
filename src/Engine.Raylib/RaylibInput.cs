using SlotKiosk.Engine;
using RlKey = Raylib_cs.KeyboardKey;

namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// Reads the window's mouse, keys and typed characters once per frame into a <see cref="FrameInput"/>. The left
/// button is finger 0 (the window reports touches as that button too); positions are design screen pixels
/// with the origin bottom left.
/// <para>
/// Keys come from the window's queue of pressed keys, not from its key states: a key pressed and let go between two
/// frames is in the queue but was never down in a state. Each queued key goes down, and up in the same frame when it
/// is no longer held (the engine shows that up one frame later). A key held across frames goes up in the frame its
/// release is seen. The mouse has states only: a press seen down in one frame and up in a later one counts; a press
/// and release that both fall between two frames leave no trace in the states and are lost.
/// </para>
/// </summary>
public sealed class RaylibInput(IWindowInputSource window)
{
    private bool _pointerDown;
    private System.Numerics.Vector2 _lastMouse = new(float.NaN, float.NaN);

    public RaylibInput() : this(new RaylibWindowInputSource())
    {
    }

    public void Collect(FrameInput input, Letterbox box)
    {
        CollectPointer(input, box);
        List<RlKey> pressed = QueuedKeys();
        CollectKeys(input, pressed);
        input.TypedText = TypedText(pressed);
    }

    private void CollectPointer(FrameInput input, Letterbox box)
    {
        System.Numerics.Vector2 m = window.MousePosition;
        Vector2 point = box.ToScreenClamped(new Vector2(m.X, m.Y));
        bool moved = m != _lastMouse;
        _lastMouse = m;

        if (window.IsLeftButtonPressed && !_pointerDown && box.ToScreen(new Vector2(m.X, m.Y)) != null)
        {
            _pointerDown = true;
            input.PointerEvents.Add(new PointerEvent(0, PointerEventKind.Down, point));
        }
        else if (_pointerDown && moved)
        {
            input.PointerEvents.Add(new PointerEvent(0, PointerEventKind.Move, point));
        }
        if (_pointerDown && !window.IsLeftButtonDown)
        {
            _pointerDown = false;
            input.PointerEvents.Add(new PointerEvent(0, PointerEventKind.Up, point));
        }
        if (!_pointerDown)
            input.HoverPosition = point;
        input.ScrollDelta = window.WheelMove;
    }

    private List<RlKey> QueuedKeys()
    {
        var keys = new List<RlKey>();
        for (RlKey key = window.NextPressedKey(); key != RlKey.Null; key = window.NextPressedKey())
            keys.Add(key);
        return keys;
    }

    private void CollectKeys(FrameInput input, List<RlKey> pressed)
    {
        // Releases of keys that went down in earlier frames come first: a key let go and pressed again in one
        // frame then goes up and down again in that order.
        foreach ((Key ours, RlKey key) in RaylibKeys.Pairs)
        {
            if (window.IsKeyReleased(key))
                input.KeyEvents.Add(new KeyEvent(ours, false));
        }
        foreach (RlKey key in pressed)
        {
            Key ours = RaylibKeys.ToKey(key);
            if (ours == Key.None)
                continue;
            input.KeyEvents.Add(new KeyEvent(ours, true));
            if (!window.IsKeyDown(key))
                input.KeyEvents.Add(new KeyEvent(ours, false));
        }
    }

    private string TypedText(List<RlKey> pressed)
    {
        var typed = new System.Text.StringBuilder();
        foreach (RlKey key in pressed.Where(k => k == RlKey.Backspace))
            typed.Append('\b');
        if (window.IsKeyPressedRepeat(RlKey.Backspace))
            typed.Append('\b');
        for (int c = window.NextTypedCharacter(); c != 0; c = window.NextTypedCharacter())
            typed.Append(char.ConvertFromUtf32(c));
        if (pressed.Any(k => k is RlKey.Enter or RlKey.KpEnter))
            typed.Append('\n');
        return typed.ToString();
    }
}
