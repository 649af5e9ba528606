using SlotKiosk.App.Scenes;
using SlotKiosk.Engine;
using SlotKiosk.Engine.Raylib;

namespace SlotKiosk.App.Commands;

/// <summary>Opens the app's first scene (or a named one) in the window, or headless for tests.</summary>
public sealed class RunCommand : IAppCommand
{
    public string Name => "run";

    public string Usage => "slotkiosk [--scene NAME] [--frames N] [--screenshot FILE.png] [--input \"FRAME:key:NAME FRAME:tap:X,Y FRAME:swipe:X1,Y1,X2,Y2 ...\"] [--headless] [--dev] [--report-texts] [--frame-sleep MS]";

    public int Run(IReadOnlyList<string> args)
    {
        RunOptions options = RunOptions.Parse(args);
        string? scene = options.Scene;
        var engineOptions = new EngineOptions { DevelopmentBuild = options.Development };
        engineOptions.LogSinks.Add(new ConsoleLogSink());
        return options.Headless ? RunHeadless(options, scene, engineOptions) : RunWindow(options, scene, engineOptions);
    }

    private static int RunWindow(RunOptions options, string? scene, EngineOptions engineOptions)
    {
        var desktop = new DesktopOptions();
        InputScript? script = options.Input;
        var runner = new DesktopRunner(desktop with
        {
            Frames = options.Frames,
            ScreenshotPath = options.Screenshot,
            ExtraInput = script == null ? null : (frame, input) => script.AddTo(frame, input, desktop.DesignHeight),
            FrameSleepMilliseconds = options.FrameSleepMilliseconds,
            // A run of a set number of frames is unattended: another window taking the focus must not stop it.
            PauseWhenUnfocused = options.Frames == null,
        });
        return runner.Run(engineOptions, engine => AppScenes.Open(engine, scene), engine => Report(options, engine));
    }

    private static int RunHeadless(RunOptions options, string? scene, EngineOptions engineOptions)
    {
        using var host = new HeadlessHost(o => CopyInto(engineOptions, o.Engine));
        AppScenes.Open(host.Engine, scene);
        int frames = options.Frames ?? Math.Max(1, (options.Input?.LastFrame ?? 0) + 1);
        for (int frame = 0; frame < frames; frame++)
        {
            if (options.Input != null)
                Feed(host, options.Input, frame);
            host.Step();
        }
        if (options.Screenshot != null)
            host.Engine.Services.Get<IRenderBackend>().SaveScreenshot(options.Screenshot);
        Report(options, host.Engine);
        host.CloseWindow();
        return 0;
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

    private static void CopyInto(EngineOptions from, EngineOptions to)
    {
        to.DevelopmentBuild = from.DevelopmentBuild;
        to.LogSinks.AddRange(from.LogSinks);
    }

    private static void Report(RunOptions options, EngineCore engine)
    {
        if (options.ReportTexts)
            TextReport.Write(engine.GetSystem<DrawSystem>()!.Last, Console.Out);
    }
}
