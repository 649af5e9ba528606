/*
 * Counts down only when asked: the elapsed checks and the remaining, elapsed and delta readings go
 * through Calculate, which subtracts the time since the last stamp and stops the timer at zero.
 * Reading is therefore a change of state, not a plain look. Both clocks are stamped together, so a
 * reading on game time also uses up the real time passed so far; poll one timer on one clock.
 */
namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A count-down timer its owner polls, on game time or on real time. Every reading consumes the time since the
/// last reading, so time read while paused is not lost later.
/// </summary>
public sealed class Timer
{
    float mMemTimerValue;
    float mTimerValue;
    float mLastTime;
    float mLastRealTime;
    float mDtime;
    bool mRunningFlag;

    public Timer()
    {
    }

    public Timer(float value)
    {
        mMemTimerValue = value;
        mTimerValue = value;
    }

    /// <summary>
    /// Setting this changes only the start value; a countdown under way keeps its remaining time
    /// until a reset or a fresh start.
    /// </summary>
    public float TimerValue
    {
        get => mMemTimerValue;
        set => mMemTimerValue = value;
    }

    public float CurrentTimerValue
    {
        get
        {
            Calculate(realTime: false);
            return mTimerValue;
        }
        set
        {
            mTimerValue = value;
            SetTime();
        }
    }

    public float CurrentRealTimerValue
    {
        get
        {
            Calculate(realTime: true);
            return mTimerValue;
        }
        set => CurrentTimerValue = value;
    }

    /// <summary>
    /// Elapsed time as start value minus remainder: started at 5 with 3 left gives 2, and an
    /// expired timer gives the full 5.
    /// </summary>
    public float CurrentInvTimerValue
    {
        get
        {
            Calculate(realTime: false);
            return mMemTimerValue - mTimerValue;
        }
    }

    public float CurrentInvRealTimerValue
    {
        get
        {
            Calculate(realTime: true);
            return mMemTimerValue - mTimerValue;
        }
    }

    public bool IsRunning => mRunningFlag;

    public bool IsTimeElapsed => Calculate(realTime: false);

    public bool IsRealTimeElapsed => Calculate(realTime: true);

    /// <summary>
    /// True for one reading per expiry, since Calculate clears the running flag; IsTimeElapsed
    /// stays true for as long as nothing remains.
    /// </summary>
    public bool IsRunningAndTimeElapsed => mRunningFlag && Calculate(realTime: false);

    public bool IsRunningAndRealTimeElapsed => mRunningFlag && Calculate(realTime: true);

    public float Dtime
    {
        get
        {
            Calculate(realTime: false);
            return mDtime;
        }
    }

    public float RealDtime
    {
        get
        {
            Calculate(realTime: true);
            return mDtime;
        }
    }

    public void SetValue(float value)
    {
        mMemTimerValue = value;
        mTimerValue = value;
        if (value <= 0f)
            mRunningFlag = false;
    }

    public void ResetTimerValue()
    {
        mTimerValue = mMemTimerValue;
        if (mTimerValue <= 0f)
            mRunningFlag = false;
        SetTime();
    }

    public void SetTime()
    {
        mLastTime = Time.CurrentTime;
        mLastRealTime = Time.RealTimeSinceStartup;
    }

    /// <summary>Resumes a paused timer, starts an expired one over; a running one goes on.</summary>
    public void Start()
    {
        if (mRunningFlag)
            return;
        if (mTimerValue <= 0f)
        {
            Start(mMemTimerValue);
            return;
        }
        // a resume keeps the start value, so the elapsed time still counts from the first start
        SetTime();
        mRunningFlag = true;
    }

    public void Start(float value)
    {
        mMemTimerValue = value;
        mTimerValue = value;
        if (value <= 0f)
        {
            mRunningFlag = false;
            SetTime();
            return;
        }
        if (mRunningFlag)
            return;
        SetTime();
        mRunningFlag = true;
    }

    public void Pause() => mRunningFlag = false;

    public void Stop()
    {
        mTimerValue = 0f;
        mRunningFlag = false;
    }

    /// <summary>
    /// Stop zeroes the remainder first, so that Start reloads the start value instead of returning
    /// early or resuming.
    /// </summary>
    public void StopStart()
    {
        Stop();
        Start();
    }

    /// <summary>
    /// With 1.0 left, a reading after 0.4 leaves 0.6 and returns false; one 0.7 later reaches -0.1,
    /// is clamped to 0 and returns true.
    /// </summary>
    bool Calculate(bool realTime)
    {
        var now = realTime ? Time.RealTimeSinceStartup : Time.CurrentTime;
        var last = realTime ? mLastRealTime : mLastTime;
        mDtime = now - last;
        if (mRunningFlag)
            mTimerValue -= now - last;
        SetTime();
        if (mTimerValue > 0f)
            return false;
        mRunningFlag = false;
        mTimerValue = 0f;
        return true;
    }
}
