/*
 * Steps the FrameNr of a MrnvSpriteScript through a range of frames as time passes. Run arms the
 * state, then the engine callback chosen by UpdateType calls Tick, which hands the elapsed time to
 * FrameAnimation. When a step is due, Advance picks and sets the frame and Report tells the
 * listener. mFrameAniStatus decides whether time counts at all, and mOldFrame holds the position
 * between steps, because the sprite clamps its own FrameNr after each frame.
 */
using SlotKiosk.Engine;
using EnumFrameAniStatus = SlotKiosk.Presentation.Widgets.SpriteFrameAniScript.EnumFrameAniStatus;
using EnumUpdateType = SlotKiosk.Presentation.Widgets.SpriteFrameAniScript.EnumUpdateType;
using EnumWaitForLastFrame = SlotKiosk.Presentation.Widgets.SpriteFrameAniScript.EnumWaitForLastFrame;

namespace murnival;

/// <summary>
/// Plays a range of a sprite's frames at a fixed time per frame: forwards, backwards or back and forth, a number of
/// frames or endlessly, with a pause frame, and reports every step with "OnFrameAni".
/// </summary>
public sealed class MrnvSpriteFrameAniScript : Behaviour
{
    /// <summary>Where a run or a stop puts the sprite; the kit plays no sequences, so it has no first sequence to go to.</summary>
    public enum EnumStartFrame
    {
        /// <summary>
        /// Leaves the sprite on the frame it already shows.
        /// </summary>
        SF_NONE = 0,
        SF_BEGIN = 1,
        SF_END = 2,
    }

    public new string Name = "";
    public EnumUpdateType UpdateType = EnumUpdateType.UT_NORMAL;
    public MrnvSpriteScript? DestSpriteScript;
    public GameObject? OnFrameAni;
    public bool IgnoreTimeScaleFlag;
    public bool ActiveFlag = true;
    public int NrOfFramesToPlay = 1;
    public int BeginFrameNr;
    public int EndFrameNr = 1;
    /// <summary>
    /// Lies below the default range of 0 to 1, so stepping inside that range meets no pause.
    /// </summary>
    public int PauseFrameNr = -10;
    public float TimePerFrame = 0.05f;
    public bool DropFrameFlag;
    /// <summary>
    /// Holds the current direction as well as the setting: NextFrameNr flips it at either end in
    /// ping-pong mode.
    /// </summary>
    public bool DecFrameNrFlag;
    public bool PingPongFrameAniModeFlag;
    public bool RunAtStartFlag;
    public bool LastFrameWaitFlag;
    public bool ExactTimingFlag;

    /// <summary>
    /// Frame count at the last Run; Tick skips that frame, so time from before the run is not
    /// charged to it.
    /// </summary>
    private int mStartFrameCount;
    private int mOldFrame;
    private EnumFrameAniStatus mFrameAniStatus = EnumFrameAniStatus.FRAMEANI_STOPPED;
    /// <summary>
    /// Seconds left until the next step. It falls to zero or below when a step is due, and Advance
    /// uses the overshoot for dropped frames and exact timing.
    /// </summary>
    private float mFrameTimeCounter;
    private float mLastRealTime;
    private int mRemainingFrames;
    /// <summary>
    /// A stop or pause held back for one more frame time, so that the last frame stays up for its
    /// full duration.
    /// </summary>
    private EnumWaitForLastFrame mWaitForLastFrame = EnumWaitForLastFrame.WFLF_NO;

    public EnumFrameAniStatus Status => mFrameAniStatus;

    public void Run() => Run(EnumStartFrame.SF_NONE);

    public void Run(EnumStartFrame setSpriteToFrame)
    {
        // A paused run resumes with its remaining frames and time; a stopped one starts afresh.
        if (mFrameAniStatus == EnumFrameAniStatus.FRAMEANI_STOPPED)
        {
            // Used here to place the sprite and drop a pending wait; the stopped status it sets is
            // overwritten below.
            Stop(setSpriteToFrame);
            mRemainingFrames = NrOfFramesToPlay;
            mFrameTimeCounter = TimePerFrame;
            // Read after Stop, so that counting begins from the chosen start frame.
            mOldFrame = IsAlive(DestSpriteScript) ? DestSpriteScript!.FrameNr : 0;
        }
        mFrameAniStatus = EnumFrameAniStatus.FRAMEANI_RUNNING;
        mStartFrameCount = Time.FrameCount;
    }

    public void Stop() => Stop(EnumStartFrame.SF_NONE);

    public void Stop(EnumStartFrame setSpriteToFrame)
    {
        mFrameAniStatus = EnumFrameAniStatus.FRAMEANI_STOPPED;
        mWaitForLastFrame = EnumWaitForLastFrame.WFLF_NO;
        if (!IsAlive(DestSpriteScript))
            return;
        MrnvSpriteScript sprite = DestSpriteScript!;
        int f = setSpriteToFrame switch
        {
            EnumStartFrame.SF_END => EndFrameNr,
            EnumStartFrame.SF_BEGIN => BeginFrameNr,
            _ => sprite.FrameNr,
        };
        // A frame outside the sheet hides the sprite: with 10 frames, 0 to 9 show and 10 hides.
        sprite.VisibleFlag = f >= 0 && f < sprite.NrOfFrames;
        sprite.FrameNr = f;
    }

    public void Pause() => mFrameAniStatus = EnumFrameAniStatus.FRAMEANI_PAUSED;

    public void NextFrame() => mFrameAniStatus = EnumFrameAniStatus.FRAMEANI_NEXTFRAME;

    /// <summary>One step over <paramref name="dtime"/> seconds; false only without a sprite to animate.</summary>
    public bool FrameAnimation(float dtime)
    {
        if (!IsAlive(DestSpriteScript))
            return false;
        switch (mFrameAniStatus)
        {
            case EnumFrameAniStatus.FRAMEANI_RUNNING:
                mFrameTimeCounter -= dtime;
                if (mFrameTimeCounter > 0)
                    return true;
                break;
            case EnumFrameAniStatus.FRAMEANI_NEXTFRAME:
                // Set before Advance, which may still turn the pause into a stop when this was the
                // last frame to play. The zero counter makes it a single step even with
                // DropFrameFlag.
                mFrameAniStatus = EnumFrameAniStatus.FRAMEANI_PAUSED;
                mFrameTimeCounter = 0;
                break;
            default:
                return true;
        }
        // The last frame has now had its time: the held-back status takes effect without a further
        // step, and is reported so the listener can read it from Status.
        if (mWaitForLastFrame != EnumWaitForLastFrame.WFLF_NO)
        {
            mFrameAniStatus = mWaitForLastFrame == EnumWaitForLastFrame.WFLF_PAUSE
                ? EnumFrameAniStatus.FRAMEANI_PAUSED
                : EnumFrameAniStatus.FRAMEANI_STOPPED;
            mWaitForLastFrame = EnumWaitForLastFrame.WFLF_NO;
            Report();
            return true;
        }
        Advance();
        Report();
        return true;
    }

    protected override void OnCreate()
    {
        if (!IsAlive(DestSpriteScript))
            DestSpriteScript = GetComponent<MrnvSpriteScript>();
    }

    protected override void OnStart()
    {
        // Without this, the first tick on real time would count everything since startup.
        mLastRealTime = Time.RealTimeSinceStartup;
        if (RunAtStartFlag)
            Run(EnumStartFrame.SF_NONE);
    }

    protected override void OnFrame()
    {
        if (UpdateType == EnumUpdateType.UT_NORMAL)
            Tick();
    }

    protected override void OnFixedStep()
    {
        if (UpdateType == EnumUpdateType.UT_FIXED)
            Tick();
    }

    protected override void OnAfterFrame()
    {
        if (UpdateType == EnumUpdateType.UT_LATE)
            Tick();
    }

    private void Tick()
    {
        float now = Time.RealTimeSinceStartup;
        if (ActiveFlag && Time.FrameCount != mStartFrameCount)
            FrameAnimation(IgnoreTimeScaleFlag ? now - mLastRealTime : Time.SmoothDeltaTime);
        // Updated on skipped ticks too, so a spell of being inactive is not made up in one jump.
        mLastRealTime = now;
    }

    private void Advance()
    {
        MrnvSpriteScript sprite = DestSpriteScript!;
        int n = 1;
        // With 0.05 s per frame and a counter of -0.12, two whole frames were missed, so n is 3.
        if (DropFrameFlag && TimePerFrame != 0)
            n = Math.Abs((int)(mFrameTimeCounter / TimePerFrame)) + 1;
        // Below 1 the run is endless. Otherwise the final step is cut to what remains: with 2 left
        // and n at 3, it moves 2.
        if (NrOfFramesToPlay >= 1)
        {
            int r = mRemainingFrames;
            mRemainingFrames = r - n;
            if (mRemainingFrames <= 0)
            {
                mRemainingFrames = NrOfFramesToPlay;
                if (LastFrameWaitFlag)
                    mWaitForLastFrame = EnumWaitForLastFrame.WFLF_STOP;
                else
                    mFrameAniStatus = EnumFrameAniStatus.FRAMEANI_STOPPED;
                n = r;
            }
        }
        int span = Math.Abs(EndFrameNr - BeginFrameNr) + 1;
        // Less than one lap remains, so a single wrap or reflection in NextFrameNr is enough.
        n %= span;
        int f = NextFrameNr(n, span);
        int low = Math.Min(f, mOldFrame), high = Math.Max(f, mOldFrame);
        // A pause frame jumped over counts as reached: going from 3 to 6 with a pause at 5 halts
        // on 5. The old frame itself is excluded, so a resumed run can leave its pause frame.
        if (f == PauseFrameNr || (PauseFrameNr > low && PauseFrameNr < high))
        {
            f = PauseFrameNr;
            if (LastFrameWaitFlag)
                mWaitForLastFrame = EnumWaitForLastFrame.WFLF_PAUSE;
            else
                mFrameAniStatus = EnumFrameAniStatus.FRAMEANI_PAUSED;
        }
        sprite.FrameNr = f;
        if (f < 0 || f >= sprite.NrOfFrames)
            sprite.VisibleFlag = false;
        else if (mOldFrame < 0 || mOldFrame >= sprite.NrOfFrames)
            sprite.VisibleFlag = true;
        float counter = mFrameTimeCounter;
        // Exact timing takes the lateness off the next wait: a counter of -0.12 with n at 3 is
        // 0.02 late, leaving 0.03 of 0.05.
        mFrameTimeCounter = ExactTimingFlag ? TimePerFrame - (Math.Abs(counter) - (n - 1) * TimePerFrame) : TimePerFrame;
        mOldFrame = f;
    }

    private int NextFrameNr(int n, int span)
    {
        // For a range of 0 to 4, stepping back 3 from 1 gives -2, which loops to 3 or bounces to
        // 2.
        if (DecFrameNrFlag)
        {
            int f = mOldFrame - n;
            if (f >= BeginFrameNr)
                return f;
            if (!PingPongFrameAniModeFlag)
                return f + span;
            DecFrameNrFlag = false;
            return 2 * BeginFrameNr - f;
        }
        // For the same range, stepping on 3 from 3 gives 6, which loops to 1 or bounces to 2.
        int g = mOldFrame + n;
        if (g <= EndFrameNr)
            return g;
        if (!PingPongFrameAniModeFlag)
            return g - span;
        DecFrameNrFlag = true;
        return 2 * EndFrameNr - g;
    }

    private void Report()
    {
        if (IsAlive(OnFrameAni))
            OnFrameAni!.SendMessage("OnFrameAni", this);
    }
}
