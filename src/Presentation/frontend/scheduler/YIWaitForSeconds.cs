namespace SlotKiosk.Presentation.Frontend;

/// <summary>Waits, on normal ticks, until the real time elapsed since its start, times the engine's time scale, reaches the wait.</summary>
public class YIWaitForSeconds : IYieldInstruction
{
    private readonly long mMilliSeconds;
    private readonly TimeProvider mClock;
    private readonly Func<float> mTimeScale;
    private long mStartTimestamp;
    private volatile bool mBreak;

    public YIWaitForSeconds(float seconds)
        : this(seconds, EngineRealTimeClock.Instance, CurrentTimeScale)
    {
    }

    /// <summary>With a clock and a time scale of the caller's, so a test can drive time.</summary>
    internal YIWaitForSeconds(float seconds, TimeProvider clock, Func<float> timeScale)
    {
        mMilliSeconds = (long)(seconds * 1000.0);
        mClock = clock;
        mTimeScale = timeScale;
    }

    protected long MilliSeconds => mMilliSeconds;

    /// <summary>Ends the wait at the next normal tick.</summary>
    public void Break() => mBreak = true;

    public bool Start(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler)
    {
        mStartTimestamp = mClock.GetTimestamp();
        return false;
    }

    public bool Update(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler) =>
        updateType == CoroutineScheduler.UpdateType.NORMAL && (mBreak || WaitIsOver(ElapsedMilliseconds()));

    /// <summary>A time scale of 0 holds the wait until <see cref="Break"/>.</summary>
    protected virtual bool WaitIsOver(long elapsedMilliseconds) =>
        (float)elapsedMilliseconds * mTimeScale() >= (float)mMilliSeconds;

    private long ElapsedMilliseconds() => (long)mClock.GetElapsedTime(mStartTimestamp).TotalMilliseconds;

    private static float CurrentTimeScale() => EngineCore.TryGetCurrent()?.Clock.TimeScale ?? 1f;
}
