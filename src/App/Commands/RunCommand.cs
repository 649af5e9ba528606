using SlotKiosk.App.Scenes;
using SlotKiosk.Engine;
using SlotKiosk.Engine.Raylib;

namespace SlotKiosk.App.Commands;

/// <summary>Opens the app's first scene (or a named one) in the window, or headless for tests.</summary>
public sealed class RunCommand : IAppCommand
{
    public string Name => "run";

    public string Usage => "slotkiosk [--scene NAME] [--frames N] [--screenshot FILE.png] [--headless] [--dev] [--report-texts]";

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
        var runner = new DesktopRunner(new DesktopOptions { Frames = options.Frames, ScreenshotPath = options.Screenshot });
        return runner.Run(engineOptions, engine => AppScenes.Open(engine, scene), engine => Report(options, engine));
    }

    private static int RunHeadless(RunOptions options, string? scene, EngineOptions engineOptions)
    {
        using var host = new HeadlessHost(o => CopyInto(engineOptions, o.Engine));
        AppScenes.Open(host.Engine, scene);
        host.Step(options.Frames ?? 1);
        if (options.Screenshot != null)
            host.Engine.Services.Get<IRenderBackend>().SaveScreenshot(options.Screenshot);
        Report(options, host.Engine);
        host.CloseWindow();
        return 0;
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
