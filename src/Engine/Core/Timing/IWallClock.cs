namespace SlotKiosk.Engine;

/// <summary>Calendar time, behind an interface so tests can fix the date.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }

    DateTime Now { get; }
}
