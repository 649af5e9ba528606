/*
 * Turns the raw key and pointer events of a frame into state that stays fixed until the next
 * BeginFrame. BeginFrame runs TakeKeys, then TakeTouches, and only then applies the hover
 * position, which depends on the touch list just built. Keys live in sets for held, pressed and
 * released, while touches live in mutable records that are copied into a fresh array for readers.
 * A release that arrives in the same frame as its press is stored and applied at the start of the
 * next call, so both edges can be seen.
 */
namespace SlotKiosk.Engine;

/// <summary>
/// The input snapshot of one frame, taken in phase 1 from the backend's events. A press and release between two
/// frames gives Began (button down) in one frame and Ended (button up) in the next. The left mouse button is finger 0.
/// </summary>
public sealed class InputState
{
    private readonly List<TouchRecord> _touches = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _down = [];
    private readonly HashSet<Key> _up = [];
    /// <summary>
    /// Keys released in the frame they were pressed. They stay in _held until the next TakeKeys
    /// reports them as up.
    /// </summary>
    private readonly List<Key> _deferredUp = [];
    private Touch[] _snapshot = [];
    private Vector2 _pointer;

    public IReadOnlyList<Touch> Touches => _snapshot;

    public int TouchCount => _snapshot.Length;

    /// <summary>
    /// The index is a position in this frame's snapshot, not a finger id, and must be below
    /// TouchCount.
    /// </summary>
    public Touch GetTouch(int index) => _snapshot[index];

    /// <summary>The pointer: finger 0 while it is down, else the last hover position.</summary>
    public Vector2 PointerPosition => _pointer;

    public bool PointerDown { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerUp { get; private set; }

    public string TypedText { get; private set; } = "";

    public float ScrollDelta { get; private set; }

    public bool GetKey(Key key) => _held.Contains(key);

    public bool GetKeyDown(Key key) => _down.Contains(key);

    public bool GetKeyUp(Key key) => _up.Contains(key);

    public bool AnyKey => _held.Count > 0 || PointerHeld;

    public bool AnyKeyDown => _down.Count > 0 || PointerDown;

    internal void BeginFrame(FrameInput input, float now, int frame)
    {
        TakeKeys(input.KeyEvents);
        TakeTouches(input.PointerEvents, now, frame);
        // An ended finger 0 stays in _touches for its last frame, so hover takes over the pointer
        // only in the frame after that.
        if (input.HoverPosition is { } hover && _touches.All(t => t.FingerId != 0))
        {
            _pointer = hover;
        }

        TypedText = input.TypedText;
        ScrollDelta = input.ScrollDelta;
    }

    private void TakeKeys(List<KeyEvent> events)
    {
        _down.Clear();
        _up.Clear();
        // Runs before the new events, so a key tapped last frame can be pressed again in this one
        // and then counts as both up and down.
        foreach (Key key in _deferredUp)
        {
            _held.Remove(key);
            _up.Add(key);
        }

        _deferredUp.Clear();
        foreach (KeyEvent e in events)
        {
            if (e.Down)
            {
                // Add returns false for a key already held, so repeated Down events give no second
                // press.
                if (_held.Add(e.Key))
                {
                    _down.Add(e.Key);
                }
            }
            else if (_down.Contains(e.Key))
            {
                _deferredUp.Add(e.Key);
            }
            else if (_held.Remove(e.Key))
            {
                _up.Add(e.Key);
            }
        }
    }

    private void TakeTouches(List<PointerEvent> events, float now, int frame)
    {
        // Touches that ended last frame have been reported once and leave now, before new events
        // can match them.
        _touches.RemoveAll(t => t.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        foreach (TouchRecord t in _touches)
        {
            t.Previous = t.Position;
            t.ChangedThisFrame = false;
            // Applies the ending held back from the frame in which the touch began.
            if (t.EndNextFrame is { } ending)
            {
                t.Phase = ending;
                t.EndNextFrame = null;
                t.ChangedThisFrame = true;
            }
        }

        foreach (PointerEvent e in events)
        {
            // Ended records are skipped, so a new Down for the same finger id starts a record of
            // its own.
            TouchRecord? t = _touches.FirstOrDefault(r => r.FingerId == e.FingerId && r.Phase is not (TouchPhase.Ended or TouchPhase.Canceled));
            switch (e.Kind)
            {
                case PointerEventKind.Down when t is null:
                    _touches.Add(new TouchRecord(e.FingerId, e.Position, now, frame));
                    break;
                case PointerEventKind.Move when t is not null && t.EndNextFrame is null:
                    t.Position = e.Position;
                    break;
                case PointerEventKind.Up or PointerEventKind.Cancel when t is not null && t.EndNextFrame is null:
                    TouchPhase end = e.Kind == PointerEventKind.Up ? TouchPhase.Ended : TouchPhase.Canceled;
                    t.Position = e.Position;
                    // Ending at once would overwrite Began before anyone saw it. The frame number
                    // is needed too, because a touch from the previous frame still has phase Began
                    // here until the loop below updates it.
                    if (t.Phase == TouchPhase.Began && t.BeganFrame == frame)
                    {
                        t.EndNextFrame = end;
                    }
                    else
                    {
                        t.Phase = end;
                        t.ChangedThisFrame = true;
                    }

                    break;
            }
        }

        var list = new List<Touch>();
        foreach (TouchRecord t in _touches)
        {
            bool fresh = t.Phase == TouchPhase.Began && t.BeganFrame == frame;
            // Only touches that neither began nor ended this frame are classed by movement.
            // Several Move events in one frame collapse into one comparison with last frame's
            // position.
            if (!fresh && t.Phase is not (TouchPhase.Ended or TouchPhase.Canceled) && !t.ChangedThisFrame)
            {
                t.Phase = t.Position == t.Previous ? TouchPhase.Stationary : TouchPhase.Moved;
            }

            if (t.Phase == TouchPhase.Moved)
            {
                // Makes DeltaTime 0 while moving. A touch that last moved at 1.5 s and rests
                // reports 0.5 at 2.0 s.
                t.LastChange = now;
            }

            // A new touch reports zero delta even if Move events followed its Down in the same
            // frame.
            list.Add(new Touch(t.FingerId, t.Position, fresh ? Vector2.Zero : t.Position - t.Previous,
                now - t.LastChange, t.Phase));
        }

        _snapshot = list.ToArray();
        TouchRecord? primary = _touches.FirstOrDefault(t => t.FingerId == 0);
        PointerDown = primary is not null && primary.Phase == TouchPhase.Began;
        PointerUp = primary is not null && primary.Phase is TouchPhase.Ended or TouchPhase.Canceled;
        // Held is already true in the frame of the press and false in the frame of the release.
        PointerHeld = primary is not null && !PointerUp;
        if (primary is not null)
        {
            _pointer = primary.Position;
        }
    }

    private sealed class TouchRecord(int fingerId, Vector2 position, float now, int frame)
    {
        public int FingerId { get; } = fingerId;
        public Vector2 Position { get; set; } = position;
        public Vector2 Previous { get; set; } = position;
        public TouchPhase Phase { get; set; } = TouchPhase.Began;
        public int BeganFrame { get; } = frame;
        public float LastChange { get; set; } = now;
        public bool ChangedThisFrame { get; set; } = true;
        public TouchPhase? EndNextFrame { get; set; }
    }
}
