/*
 * Hands the base class the same wait but replaces its end test, comparing unscaled elapsed
 * milliseconds with the wait, so zero time scale cannot stall it.
 */
namespace SlotKiosk.Presentation.Frontend;

/// <summary>Waits for real time, whatever the time scale.</summary>
public sealed class YIWaitForSecondsRealTime : YIWaitForSeconds
{
    public YIWaitForSecondsRealTime(float seconds)
        : base(seconds)
    {
    }

    internal YIWaitForSecondsRealTime(float seconds, TimeProvider clock)
        : base(seconds, clock, () => 1f)
    {
    }

    protected override bool WaitIsOver(long elapsedMilliseconds) => elapsedMilliseconds >= MilliSeconds;
}
