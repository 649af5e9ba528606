using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// Scheduler waits on the engine's real-time clock rather than the wall clock: in the app the two run alike, and
/// a headless host that steps frames faster than real time still sees its waits end in the frame that reaches them.
/// </summary>
public static class EngineClockWaits
{
    static readonly TimeProvider msClock = new EngineClock();

    public static YIWaitForSeconds Seconds(float seconds) => new(seconds, msClock, () => Time.TimeScale);

    public static YIWaitForSecondsRealTime RealSeconds(float seconds) => new(seconds, msClock);

    /// <summary>Timestamps in microseconds of the current engine's real time since start-up.</summary>
    sealed class EngineClock : TimeProvider
    {
        const long Frequency = 1_000_000;

        public override long TimestampFrequency => Frequency;

        public override long GetTimestamp() =>
            EngineCore.TryGetCurrent() is null ? System.GetTimestamp() * Frequency / System.TimestampFrequency
                : (long)Math.Round(Time.RealTimeSinceStartup * (double)Frequency);
    }
}
