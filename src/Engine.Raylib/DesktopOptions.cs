namespace SlotKiosk.Engine.Raylib;

/// <summary>How the desktop window runs the engine.</summary>
public sealed record DesktopOptions
{
    /// <summary>The fixed resolution scenes draw at (the engine's screen size); the window shows it letterboxed.</summary>
    public int DesignWidth { get; init; } = 1920;
    public int DesignHeight { get; init; } = 1080;

    public int WindowWidth { get; init; } = 1280;
    public int WindowHeight { get; init; } = 720;
    public string Title { get; init; } = "SlotKiosk";
    public int TargetFps { get; init; } = 60;

    /// <summary>Frames to run before leaving on its own; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to write a screenshot of the last frame before leaving, if anywhere.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Pause the engine while the window has no focus or is minimised (off for unattended runs).</summary>
    public bool PauseWhenUnfocused { get; init; } = true;

    /// <summary>Called with the frame's number (from 0) after the window's own input is collected, to add events.</summary>
    public Action<int, FrameInput>? ExtraInput { get; init; }

    /// <summary>Frames left out of <see cref="DesktopRunner.FramesMeasured"/> while code warms up.</summary>
    public int WarmUpFrames { get; init; }

    /// <summary>Frame limiter and vsync off, for measuring.</summary>
    public bool Unthrottled { get; init; }

    /// <summary>
    /// Milliseconds to sleep after each frame, 0 for none: slow frames, as on a loaded machine, for tests that drive
    /// the window with real input. The engine's clocks still follow real time.
    /// </summary>
    public int FrameSleepMilliseconds { get; init; }

    /// <summary>
    /// Every frame advances the engine's clocks by one frame of <see cref="TargetFps"/>, whatever time it took, so
    /// that a scripted run shows the same picture at the same frame on a busy machine as on an idle one.
    /// </summary>
    public bool FixedStep { get; init; }
}
