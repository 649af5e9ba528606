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
/// release is seen. The mouse has states only: a press seen down in one frame and up in a later one counts. A click
/// or a swipe that begins and ends between two frames (a slow frame is longer than a hand's tap or swipe) leaves no
/// trace in the states: the device's own events (<see cref="IRawButtonSource"/>) show it, with where the pointer
/// stood on the screen at its press and at its release, when the window has the focus. A click goes down and up in
/// one frame; a swipe goes down where it was pressed, and moves and lifts where it was let go in the next frame (a
/// touch that begins in a frame stands where the frame's last event puts it).
/// </para>
/// </summary>
public sealed class RaylibInput(IWindowInputSource window, IRawButtonSource? rawButtons = null)
{
    private readonly List<RawButtonEvent> _rawEvents = [];

    /// <summary>The end of a swipe taken from the device's events, for the next frame.</summary>
    private readonly List<PointerEvent> _nextFrame = [];
    private bool _pointerDown;
    private System.Numerics.Vector2 _lastMouse = new(float.NaN, float.NaN);

    /// <summary>
    /// Raw presses the window's state has not shown yet. The two arrive on their own connections, so either may come
    /// a frame before the other; a release settles the count.
    /// </summary>
    private int _rawPressesUnseen;

    /// <summary>Where the pointer stood on the screen at the last raw press.</summary>
    private System.Numerics.Vector2 _rawPressAt;

    public RaylibInput(IRawButtonSource? rawButtons) : this(new RaylibWindowInputSource(), rawButtons)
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
        input.PointerEvents.AddRange(_nextFrame);
        _nextFrame.Clear();
        _rawEvents.Clear();
        rawButtons?.TakeEvents(_rawEvents);
        System.Numerics.Vector2 m = window.MousePosition;
        Vector2 point = box.ToScreenClamped(new Vector2(m.X, m.Y));
        bool moved = m != _lastMouse;
        _lastMouse = m;
        if (window.IsLeftButtonPressed && !_pointerDown && box.ToScreen(new Vector2(m.X, m.Y)) != null)
        {
            _pointerDown = true;
            // A press the state shows only a frame or more after it came goes down where the device had it; the
            // pointer's place now follows as a move in the next frame.
            Vector2 down = RawPressOnPicture(box) ?? point;
            if (down != point)
                _lastMouse = new System.Numerics.Vector2(float.NaN, float.NaN);
            input.PointerEvents.Add(new PointerEvent(0, PointerEventKind.Down, down));
        }
        else if (_pointerDown && moved)
        {
            input.PointerEvents.Add(new PointerEvent(0, PointerEventKind.Move, point));
        }
        if (window.IsLeftButtonPressed)
            _rawPressesUnseen--;
        if (_pointerDown && !window.IsLeftButtonDown)
        {
            _pointerDown = false;
            input.PointerEvents.Add(new PointerEvent(0, PointerEventKind.Up, point));
        }
        TakeClicksBetweenFrames(input, box);
        if (!_pointerDown)
            input.HoverPosition = point;
        input.ScrollDelta = window.WheelMove;
    }

    /// <summary>
    /// Where the raw press the state has not shown yet was, on the picture: the last one of an earlier frame, else the
    /// first one of this frame's.
    /// </summary>
    private Vector2? RawPressOnPicture(Letterbox box)
    {
        System.Numerics.Vector2? at = _rawPressesUnseen > 0 ? _rawPressAt
            : _rawEvents.FirstOrDefault(e => e.Press) is { Press: true } first ? first.PointerOnScreen : null;
        if (at is not { } screen)
            return null;
        System.Numerics.Vector2 m = screen - window.Position;
        return box.ToScreen(new Vector2(m.X, m.Y));
    }

    private void TakeClicksBetweenFrames(FrameInput input, Letterbox box)
    {
        foreach (RawButtonEvent e in _rawEvents)
        {
            if (e.Press)
            {
                _rawPressesUnseen++;
                _rawPressAt = e.PointerOnScreen;
                continue;
            }
            bool unseen = _rawPressesUnseen > 0 && !_pointerDown && !window.IsLeftButtonDown;
            _rawPressesUnseen = 0;
            System.Numerics.Vector2 from = _rawPressAt - window.Position, to = e.PointerOnScreen - window.Position;
            if (!unseen || !window.IsFocused || box.ToScreen(new Vector2(from.X, from.Y)) is not { } down)
                continue;
            Vector2 up = box.ToScreenClamped(new Vector2(to.X, to.Y));
            input.PointerEvents.Add(new PointerEvent(0, PointerEventKind.Down, down));
            if (up == down)
            {
                input.PointerEvents.Add(new PointerEvent(0, PointerEventKind.Up, up));
                continue;
            }
            _nextFrame.Add(new PointerEvent(0, PointerEventKind.Move, up));
            _nextFrame.Add(new PointerEvent(0, PointerEventKind.Up, up));
        }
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
