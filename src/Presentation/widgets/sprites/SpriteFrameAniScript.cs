/*
 * Drives the frame number of one SpriteScript over time. Initialise loads the settings of the
 * named animation, Run and Stop set the status, and the update callback chosen by UpdateType leads
 * through StepAt to FrameAnimation, which counts mFrameTimeCounter down and calls AdvanceFrame
 * when it runs out. The new frame reaches the sprite through SetDestSprite, which with a sequence
 * first turns the position into a step's sprite frame. The public settings are working state too:
 * ping-pong flips DecFrameNrFlag, a sequence step sets TimePerFrame and a chained animation loads
 * its own settings over the old ones.
 */
namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Steps a sprite's frame through a range at a fixed time per frame: forwards or backwards, wrapping or ping-pong,
/// a number of frames or endlessly, with a pause frame, dropped frames and sequences that may chain into another
/// named animation of a container. Sends "OnFrameAni" after every step that changed something.
/// </summary>
public sealed partial class SpriteFrameAniScript : Behaviour
{
    public new string? Name;
    public bool RunAtStartFlag;
    public bool ResetAtStartFlag;
    public bool ResetAtOnEnableFlag;
    public bool RunAtOnEnableFlag;
    public bool ExactTimingFlag;
    public FrameAniContainerScript? FrameAniContainer;
    public string? FrameAniName;
    public AtlasTexture? AtlasTex;
    public int AtlasMaterialNr;
    public EnumUpdateType UpdateType = EnumUpdateType.UT_NORMAL;
    public SpriteScript? DestSpriteScript;
    public GameObject? OnFrameAni;
    public bool IgnoreTimeScaleFlag;
    public bool ActiveFlag = true;
    public int NrOfFramesToPlay = 1;
    public int BeginFrameNr;
    public int EndFrameNr = 1;
    public bool EnablePauseFrameNrFlag = true;
    public int PauseFrameNr = -10;
    public float TimePerFrame = 0.05f;
    public bool DropFrameFlag;
    public bool DecFrameNrFlag;
    public bool PingPongFrameAniModeFlag;
    public bool LastFrameWaitFlag;
    public bool EnableAniSequenceNrOfFramesToPlayFlag;
    public bool EnableAniSequenceFlag;
    public List<FrameProperties>? AniSequence;

    /// <summary>
    /// Holds the Time.FrameCount of the last Run; StepAt does not advance in that same frame, so
    /// the first picture is not charged for time that passed before the start.
    /// </summary>
    private int mStartFrameCount = -1;
    /// <summary>
    /// With a sequence this is a position in the sequence, not the sprite's frame number; without
    /// one it is the frame last asked for, even if that was out of range and hid the sprite.
    /// </summary>
    private int mCurFrame;
    private EnumFrameAniStatus mFrameAniStatus = EnumFrameAniStatus.FRAMEANI_STOPPED;
    private float mFrameTimeCounter;
    private float mLastRealTime;
    private int mRemainingFrames;
    /// <summary>
    /// Set when the last or the pause frame has just been shown and LastFrameWaitFlag is on: the
    /// status stays RUNNING for one more period, and only then becomes STOPPED or PAUSED.
    /// </summary>
    private EnumWaitForLastFrame mWaitForLastFrame = EnumWaitForLastFrame.WFLF_NO;
    /// <summary>
    /// Name of the animation a chain started from, empty while no chain has been followed;
    /// StopAndRewind and RunFromBegin return to it.
    /// </summary>
    private string mFirstFrameAniName = "";
    private FrameAniContainerScript? mCurFrameAniContainer;
    private string? mCurFrameAniName;
    /// <summary>
    /// True only while this script itself has hidden the sprite for an out-of-range frame, so that
    /// a sprite hidden by other code is not switched on again here.
    /// </summary>
    private bool mRendererDisabledFlag;

    public EnumFrameAniStatus Status => mFrameAniStatus;

    public bool IsPlaying => mFrameAniStatus == EnumFrameAniStatus.FRAMEANI_RUNNING;

    public int RemainingFramesCount => mRemainingFrames;

    /// <summary>
    /// Stays 0 in an endless animation, because AdvanceFrame counts mRemainingFrames down only when
    /// NrOfFramesToPlay is above 0.
    /// </summary>
    public int ElapsedFramesCount => NrOfFramesToPlay - mRemainingFrames;

    public void Run() => Run(EnumStartFrame.SF_NONE);

    public void RunFromBegin() => Run(EnumStartFrame.SF_FIRSTFRAMEANI_BEGIN);

    /// <summary>Starts a stopped animation afresh at the given frame, or resumes a paused one where it was.</summary>
    public void Run(EnumStartFrame setSpriteToFrame)
    {
        if (mFrameAniStatus == EnumFrameAniStatus.FRAMEANI_STOPPED)
        {
            Stop(setSpriteToFrame);
            // Both values are read after Stop, because Stop can load the first animation again
            // with another NrOfFramesToPlay, and showing a sequence step can change TimePerFrame.
            mRemainingFrames = NrOfFramesToPlay;
            mFrameTimeCounter = TimePerFrame;
        }
        mFrameAniStatus = EnumFrameAniStatus.FRAMEANI_RUNNING;
        mStartFrameCount = Time.FrameCount;
    }

    public void Stop() => Stop(EnumStartFrame.SF_NONE);

    public void StopAndRewind() => Stop(EnumStartFrame.SF_FIRSTFRAMEANI_BEGIN);

    public void Stop(EnumStartFrame setSpriteToFrame)
    {
        mWaitForLastFrame = EnumWaitForLastFrame.WFLF_NO;
        mFrameAniStatus = EnumFrameAniStatus.FRAMEANI_STOPPED;
        switch (setSpriteToFrame)
        {
            case EnumStartFrame.SF_BEGIN:
                SetDestSprite(BeginFrameNr);
                break;
            case EnumStartFrame.SF_END:
                SetDestSprite(EndFrameNr);
                break;
            case EnumStartFrame.SF_FIRSTFRAMEANI_BEGIN:
                // After a chain the first animation's settings have to be loaded before
                // BeginFrameNr is read, or the rewind would go to the start of the chained
                // animation.
                if (mFirstFrameAniName.Length > 0 && mFirstFrameAniName != FrameAniName)
                {
                    FrameAniName = mFirstFrameAniName;
                    mFirstFrameAniName = "";
                    Initialise();
                }
                SetDestSprite(BeginFrameNr);
                break;
            default:
                // Without a sequence this takes over the frame the sprite has now, so a frame set
                // on the sprite by other code becomes the starting point of the next run.
                SetDestSprite(CurrentFrame());
                break;
        }
    }

    /// <summary>
    /// Leaves the remaining frames and the time counter as they are, which lets Run carry on from
    /// the same point.
    /// </summary>
    public void Pause() => mFrameAniStatus = EnumFrameAniStatus.FRAMEANI_PAUSED;

    /// <summary>
    /// Only leaves a request: the next StepAt moves one step without waiting for the time per frame
    /// and leaves the animation paused, or stopped if that was the last frame to play.
    /// </summary>
    public void NextFrame() => mFrameAniStatus = EnumFrameAniStatus.FRAMEANI_NEXTFRAME;

    public void Apply()
    {
        // A name set from outside starts a new chain, so the remembered first name is dropped.
        // ChainSequence calls Initialise directly and thereby keeps it.
        if (FrameAniName != mCurFrameAniName)
            mFirstFrameAniName = "";
        Initialise();
    }

    protected override void OnEnabled()
    {
        // Restarts the real-time clock, so that with IgnoreTimeScaleFlag the time spent disabled
        // is not counted as one long step.
        mLastRealTime = Time.RealTimeSinceStartup;
        if (ResetAtOnEnableFlag)
            StopAndRewind();
        if (RunAtOnEnableFlag)
            Run();
    }

    protected override void OnStart()
    {
        // Has to come first: the rewind and the run below read BeginFrameNr, NrOfFramesToPlay and
        // TimePerFrame, which the named animation may replace here.
        Initialise();
        if (ResetAtStartFlag)
            StopAndRewind();
        if (RunAtStartFlag)
            Run();
    }

    protected override void OnFrame() => StepAt(EnumUpdateType.UT_NORMAL);

    protected override void OnFixedStep() => StepAt(EnumUpdateType.UT_FIXED);

    protected override void OnAfterFrame() => StepAt(EnumUpdateType.UT_LATE);

    private void StepAt(EnumUpdateType moment)
    {
        if (UpdateType != moment)
            return;
        float now = Time.RealTimeSinceStartup;
        float dtime = IgnoreTimeScaleFlag ? now - mLastRealTime : Time.SmoothDeltaTime;
        // Updated even while ActiveFlag is off, so that switching it on does not deliver the whole
        // idle time at once.
        mLastRealTime = now;
        if (ActiveFlag && mStartFrameCount != Time.FrameCount)
            FrameAnimation(dtime);
    }

    private int CurrentFrame()
    {
        if (EnableAniSequenceFlag)
            return mCurFrame;
        return IsAlive(DestSpriteScript) ? DestSpriteScript!.FrameNr : 0;
    }

    private void Initialise()
    {
        if (!IsAlive(DestSpriteScript))
            DestSpriteScript = GetComponent<SpriteScript>();
        bool settingsChanged = false, spriteChanged = false;
        // Settings are copied only when the container or the name differs from the last load, so
        // values changed since then, by scripts or by the animation itself, survive another Apply.
        // The pair is noted before the lookup, so a name that was not found is not looked up again
        // until one of the two changes.
        if (!ReferenceEquals(FrameAniContainer, mCurFrameAniContainer) || FrameAniName != mCurFrameAniName)
        {
            mCurFrameAniContainer = FrameAniContainer;
            mCurFrameAniName = FrameAniName;
            if (IsAlive(FrameAniContainer) && FrameAniName is not null
                && FrameAniContainer!.GetPropertiesByName(FrameAniName) is { } ani)
            {
                TakeSettings(ani);
                settingsChanged = true;
            }
        }
        SpriteScript? sprite = IsAlive(DestSpriteScript) ? DestSpriteScript : null;
        if (sprite is not null && AtlasTex is not null)
        {
            if (IsAlive(AtlasTex.TextureAtlas))
                sprite.AtlasMaterialNr = AtlasMaterialNr;
            spriteChanged = AtlasTex.GiveTo(sprite);
            if (spriteChanged)
                sprite.Apply();
        }
        // A sequence or a new texture region starts at BeginFrameNr, since the old frame number
        // has no meaning there; otherwise the current frame is kept. When nothing changed, the
        // frame is left alone.
        if (settingsChanged || spriteChanged)
            SetDestSprite(EnableAniSequenceFlag || spriteChanged ? BeginFrameNr : CurrentFrame());
    }

    /// <summary>
    /// Replaces settings only: the status, the time counter and mRemainingFrames go on as they
    /// were. AtlasTex is set here before Initialise gives it to the sprite, while AtlasMaterialNr
    /// remains the component's own.
    /// </summary>
    private void TakeSettings(FrameAniContainerScript.AniProperties ani)
    {
        AniSequence = ani.AniSequence;
        BeginFrameNr = ani.BeginFrameNr;
        DecFrameNrFlag = ani.DecFrameNrFlag;
        DropFrameFlag = ani.DropFrameFlag;
        EnableAniSequenceNrOfFramesToPlayFlag = ani.EnableAniSequenceNrOfFramesToPlayFlag;
        EnableAniSequenceFlag = ani.EnableAniSequenceFlag;
        EnablePauseFrameNrFlag = ani.EnablePauseFrameNrFlag;
        EndFrameNr = ani.EndFrameNr;
        LastFrameWaitFlag = ani.LastFrameWaitFlag;
        NrOfFramesToPlay = ani.NrOfFramesToPlay;
        PauseFrameNr = ani.PauseFrameNr;
        PingPongFrameAniModeFlag = ani.PingPongFrameAniModeFlag;
        AtlasTex = ani.AtlasTex;
        TimePerFrame = ani.TimePerFrame;
    }

    private void SetDestSprite(int n)
    {
        mCurFrame = n;
        if (!IsAlive(DestSpriteScript))
            return;
        SpriteScript sprite = DestSpriteScript!;
        if (EnableAniSequenceFlag)
        {
            // With an empty sequence the position is recorded but the sprite is not touched.
            if (AniSequence is null || AniSequence.Count == 0)
                return;
            n = ApplySequenceStep(sprite, Math.Max(0, n));
        }
        // The sprite's frame count is compared only after ApplySequenceStep, which may have given
        // the sprite another grid. A frame outside it hides the sprite instead of showing the
        // nearest one.
        if (n < 0 || n >= sprite.NrOfFrames)
        {
            sprite.Visible = false;
            mRendererDisabledFlag = true;
        }
        else if (mRendererDisabledFlag)
        {
            sprite.Visible = true;
            mRendererDisabledFlag = false;
        }
        sprite.FrameNr = Math.Max(0, n);
    }

    /// <summary>Applies the sequence step that frame <paramref name="i"/> falls in; returns the sprite frame to show.</summary>
    private int ApplySequenceStep(SpriteScript sprite, int i)
    {
        FrameProperties step;
        int within = 0;
        if (EnableAniSequenceNrOfFramesToPlayFlag)
        {
            int start = 0, index = 0;
            // Finds the step whose span holds position i. With spans of 3 and 2 frames, position 4
            // passes the first span, so start is 3, index is 1 and within is 1: the second step's
            // FrameNr plus 1 is shown. The search ends at the last step even for a position beyond
            // it.
            while (index < AniSequence!.Count - 1 && i >= start + AniSequence[index].NrOfFramesToPlay)
                start += AniSequence[index++].NrOfFramesToPlay;
            step = AniSequence[index];
            within = i < start + step.NrOfFramesToPlay ? i - start : step.NrOfFramesToPlay;
            mCurFrame = i;
        }
        else
        {
            // Each step counts as one position here; a position past the end stays on the last
            // step.
            mCurFrame = Math.Min(i, AniSequence!.Count - 1);
            step = AniSequence[mCurFrame];
        }
        bool changed = false;
        if (step.Xframes >= 1 && step.Yframes >= 1 && (step.Xframes != sprite.Xframes || step.Yframes != sprite.Yframes))
        {
            sprite.Xframes = step.Xframes;
            sprite.Yframes = step.Yframes;
            // Deliberately too large: the Apply below clamps it to the cells of the new grid, for
            // example 8 for 4 by 2.
            sprite.NrOfFrames = 1000000;
            changed = true;
        }
        if (step.AtlasTex is { } tex)
            changed |= tex.GiveTo(sprite);
        if (changed)
            sprite.Apply();
        // A negative number keeps the sprite's material. A change needs no Apply, because the
        // sprite checks the number whenever it updates.
        if (step.AtlasMaterialNr >= 0)
            sprite.AtlasMaterialNr = step.AtlasMaterialNr;
        if (step.EnableFrameOffset)
            sprite.FrameOffset = step.FrameOffset;
        // Overwrites the script's own pace, which then also holds for later steps that give no
        // time of their own.
        if (step.TimePerFrame > 0)
            TimePerFrame = step.TimePerFrame;
        return within + step.FrameNr;
    }

    private void FrameAnimation(float dtime)
    {
        if (!IsAlive(DestSpriteScript))
            return;
        if (mFrameAniStatus == EnumFrameAniStatus.FRAMEANI_RUNNING)
        {
            mFrameTimeCounter -= dtime;
            if (mFrameTimeCounter > 0)
                return;
        }
        else if (mFrameAniStatus == EnumFrameAniStatus.FRAMEANI_NEXTFRAME)
        {
            // Set before the step is made, so that AdvanceFrame can still replace it with STOPPED.
            mFrameAniStatus = EnumFrameAniStatus.FRAMEANI_PAUSED;
            mFrameTimeCounter = 0;
        }
        else
        {
            return;
        }
        int steps = 1;
        // The period after the last or pause frame is over: only the status changes now and the
        // frame stays.
        if (mWaitForLastFrame != EnumWaitForLastFrame.WFLF_NO)
        {
            mFrameAniStatus = mWaitForLastFrame == EnumWaitForLastFrame.WFLF_PAUSE
                ? EnumFrameAniStatus.FRAMEANI_PAUSED
                : EnumFrameAniStatus.FRAMEANI_STOPPED;
            mWaitForLastFrame = EnumWaitForLastFrame.WFLF_NO;
        }
        else
        {
            steps = AdvanceFrame();
        }
        // Exact timing takes the overrun off the next period: 0.02 s late at 0.05 s per frame
        // leaves 0.03 s. With dropped frames, 0.12 s late gives 3 steps, so 0.10 s is already used
        // up and again 0.03 s is left. Otherwise each period starts in full.
        mFrameTimeCounter = ExactTimingFlag
            ? TimePerFrame - (Math.Abs(mFrameTimeCounter) - (steps - 1) * TimePerFrame)
            : TimePerFrame;
        // Sent last, so that a receiver sees the final status and a Run or Stop it calls is not
        // overwritten by this method.
        if (IsAlive(OnFrameAni))
            OnFrameAni!.SendMessage("OnFrameAni", this, MessageReceiver.Optional);
    }

    /// <summary>Moves the frame on by the due steps; returns the step count the next period is measured by.</summary>
    private int AdvanceFrame()
    {
        int steps = 1;
        // One step is due in any case, plus one for each whole period of overrun: -0.12 / 0.05
        // truncates to -2, so 3 steps. A time of 0 is left out because it cannot be divided by.
        if (DropFrameFlag && TimePerFrame != 0)
            steps = Math.Abs((int)(mFrameTimeCounter / TimePerFrame)) + 1;
        if (NrOfFramesToPlay > 0)
        {
            int remaining = mRemainingFrames;
            mRemainingFrames -= steps;
            if (mRemainingFrames < 1)
            {
                mRemainingFrames = 0;
                if (LastFrameWaitFlag)
                    mWaitForLastFrame = EnumWaitForLastFrame.WFLF_STOP;
                else
                    mFrameAniStatus = EnumFrameAniStatus.FRAMEANI_STOPPED;
                // Moves only as far as the count allows, so that dropped frames do not run past
                // the last one: with 2 left and 5 due, it moves 2.
                steps = remaining;
            }
        }
        int range = Math.Abs(EndFrameNr - BeginFrameNr) + 1;
        // Whole rounds are taken off, so one correction below brings the frame back into the
        // range. In 0 to 3, 5 steps move 1.
        int move = steps % range;
        int n;
        if (DecFrameNrFlag)
        {
            n = mCurFrame - move;
            if (n < BeginFrameNr)
            {
                if (PingPongFrameAniModeFlag)
                {
                    n = 2 * BeginFrameNr - n;
                    DecFrameNrFlag = false;
                }
                else
                {
                    n += EndFrameNr - BeginFrameNr + 1;
                }
            }
        }
        else
        {
            n = mCurFrame + move;
            if (n > EndFrameNr)
            {
                if (PingPongFrameAniModeFlag)
                {
                    // Mirrors the overshoot at the end: in 0 to 3, one step on from 3 gives 4,
                    // then 6 - 4 = 2, and the direction turns, so the end frame is not shown
                    // twice.
                    n = 2 * EndFrameNr - n;
                    DecFrameNrFlag = true;
                }
                else
                {
                    // Wraps to the start: in 0 to 3, frame 4 becomes 4 + 0 - 3 - 1 = 0.
                    n += BeginFrameNr - EndFrameNr - 1;
                }
            }
        }
        // The pause frame also counts when dropped frames jump over it: a move from 2 to 6 with
        // pause frame 4 ends on 4. This follows the count above, so a pause on the last frame to
        // play ends PAUSED, not STOPPED.
        if (EnablePauseFrameNrFlag && (n == PauseFrameNr || IsStrictlyBetween(PauseFrameNr, mCurFrame, n)))
        {
            n = PauseFrameNr;
            if (LastFrameWaitFlag)
                mWaitForLastFrame = EnumWaitForLastFrame.WFLF_PAUSE;
            else
                mFrameAniStatus = EnumFrameAniStatus.FRAMEANI_PAUSED;
        }
        // Looks at the step being left, as mCurFrame still holds the old position; a link found
        // there replaces the computed frame n.
        if (!ChainSequence())
            SetDestSprite(n);
        return move == 0 ? steps : move;
    }

    /// <summary>Follows the current step's link to another animation or step; true when it did.</summary>
    private bool ChainSequence()
    {
        if (!EnableAniSequenceFlag || AniSequence is null || mCurFrame < 0 || mCurFrame >= AniSequence.Count)
            return false;
        FrameProperties step = AniSequence[mCurFrame];
        bool chained = false;
        if (!string.IsNullOrEmpty(step.NextFrameAniName) && step.NextFrameAniName != FrameAniName)
        {
            // Kept only for the first link, so a chain from A over B to C still rewinds to A.
            if (mFirstFrameAniName.Length == 0)
                mFirstFrameAniName = FrameAniName ?? "";
            FrameAniName = step.NextFrameAniName;
            Initialise();
            chained = true;
        }
        // Read from the step that was left, even after the link above has loaded another sequence,
        // so one step can name both the next animation and the position to enter it at.
        if (step.EnableNextSeqNr)
        {
            SetDestSprite(step.NextSeqNr);
            chained = true;
        }
        return chained;
    }

    private static bool IsStrictlyBetween(int value, int a, int b) => value > Math.Min(a, b) && value < Math.Max(a, b);
}
