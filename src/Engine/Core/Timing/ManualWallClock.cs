namespace SlotKiosk.Engine;

/// <summary>A wall clock a test sets; local time is UTC plus a fixed offset.</summary>
public sealed class ManualWallClock(DateTime utcNow, TimeSpan localOffset = default) : IWallClock
{
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);

    public TimeSpan LocalOffset { get; set; } = localOffset;

    public DateTime Now => DateTime.SpecifyKind(UtcNow + LocalOffset, DateTimeKind.Local);
}
