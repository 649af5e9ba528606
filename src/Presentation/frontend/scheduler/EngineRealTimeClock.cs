namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The engine's real time as a clock for the scheduler's waits: the engine clock is the one source of real time,
/// so a headless host that steps frames faster than the wall clock still sees waits end in the frame that reaches
/// them. Off the engine (no current engine) it is the wall clock.
/// </summary>
internal sealed class EngineRealTimeClock : TimeProvider
{
    private const long Frequency = 1_000_000;

    public static readonly EngineRealTimeClock Instance = new();

    public override long TimestampFrequency => Frequency;

    public override long GetTimestamp() =>
        EngineCore.TryGetCurrent() is null
            ? (long)(System.GetTimestamp() * (double)Frequency / System.TimestampFrequency)
            : (long)Math.Round(Time.RealTimeSinceStartup * (double)Frequency);
}
