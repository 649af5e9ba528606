/*
 * Parses the options, runs the chosen scene in a window or headless, and prints one line of
 * figures. Both ways first run the warm-up frames and then hand back a Measured, so Run computes
 * the rates in one place. The window path takes its figures from the runner, while the headless
 * path steps the engine and reads the clocks itself.
 */
using System.Diagnostics;
using System.Globalization;
using SlotKiosk.App.Scenes;
using SlotKiosk.Engine;
using SlotKiosk.Engine.Raylib;

namespace SlotKiosk.App.Commands;

/// <summary>
/// Frames per second and processor time a frame of the benchmark scene (200 moving sprites, 20 changing texts) or
/// of a named scene, in the window without the frame limiter, or headless (engine and draw lists only). A named
/// scene runs on fixed steps, as the window tests run it, and keeps nothing it would save.
/// </summary>
public sealed class BenchRenderCommand : IAppCommand
{
    public const int DefaultFrames = 600;

    /// <summary>Frames run first and left out, so the figure is of warmed-up code.</summary>
    public const int WarmUpFrames = 120;

    public string Name => "bench-render";

    public string Usage => "slotkiosk bench-render [--scene NAME] [--frames N] [--window WIDTHxHEIGHT] [--headless]";

    public int Run(IReadOnlyList<string> args)
    {
        int frames = DefaultFrames;
        bool headless = false;
        string? scene = null;
        var window = new WindowSize(s_defaultWindow.WindowWidth, s_defaultWindow.WindowHeight);
        // RunOptions.Value takes the index by reference, as an option's value is the next argument
        // and must not be read as an option itself.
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
                case "--scene":
                    scene = RunOptions.Value(args, ref i);
                    break;
                case "--window":
                    window = WindowSize.Parse(RunOptions.Value(args, ref i));
                    break;
                default:
                    throw new UsageException($"Unknown option \"{args[i]}\".");
            }
        }
        // A window size given together with --headless is parsed but has no effect.
        Measured run = headless ? Headless(scene, frames) : Window(scene, frames, window);
        // A run that measured no time reports 0 instead of dividing by zero; the processor figure
        // below guards against zero frames likewise.
        double fps = run.Seconds > 0 ? run.Frames / run.Seconds : 0;
        string what = scene ?? string.Format(CultureInfo.InvariantCulture, "{0} sprites + {1} texts", BenchScene.SpriteCount, BenchScene.TextCount);
        string where = headless ? "headless" : $"window {window.Width}x{window.Height}";
        // For example, 600 frames in 5 s with 1.5 s of processor time print 120.0 fps and 2.5 ms a
        // frame.
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "bench-render ({0}): {1}, {2} frames in {3:0.00} s = {4:0.0} fps, processor {5:0.0} ms a frame",
            where, what, run.Frames, run.Seconds, fps, run.Frames > 0 ? run.ProcessorSeconds * 1000 / run.Frames : 0));
        return 0;
    }

    private static readonly DesktopOptions s_defaultWindow = new();

    private static Measured Window(string? scene, int frames, WindowSize window)
    {
        // The frame total includes the warm-up, so the default of 600 asks for 720. Without the
        // pause on lost focus, a window in the background keeps drawing.
        var runner = new DesktopRunner(new DesktopOptions
        {
            Frames = WarmUpFrames + frames,
            WarmUpFrames = WarmUpFrames,
            Unthrottled = true,
            FixedStep = scene != null,
            PauseWhenUnfocused = false,
            WindowWidth = window.Width,
            WindowHeight = window.Height,
        });
        runner.Run(new EngineOptions(), engine => AppScenes.Open(engine, scene ?? BenchScene.Name));
        // Uses the frames the runner measured, not the number asked for, so that count and time
        // belong together.
        return new Measured(runner.FramesMeasured, runner.SecondsMeasured, runner.ProcessorSecondsMeasured);
    }

    private static Measured Headless(string? scene, int frames)
    {
        using var host = new HeadlessHost();
        AppScenes.Open(host.Engine, scene ?? BenchScene.Name);
        // Must come before both clocks start, or the warm-up would count in the figures.
        host.Step(WarmUpFrames);
        var clock = Stopwatch.StartNew();
        TimeSpan processorFrom = ProcessorTime();
        host.Step(frames);
        return new Measured(frames, clock.Elapsed.TotalSeconds, (ProcessorTime() - processorFrom).TotalSeconds);
    }

    /// <summary>
    /// Covers all threads of the process, so a frame's processor time can exceed its wall-clock
    /// time. A Process object caches what it has read, hence a new one for each reading.
    /// </summary>
    private static TimeSpan ProcessorTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    private readonly record struct Measured(int Frames, double Seconds, double ProcessorSeconds);
}
