namespace SlotKiosk.Engine;

/// <summary>
/// Runs the GUI passes of one frame. GUI hooks run once per queued pointer or key event (press, release, drag,
/// wheel, typed character), then once more to repaint; controls act in their event's pass and are recorded in
/// the repaint pass (<see cref="Drawn"/>), which the backend draws and tests search. Layout is computed inline
/// while the hooks run; there is no pass of its own. Control ids are counted in call order within a pass, so a
/// control keeps its id in every pass. Every pass starts with the default skin and an empty layout, so a hook
/// that wants its own skin sets it each time. Coordinates are pixels from the top left of the screen.
/// </summary>
public sealed class GuiSystem
{
    [ThreadStatic]
    static GuiSystem? s_active;

    readonly Queue<GuiEvent> _queued = new();
    readonly Stack<(Vector2 Offset, Rect Clip)> _groups = new();
    List<GuiControl> _recording = [];
    int _nextId;
    bool _pointerDown;

    /// <summary>The system running passes right now; GUI calls outside a GUI hook fail.</summary>
    public static GuiSystem Active =>
        s_active ?? throw new InvalidOperationException("GUI calls are only valid inside a GUI hook");

    public IReadOnlyList<GuiControl> Drawn { get; private set; } = [];

    public int HotControl { get; set; }

    public int KeyboardControl { get; set; }

    public Vector2 MousePosition { get; private set; }

    public Vector2 ScreenSize { get; set; } = new(1920, 1080);

    internal GuiEvent CurrentEvent { get; private set; } = new(GuiEventType.Repaint, default);

    internal GuiSkin Skin { get; set; } = new();

    internal GuiLayoutState Layout { get; } = new();

    public void Queue(GuiEvent guiEvent)
    {
        ArgumentNullException.ThrowIfNull(guiEvent);
        _queued.Enqueue(guiEvent);
    }

    /// <summary>
    /// Turns one frame's touches into GUI events: finger 0 (the mouse's left button) only, y flipped from the
    /// bottom-left screen origin; the wheel at the pointer; typed characters as key events.
    /// </summary>
    public void QueueInput(IEnumerable<Touch> touches, float scroll, string typed, int screenHeight)
    {
        foreach (var touch in touches.Where(touch => touch.FingerId == 0))
        {
            var position = new Vector2(touch.Position.X, screenHeight - touch.Position.Y);
            var kind = touch.Phase switch
            {
                TouchPhase.Began => GuiEventType.MouseDown,
                TouchPhase.Moved => GuiEventType.MouseDrag,
                TouchPhase.Ended or TouchPhase.Canceled => GuiEventType.MouseUp,
                _ => (GuiEventType?)null,
            };
            if (kind is { } type)
                Queue(new GuiEvent(type, position) { Delta = new Vector2(touch.DeltaPosition.X, -touch.DeltaPosition.Y) });
        }
        if (scroll != 0f)
            Queue(new GuiEvent(GuiEventType.ScrollWheel, MousePosition) { Delta = new Vector2(0, -scroll) });
        foreach (var character in typed)
            Queue(new GuiEvent(GuiEventType.KeyDown, MousePosition) { Character = character });
    }

    /// <summary>Queues a press and a release at the centre of the last drawn control with this exact text.</summary>
    public bool Click(string text)
    {
        var control = Drawn.LastOrDefault(drawn => drawn.Text == text
            && drawn.Kind is GuiControlKind.Button or GuiControlKind.Toggle or GuiControlKind.GridCell or GuiControlKind.TextField);
        if (control is null)
            return false;
        var centre = control.Rect.Center;
        Queue(new GuiEvent(GuiEventType.MouseDown, centre));
        Queue(new GuiEvent(GuiEventType.MouseUp, centre));
        return true;
    }

    /// <summary>One frame of GUI: the hooks run once per queued event, then once to repaint.</summary>
    public void RunPasses(Action runHooks)
    {
        while (_queued.TryDequeue(out var queued))
        {
            TrackPointer(queued);
            RunPass(queued, runHooks);
        }
        _recording = [];
        RunPass(new GuiEvent(GuiEventType.Repaint, MousePosition), runHooks);
        Drawn = _recording;
    }

    internal int NextControlId() => ++_nextId;

    internal Vector2 Offset => _groups.Count == 0 ? default : _groups.Peek().Offset;

    internal Rect Clip => _groups.Count == 0 ? new Rect(0, 0, ScreenSize.X, ScreenSize.Y) : _groups.Peek().Clip;

    internal Rect ToScreen(Rect rect) => new(rect.X + Offset.X, rect.Y + Offset.Y, rect.Width, rect.Height);

    /// <summary>The pointer is over this screen rect and inside the current clip.</summary>
    internal bool IsUnderPointer(Rect screen) =>
        screen.Contains(CurrentEvent.MousePosition) && Clip.Contains(CurrentEvent.MousePosition);

    internal void PushGroup(Vector2 offset, Rect clip)
    {
        var current = Clip;
        var xMin = Math.Max(current.XMin, clip.XMin);
        var yMin = Math.Max(current.YMin, clip.YMin);
        var clipped = Rect.MinMax(xMin, yMin, Math.Max(xMin, Math.Min(current.XMax, clip.XMax)), Math.Max(yMin, Math.Min(current.YMax, clip.YMax)));
        _groups.Push((offset, clipped));
    }

    internal void PopGroup()
    {
        if (_groups.Count == 0)
            throw new InvalidOperationException("GUI group ended that was never begun");
        _groups.Pop();
    }

    internal void Record(GuiControlKind kind, Rect screen, string text, bool on, int id, GuiStyle style, Texture? image = null)
    {
        if (CurrentEvent.Type == GuiEventType.Repaint && screen.Overlaps(Clip))
            _recording.Add(new GuiControl(kind, screen, text, on, id, style, image));
    }

    void TrackPointer(GuiEvent queued)
    {
        if (queued.Type == GuiEventType.MouseDown)
            _pointerDown = true;
        else if (queued.Type == GuiEventType.MouseUp)
            _pointerDown = false;
        if (queued.Type is GuiEventType.MouseDown or GuiEventType.MouseUp or GuiEventType.MouseDrag)
            MousePosition = queued.MousePosition;
    }

    void RunPass(GuiEvent guiEvent, Action runHooks)
    {
        var previous = s_active;
        s_active = this;
        CurrentEvent = guiEvent;
        _nextId = 0;
        Skin = new GuiSkin();
        Layout.Reset(new Rect(0, 0, ScreenSize.X, ScreenSize.Y));
        _groups.Clear();
        try
        {
            runHooks();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error, "GUI pass");
        }
        finally
        {
            _groups.Clear();
            s_active = previous;
            if (!_pointerDown && guiEvent.Type == GuiEventType.Repaint)
                HotControl = 0;
        }
    }
}
