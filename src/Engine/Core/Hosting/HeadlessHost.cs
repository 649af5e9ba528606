namespace SlotKiosk.Engine;

/// <summary>
/// Runs an engine without a window for tests: fixed frame length (real time is the stepped time), injected input,
/// and lookups of objects, components and log lines. Every step makes this host's engine the current one.
/// A new host first runs every reset registered with <see cref="StaticResets"/>.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly double _frameSeconds;
    private FrameInput _next = new();

    public HeadlessHost(Action<HeadlessHostOptions>? configure = null)
    {
        StaticResets.RunAll();
        var options = new HeadlessHostOptions();
        configure?.Invoke(options);
        _frameSeconds = options.FrameSeconds;
        Log = new CaptureLogSink();
        options.Engine.LogSinks.Add(Log);
        Engine = new EngineCore(options.Engine);
    }

    public EngineCore Engine { get; }

    public CaptureLogSink Log { get; }

    public IReadOnlyList<LogEntry> Errors => Log.Errors;

    public float TimeScale
    {
        get => Engine.Clock.TimeScale;
        set => Engine.Clock.TimeScale = value;
    }

    public void RegisterScene(string name, int buildIndex, Action<Scene> build) =>
        Engine.Scenes.Register(name, buildIndex, build);

    /// <summary>Requests the load and steps one frame: the scene is built at its end; start hooks come next frame.</summary>
    public void LoadScene(string name)
    {
        Engine.MakeCurrent();
        Engine.Scenes.Load(name);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            FrameInput input = _next;
            _next = new FrameInput();
            input.RealDeltaSeconds = _frameSeconds;
            Engine.StepFrame(input);
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / _frameSeconds - 1e-9));

    /// <summary>Steps until the condition holds (checked after each frame); fails after <paramref name="maxFrames"/>.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames = 600, string description = "the condition")
    {
        Engine.MakeCurrent();
        for (int frames = 0; frames < maxFrames; frames++)
        {
            if (condition())
            {
                return frames;
            }

            Step();
        }

        if (condition())
        {
            return maxFrames;
        }

        throw new TimeoutException($"{description} did not hold within {maxFrames} frames.");
    }

    /// <summary>
    /// Steps until the condition holds, giving background work (web requests, worker threads) real time between
    /// frames; fails after <paramref name="realSeconds"/> of wall time. Frame caps alone are too short under load.
    /// </summary>
    public int StepUntilSettled(Func<bool> condition, double realSeconds = 10, string description = "the condition")
    {
        Engine.MakeCurrent();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (int frames = 0; ; frames++)
        {
            if (condition())
            {
                return frames;
            }

            if (watch.Elapsed.TotalSeconds > realSeconds)
            {
                throw new TimeoutException($"{description} did not hold within {realSeconds} s.");
            }

            Step();
            Thread.Sleep(1);
        }
    }

    public void TouchDown(Vector2 screenPoint, int finger = 0) =>
        _next.PointerEvents.Add(new PointerEvent(finger, PointerEventKind.Down, screenPoint));

    public void TouchMove(Vector2 screenPoint, int finger = 0) =>
        _next.PointerEvents.Add(new PointerEvent(finger, PointerEventKind.Move, screenPoint));

    public void TouchUp(Vector2 screenPoint, int finger = 0) =>
        _next.PointerEvents.Add(new PointerEvent(finger, PointerEventKind.Up, screenPoint));

    /// <summary>Down in one frame, up in the next (steps both frames).</summary>
    public void Tap(Vector2 screenPoint, int finger = 0)
    {
        TouchDown(screenPoint, finger);
        Step();
        TouchUp(screenPoint, finger);
        Step();
    }

    /// <summary>Taps the centre of a named object (or path) as seen through the camera that draws it.</summary>
    public void TapObject(string nameOrPath) => Tap(ScreenPointOf(nameOrPath));

    public void Hover(Vector2 screenPoint) => _next.HoverPosition = screenPoint;

    public void KeyDown(Key key) => _next.KeyEvents.Add(new KeyEvent(key, true));

    public void KeyUp(Key key) => _next.KeyEvents.Add(new KeyEvent(key, false));

    /// <summary>Down in one frame, up in the next (steps both frames).</summary>
    public void TapKey(Key key)
    {
        KeyDown(key);
        Step();
        KeyUp(key);
        Step();
    }

    public void Type(string text) => _next.TypedText += text;

    /// <summary>Seen from the next frame on.</summary>
    public void Resize(int width, int height) => _next.ScreenSize = (width, height);

    public void Pause(bool paused) => Engine.Pause(paused);

    /// <summary>Replaces the open on-screen keyboard's text; throws when none is open.</summary>
    public void KeyboardType(string text) => OpenKeyboard().Text = text;

    public void KeyboardDone() => OpenKeyboard().Finish();

    public void KeyboardCancel() => OpenKeyboard().Cancel();

    private OnScreenKeyboard OpenKeyboard()
    {
        Engine.MakeCurrent();
        return OnScreenKeyboard.Current ?? throw new InvalidOperationException("No on-screen keyboard is open.");
    }

    /// <summary>The quit sequence, as when the window closes.</summary>
    public void CloseWindow() => Engine.Shutdown();

    /// <summary>An object active in the scene by name or path from a root.</summary>
    public GameObject? Find(string nameOrPath)
    {
        Engine.MakeCurrent();
        return GameObject.Find(nameOrPath);
    }

    /// <summary>An object by name or path from a root, inactive ones included.</summary>
    public GameObject? FindAny(string nameOrPath) => Engine.World.FindAny(nameOrPath);

    /// <summary>The first component of <typeparamref name="T"/> on the named object; throws if either is missing.</summary>
    public T Get<T>(string nameOrPath) where T : class
    {
        GameObject obj = Find(nameOrPath) ?? throw new InvalidOperationException($"No active object '{nameOrPath}'.");
        return obj.GetComponent<T>() ?? throw new InvalidOperationException($"'{nameOrPath}' has no {typeof(T).Name}.");
    }

    /// <summary>The screen point of an object's centre (its bounds, else its position) through the topmost camera that sees its layer.</summary>
    public Vector2 ScreenPointOf(string nameOrPath)
    {
        GameObject obj = Find(nameOrPath) ?? throw new InvalidOperationException($"No active object '{nameOrPath}'.");
        IWorldBoundsSource? bounds = obj.GetComponent<IWorldBoundsSource>();
        Vector3 centre = bounds is not null ? bounds.WorldBounds.Center : obj.Transform.Position;
        Camera camera = Enumerable.Reverse(Camera.AllCameras)
                            .FirstOrDefault(c => Layers.Contains(c.CullingMask, obj.Layer))
                        ?? throw new InvalidOperationException($"No camera draws the layer of '{nameOrPath}'.");
        Vector3 screen = camera.WorldToScreenPoint(centre);
        return new Vector2(screen.X, screen.Y);
    }

    public void Dispose() => Engine.Dispose();
}
