/*
 * Reads the machine's own clock afresh on each access.
 */
namespace SlotKiosk.Engine;

public sealed class SystemWallClock : IWallClock
{
    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime Now => DateTime.Now;
}
