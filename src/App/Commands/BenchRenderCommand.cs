using System.Diagnostics;
using System.Globalization;
using SlotKiosk.App.Scenes;
using SlotKiosk.Engine;
using SlotKiosk.Engine.Raylib;

namespace SlotKiosk.App.Commands;

/// <summary>
/// Frames per second of the benchmark scene (200 moving sprites, 20 changing texts), in the window without the
/// frame limiter, or headless (engine and draw lists only).
/// </summary>
public sealed class BenchRenderCommand : IAppCommand
{
    public const int DefaultFrames = 600;

    /// <summary>Frames run first and left out, so the figure is of warmed-up code.</summary>
    public const int WarmUpFrames = 120;

    public string Name => "bench-render";

    public string Usage => "slotkiosk bench-render [--frames N] [--headless]";

    public int Run(IReadOnlyList<string> args)
    {
        int frames = DefaultFrames;
        bool headless = false;
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--frames":
                    frames = RunOptions.PositiveInt(RunOptions.Value(args, ref i), "--frames");
                    break;
                case "--headless":
                    headless = true;
                    break;
                default:
                    throw new UsageException($"Unknown option \"{args[i]}\".");
            }
        }
        (int shown, double seconds) = headless ? Headless(frames) : Window(frames);
        double fps = seconds > 0 ? shown / seconds : 0;
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "bench-render ({0}): {1} sprites + {2} texts, {3} frames in {4:0.00} s = {5:0.0} fps",
            headless ? "headless" : "window", BenchScene.SpriteCount, BenchScene.TextCount, shown, seconds, fps));
        return 0;
    }

    private static (int, double) Window(int frames)
    {
        var runner = new DesktopRunner(new DesktopOptions { Frames = WarmUpFrames + frames, WarmUpFrames = WarmUpFrames, Unthrottled = true });
        runner.Run(new EngineOptions(), engine => AppScenes.Open(engine, BenchScene.Name));
        return (runner.FramesMeasured, runner.SecondsMeasured);
    }

    private static (int, double) Headless(int frames)
    {
        using var host = new HeadlessHost();
        AppScenes.Open(host.Engine, BenchScene.Name);
        host.Step(WarmUpFrames);
        var clock = Stopwatch.StartNew();
        host.Step(frames);
        return (frames, clock.Elapsed.TotalSeconds);
    }
}
