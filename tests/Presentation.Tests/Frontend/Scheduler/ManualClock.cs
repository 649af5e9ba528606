namespace SlotKiosk.Presentation.Tests.Frontend.Scheduler;

/// <summary>A clock that moves only when the test says so, in whole milliseconds.</summary>
internal sealed class ManualClock : TimeProvider
{
    private long mMilliseconds;

    public override long TimestampFrequency => 1000;

    public override long GetTimestamp() => mMilliseconds;

    public void Advance(long milliseconds) => mMilliseconds += milliseconds;
}
