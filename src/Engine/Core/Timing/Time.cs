/*
 * Apart from the target frame rate, each access looks up the current engine and forwards to its
 * clocks; nothing is cached, so values follow whichever engine is current.
 */
namespace SlotKiosk.Engine;

/// <summary>The current engine's clocks, for scripts.</summary>
public static class Time
{
    private static Clock Clock => EngineCore.Current.Clock;

    public static float CurrentTime => Clock.Time;
    public static float DeltaTime => Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static float SmoothDeltaTime => Clock.SmoothDeltaTime;
    public static float UnscaledTime => Clock.UnscaledTime;
    public static float RealTimeSinceStartup => Clock.RealTimeSinceStartup;
    public static int FrameCount => Clock.FrameCount;
    public static float FixedDeltaTime => Clock.FixedDeltaTime;

    /// <summary>
    /// Writing a negative or NaN value throws; a new scale reaches DeltaTime only at the next
    /// BeginFrame.
    /// </summary>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>
    /// Static on Clock, so it is shared by all engines and needs no current one.
    /// </summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    /// <summary>Date and time through the engine's wall clock, which tests can set.</summary>
    public static DateTime UtcNow => EngineCore.Current.WallClock.UtcNow;

    public static DateTime Now => EngineCore.Current.WallClock.Now;
}
