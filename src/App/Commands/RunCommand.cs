using SlotKiosk.App.Scenes;
using SlotKiosk.Engine;
using SlotKiosk.Engine.Raylib;

namespace SlotKiosk.App.Commands;

/// <summary>Opens the app's first scene (or a named one) in the window, or headless for tests.</summary>
public sealed class RunCommand : IAppCommand
{
    public string Name => "run";

    public string Usage => "slotkiosk [--scene NAME] [--frames N] [--screenshot FILE.png] [--input \"FRAME:key:NAME FRAME:tap:X,Y FRAME:swipe:X1,Y1,X2,Y2 ...\"] [--headless] [--dev] [--report-texts] [--frame-sleep MS] [--fixed-step] [--control] [--window WIDTHxHEIGHT]";

    public int Run(IReadOnlyList<string> args)
    {
        RunOptions options = RunOptions.Parse(args);
        PrepareScreenshotFolder(options.Screenshot);
        using DataFolderLock? folderLock = AppStorage.Lock();
        if (folderLock == null)
        {
            if (!options.Headless)
                ShowAlreadyRunning(options);
            return AppStorage.AlreadyRunningExitCode;
        }
        return options.Headless ? RunHeadless(options) : RunWindow(options);
    }

    /// <summary>Seconds the window of a second copy shows that the app runs already.</summary>
    private const int AlreadyRunningSeconds = 6;

    // Someone who started the app from the desktop sees no console: the window says it, then closes. It reads and
    // writes nothing in the data folder, which belongs to the running copy.
    private static void ShowAlreadyRunning(RunOptions options)
    {
        var runner = new DesktopRunner(new DesktopOptions
        {
            Frames = options.Frames ?? AlreadyRunningSeconds * 60,
            ScreenshotPath = options.Screenshot,
            PauseWhenUnfocused = false,
        });
        var engineOptions = new EngineOptions();
        engineOptions.LogSinks.Add(new ConsoleLogSink());
        runner.Run(engineOptions, engine =>
        {
            engine.MakeCurrent();
            engine.Services.Get<ScreenNotice>().Show(AppStorage.AlreadyRunningMessage, AlreadyRunningSeconds + 1);
        });
    }

    private static void Configure(RunOptions options, EngineOptions engineOptions)
    {
        engineOptions.DevelopmentBuild = options.Development;
        engineOptions.LogSinks.Add(new ConsoleLogSink());
        AppStorage.Configure(engineOptions);
    }

    private static int RunWindow(RunOptions options)
    {
        var desktop = new DesktopOptions();
        if (options.Window is WindowSize size)
            desktop = desktop with { WindowWidth = size.Width, WindowHeight = size.Height };
        InputScript? script = options.Input;
        ControlChannel? control = options.Control ? ControlChannel.Listen(Console.In) : null;
        EngineCore? running = null;
        var runner = new DesktopRunner(desktop with
        {
            Frames = options.Frames,
            ScreenshotPath = options.Screenshot,
            ExtraInput = script == null && control == null ? null : (frame, input) =>
            {
                script?.AddTo(frame, input, desktop.DesignHeight);
                control?.AddTo(frame, input, desktop.DesignHeight, running!);
            },
            FrameSleepMilliseconds = options.FrameSleepMilliseconds,
            FixedStep = options.FixedStep,
            // A run of a set number of frames or a driven one is unattended: another window taking the focus must not stop it.
            PauseWhenUnfocused = options.Frames == null && !options.Control,
        });
        var engineOptions = new EngineOptions();
        Configure(options, engineOptions);
        return runner.Run(engineOptions, engine =>
        {
            running = engine;
            AppScenes.Open(engine, options.Scene);
        }, engine => Report(options, engine));
    }

    private static int RunHeadless(RunOptions options)
    {
        using var host = new HeadlessHost(o => Configure(options, o.Engine));
        // without a text report nobody reads what a frame draws
        if (host.Engine.Services.Get<IRenderBackend>() is HeadlessRenderBackend backend)
            backend.Watched = options.ReportTexts;
        AppScenes.Open(host.Engine, options.Scene);
        int frames = options.Frames ?? Math.Max(1, (options.Input?.LastFrame ?? 0) + 1);
        // The app's own quit (the lobby's back key) ends the run before its frames.
        for (int frame = 0; frame < frames && !host.Engine.IsShutDown; frame++)
        {
            if (options.Input != null)
                Feed(host, options.Input, frame);
            host.Step();
            // a headless run's clock counts frames, so a sleep gives the machine's own work (downloads) real time per frame
            if (options.FrameSleepMilliseconds > 0)
                Thread.Sleep(options.FrameSleepMilliseconds);
        }
        Report(options, host.Engine);
        host.CloseWindow();
        return 0;
    }

    /// <exception cref="UsageException">The screenshot's folder cannot be made.</exception>
    private static void PrepareScreenshotFolder(string? screenshot)
    {
        if (screenshot == null)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(screenshot))!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new UsageException($"--screenshot cannot write into the folder of \"{screenshot}\": {e.Message}");
        }
    }

    private static void Feed(HeadlessHost host, InputScript input, int frame)
    {
        (IReadOnlyList<PointerEvent> pointer, IReadOnlyList<KeyEvent> keys) = input.EventsAt(frame, Screen.Height);
        foreach (PointerEvent e in pointer)
        {
            if (e.Kind == PointerEventKind.Down)
                host.TouchDown(e.Position, e.FingerId);
            else if (e.Kind == PointerEventKind.Move)
                host.TouchMove(e.Position, e.FingerId);
            else
                host.TouchUp(e.Position, e.FingerId);
        }
        foreach (KeyEvent e in keys)
        {
            if (e.Down)
                host.KeyDown(e.Key);
            else
                host.KeyUp(e.Key);
        }
    }

    private static void Report(RunOptions options, EngineCore engine)
    {
        if (options.ReportTexts)
            TextReport.Write(engine.GetSystem<DrawSystem>()!.Last, Console.Out);
    }
}
