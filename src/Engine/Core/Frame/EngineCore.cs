using System.Collections.Concurrent;
using System.Reflection;

namespace SlotKiosk.Engine;

/// <summary>
/// One engine: its objects, clocks, input, scenes, services and frame loop. The backend (desktop or headless host)
/// calls <see cref="StepFrame"/> once per frame. Scripts reach it through the static facades (Time, Input,
/// SceneManager, GameObject.Find…), which use the engine of the calling thread: engine objects are main-thread only.
/// </summary>
public sealed class EngineCore : IDisposable
{
    [ThreadStatic]
    private static EngineCore? s_current;

    private static readonly Lazy<Type[]> s_moduleTypes = new(FindModuleTypes);

    private readonly List<IFrameSystem> _systems = [];
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly PointerEventDispatcher _pointerEvents = new();
    private bool _quitRequested;

    public EngineCore(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        MainThreadId = Environment.CurrentManagedThreadId;
        Clock = new Clock();
        Log = new LogHub(() => Clock.FrameCount);
        foreach (ILogSink sink in options.LogSinks)
        {
            Log.AddSink(sink);
        }

        Services = options.Services;
        IsDevelopmentBuild = options.DevelopmentBuild;
        Input = new InputState();
        Screen = new ScreenState(options.ScreenWidth, options.ScreenHeight);
        Random = new GameRandom(options.RandomSeed);
        WallClock = options.WallClock;
        World = new ObjectWorld(this);
        Routines = new RoutineScheduler(this);
        DelayedCalls = new DelayedCallScheduler(this);
        Scenes = new SceneDirector(this);
        s_current = this;

        var modules = s_moduleTypes.Value.Select(t => (IEngineModule)Activator.CreateInstance(t)!)
            .Concat(options.Modules)
            .OrderBy(m => m.Order).ThenBy(m => m.GetType().FullName, StringComparer.Ordinal);
        foreach (IEngineModule module in modules)
        {
            module.Install(this);
        }
    }

    /// <summary>The engine of the calling thread; throws on any other thread.</summary>
    public static EngineCore Current => s_current ?? throw new InvalidOperationException(
        "No engine runs on this thread. Engine objects are main-thread only: hand results back through fields the main thread polls.");

    public static EngineCore? TryGetCurrent() => s_current;

    /// <summary>The thread that last stepped (or made) this engine.</summary>
    public int MainThreadId { get; private set; }

    public Clock Clock { get; }

    public LogHub Log { get; }

    public ServiceRegistry Services { get; }

    public InputState Input { get; }

    public ScreenState Screen { get; }

    public GameRandom Random { get; }

    public IWallClock WallClock { get; set; }

    public SceneDirector Scenes { get; }

    public bool IsDevelopmentBuild { get; set; }

    /// <summary>True once the quit sequence ran; the backend then closes.</summary>
    public bool IsShutDown { get; private set; }

    internal ObjectWorld World { get; }

    internal RoutineScheduler Routines { get; }

    internal DelayedCallScheduler DelayedCalls { get; }

    /// <summary>Raised at the end of the quit sequence, after the last destruction hook (settings flush here).</summary>
    public event Action? ShuttingDown;

    /// <summary>Makes this the engine of the calling thread.</summary>
    public void MakeCurrent()
    {
        s_current = this;
        MainThreadId = Environment.CurrentManagedThreadId;
    }

    internal void CheckThread(string objectName)
    {
        if (IsDevelopmentBuild && Environment.CurrentManagedThreadId != MainThreadId)
        {
            throw new InvalidOperationException(
                $"'{objectName}' was used from another thread; engine objects are main-thread only.");
        }
    }

    public void AddSystem(IFrameSystem system) => _systems.Add(system);

    public void RemoveSystem(IFrameSystem system) => _systems.Remove(system);

    public T? GetSystem<T>() where T : class, IFrameSystem => _systems.OfType<T>().FirstOrDefault();

    /// <summary>Runs an action on the main thread at the start of the next frame; callable from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Asks for the quit sequence at the end of this frame.</summary>
    public void RequestQuit() => _quitRequested = true;

    /// <summary>GUI hooks of enabled behaviours on active objects, in call order; the GUI system calls this per pass.</summary>
    public void RunGuiHooks() => World.RunHook(Hook.Gui);

    /// <summary>One whole frame, phases 1 to 11.</summary>
    public void StepFrame(FrameInput input)
    {
        if (IsShutDown)
        {
            return;
        }

        MakeCurrent();

        Clock.BeginFrame(input.RealDeltaSeconds);
        if (input.ScreenSize is { } size)
        {
            Screen.Apply(size.Width, size.Height);
        }

        Input.BeginFrame(input, Clock.RealTimeSinceStartup, Clock.FrameCount);
        while (_posted.TryDequeue(out Action? action))
        {
            Guard(action, "posted action");
        }

        RunPhase(FramePhase.ClocksAndInput, null);
        RunPhase(FramePhase.Start, World.RunStarts);
        RunPhase(FramePhase.FixedStep, RunFixedSteps);
        RunPhase(FramePhase.Pointer, () => _pointerEvents.Run(this));
        RunPhase(FramePhase.Frame, () => World.RunHook(Hook.Frame));
        RunPhase(FramePhase.Routines, () =>
        {
            Routines.RunFrame();
            DelayedCalls.RunFrame();
        });
        RunPhase(FramePhase.AfterFrame, () => World.RunHook(Hook.AfterFrame));
        RunPhase(FramePhase.Destroy, () => World.ProcessDestroys(includeDelayed: true));
        RunPhase(FramePhase.Draw, null);
        RunPhase(FramePhase.EndOfFrame, Routines.RunEndOfFrame);
        RunPhase(FramePhase.SceneLoad, () =>
        {
            World.ProcessDestroys(includeDelayed: false);
            Scenes.RunPendingLoad();
        });

        if (_quitRequested)
        {
            Shutdown();
        }
    }

    /// <summary>Pause hooks of every live behaviour, then the engine parts that listen.</summary>
    public void Pause(bool paused)
    {
        MakeCurrent();
        World.RunHook(Hook.Pause, paused);
        foreach (IPauseListener listener in _systems.OfType<IPauseListener>().ToArray())
        {
            Guard(() => listener.OnPause(paused), "pause listener");
        }
    }

    /// <summary>
    /// The quit sequence: every object, survivors included, gets its disable hooks, then its destruction hooks;
    /// then <see cref="ShuttingDown"/> (settings flush). Runs once.
    /// </summary>
    public void Shutdown()
    {
        if (IsShutDown)
        {
            return;
        }

        MakeCurrent();
        World.DestroyAll(includeSurvivors: true);
        IsShutDown = true;
        try
        {
            ShuttingDown?.Invoke();
        }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, "shut-down");
        }
    }

    public void Dispose()
    {
        Shutdown();
        if (ReferenceEquals(s_current, this))
        {
            s_current = null;
        }
    }

    private void RunFixedSteps()
    {
        int steps = Clock.TakeFixedSteps();
        for (int i = 0; i < steps; i++)
        {
            Clock.AdvanceFixedTime();
            Clock.InFixedStep = true;
            try
            {
                World.RunHook(Hook.FixedStep);
            }
            finally
            {
                Clock.InFixedStep = false;
            }
        }

        Routines.RunFixed(steps);
    }

    private void RunPhase(FramePhase phase, Action? builtIn)
    {
        IFrameSystem[] systems = _systems.Where(s => s.Phase == phase).OrderBy(s => s.Order).ToArray();
        foreach (IFrameSystem system in systems.Where(s => s.Order < 0))
        {
            Guard(() => system.Run(this), system.GetType().Name);
        }

        if (builtIn is not null)
        {
            Guard(builtIn, $"phase {phase}");
        }

        foreach (IFrameSystem system in systems.Where(s => s.Order >= 0))
        {
            Guard(() => system.Run(this), system.GetType().Name);
        }
    }

    private static void Guard(Action action, string where)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, where);
        }
    }

    private static Type[] FindModuleTypes() =>
        typeof(EngineCore).Assembly.GetTypes()
            .Where(t => typeof(IEngineModule).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false } &&
                        t.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                            Type.EmptyTypes) is not null)
            .ToArray();
}
