namespace zyq.server.backendadapter;

/// <summary>
/// A win booked up to the highest amount the credits can hold. A round that takes no stake (a free game, a gamble's
/// step) is always played, so where its win would pass the top only the part that fits is booked and the rest
/// is named in the log.
/// </summary>
public readonly record struct WinAtTheTop(long Win, long Booked, long Top)
{
    public static WinAtTheTop Of(long credits, long win, long top) =>
        new(win, win <= 0 ? win : Math.Clamp(top - credits, 0, win), top);

    public long NotBooked => Win - Booked;

    public bool Cut => NotBooked > 0;

    public string Warning(string booker) => FormattableString.Invariant(
        $"{booker}: a win of {Win} was booked only up to {Top}, the largest amount the credits can hold: {NotBooked} not booked");
}
