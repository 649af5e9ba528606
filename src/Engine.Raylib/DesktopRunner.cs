using System.Runtime.InteropServices;
using Raylib_cs;
using SlotKiosk.Engine;
using SlotKiosk.Engine.Raylib.Audio;
using RL = Raylib_cs.Raylib;

namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// Runs an engine in a desktop window: feeds it time and input, draws its frames letterboxed, pauses it on focus
/// loss or minimise, and on close (window, SIGINT, SIGTERM or a script's quit) runs the quit sequence, so every
/// destruction hook runs and the settings are flushed.
/// </summary>
public sealed class DesktopRunner
{
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const int ColourBuffer = 0x4000;

    private readonly DesktopOptions _options;
    private volatile bool _signalled;

    public DesktopRunner(DesktopOptions options)
    {
        _options = options;
    }

    /// <summary>Frames shown in all.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Frames after the warm-up, and their real duration, for the benchmark.</summary>
    public int FramesMeasured { get; private set; }
    public double SecondsMeasured { get; private set; }

    /// <summary>Processor time (user and system, all the process's threads) of the frames measured.</summary>
    public double ProcessorSecondsMeasured { get; private set; }

    /// <summary>
    /// Opens the window, makes the engine with the window's backend in <paramref name="engineOptions"/>, lets
    /// <paramref name="setUp"/> register and load scenes, and runs until closed; <paramref name="finish"/> sees the
    /// engine after the last frame, before the quit sequence. Returns the exit code.
    /// </summary>
    public int Run(EngineOptions engineOptions, Action<EngineCore> setUp, Action<EngineCore>? finish = null)
    {
        if (!HasDisplay())
        {
            Console.Error.WriteLine("No display: set DISPLAY (or WAYLAND_DISPLAY), run under xvfb-run, or use --headless.");
            return 1;
        }
        ConfigFlags flags = ConfigFlags.ResizableWindow | (_options.Unthrottled ? 0 : ConfigFlags.VSyncHint);
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(flags);
        RL.InitWindow(_options.WindowWidth, _options.WindowHeight, _options.Title);
        if (!RL.IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened (is a display available?).");
            return 1;
        }
        RL.SetExitKey(KeyboardKey.Null); // Escape is the back key, not a way out
        RL.SetTargetFPS(_options.Unthrottled ? 0 : _options.TargetFps);

        var backend = new RaylibRenderBackend(_options.DesignWidth, _options.DesignHeight);
        engineOptions.ScreenWidth = _options.DesignWidth;
        engineOptions.ScreenHeight = _options.DesignHeight;
        engineOptions.Services.Set<IRenderBackend>(backend);
        using PosixSignalRegistration sigint = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using PosixSignalRegistration sigterm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);

        var engine = new EngineCore(engineOptions);
        SoundSystem? sounds = engine.Services.TryGet(out SoundSystem? s) ? s : null;
        if (sounds != null)
            DesktopAudio.Start(sounds, EngineLog.Info);
        try
        {
            setUp(engine);
            Loop(engine, backend);
            if (_options.ScreenshotPath != null && FramesRun > 0)
                backend.SaveScreenshot(_options.ScreenshotPath);
            finish?.Invoke(engine);
        }
        finally
        {
            engine.Shutdown();
            if (sounds != null)
                DesktopAudio.Stop(sounds);
            engine.Dispose();
            // GPU resources go before the window: after it the GL context is gone.
            backend.Dispose();
            RL.CloseWindow();
        }
        return 0;
    }

    private void Loop(EngineCore engine, RaylibRenderBackend backend)
    {
        using XInputRawButtons? rawButtons = XInputRawButtons.Open();
        var input = new RaylibInput(rawButtons);
        bool paused = false;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        double last = 0, measureFrom = 0;
        TimeSpan processorFrom = TimeSpan.Zero;
        while (!RL.WindowShouldClose() && !_signalled && !engine.IsShutDown)
        {
            if (_options.Frames is int limit && FramesRun >= limit)
                break;
            var box = new Letterbox(_options.DesignWidth, _options.DesignHeight, RL.GetScreenWidth(), RL.GetScreenHeight());
            double now = clock.Elapsed.TotalSeconds;
            var frame = new FrameInput { RealDeltaSeconds = FramesRun == 0 || _options.FixedStep ? 1.0 / _options.TargetFps : now - last };
            last = now;
            input.Collect(frame, box);
            _options.ExtraInput?.Invoke(FramesRun, frame);
            OnScreenKeyboard? keyboard = OnScreenKeyboard.Current;
            if (keyboard != null)
                KeyboardEntry.Apply(keyboard, frame);

            bool shouldPause = _options.PauseWhenUnfocused && (!RL.IsWindowFocused() || RL.IsWindowMinimized());
            if (shouldPause != paused && FramesRun > 0)
            {
                paused = shouldPause;
                engine.Pause(paused);
            }

            Rect shown = box.Destination;
            backend.DrawAt((int)MathF.Round(shown.Width), (int)MathF.Round(shown.Height));
            if (_options.ScreenshotPath != null && FramesRun + 1 == _options.Frames)
                backend.ReadBackNextFrame();
            engine.StepFrame(frame);
            Present(backend, shown);
            if (_options.FrameSleepMilliseconds > 0)
                Thread.Sleep(_options.FrameSleepMilliseconds);
            FramesRun++;
            if (FramesRun == _options.WarmUpFrames)
            {
                measureFrom = clock.Elapsed.TotalSeconds;
                processorFrom = ProcessorTime();
            }
        }
        FramesMeasured = Math.Max(0, FramesRun - _options.WarmUpFrames);
        SecondsMeasured = clock.Elapsed.TotalSeconds - measureFrom;
        ProcessorSecondsMeasured = (ProcessorTime() - processorFrom).TotalSeconds;
    }

    private static void Present(RaylibRenderBackend backend, Rect shown)
    {
        RL.BeginDrawing();
        RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        var target = new Rectangle(MathF.Round(shown.X), MathF.Round(shown.Y), MathF.Round(shown.Width), MathF.Round(shown.Height));
        RenderTexture2D image = backend.ScreenImage;
        if (image.Texture.Width == (int)target.Width && image.Texture.Height == (int)target.Height)
        {
            // A plain copy, pixel for pixel: the cheapest way into the window for the software renderer. Both
            // count rows from the bottom.
            Rlgl.DrawRenderBatchActive();
            Rlgl.BindFramebuffer(ReadFramebuffer, image.Id);
            Rlgl.BindFramebuffer(DrawFramebuffer, 0);
            int fromBottom = RL.GetScreenHeight() - (int)(target.Y + target.Height);
            BlitFramebuffer(0, 0, image.Texture.Width, image.Texture.Height, (int)target.X, fromBottom, image.Texture.Width, image.Texture.Height, ColourBuffer);
            Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        }
        else
        {
            // Copy, not blend: the image's alpha is a by-product of blending inside it.
            Rlgl.SetBlendFactors(1, 0, 0x8006);
            RL.BeginBlendMode(BlendMode.Custom);
            // The off-screen image is stored bottom row first; a negative source height shows it upright.
            var source = new Rectangle(0, 0, image.Texture.Width, -image.Texture.Height);
            RL.DrawTexturePro(image.Texture, source, target, System.Numerics.Vector2.Zero, 0, new Raylib_cs.Color(255, 255, 255, 255));
            RL.EndBlendMode();
        }
        RL.EndDrawing();
    }

    // The binding of this one takes no arguments; the library's own function takes these.
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);

    private static TimeSpan ProcessorTime()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    private static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _signalled = true;
    }
}
