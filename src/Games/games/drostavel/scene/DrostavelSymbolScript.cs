/*
 * Plays a reel symbol's win display on calls to ShowLosing and ShowWinning.
 * DrostavelWinLinesScript first writes a knight's frame list and its isShowWinning or
 * isShowWinningAll flag, then calls ShowWinning, which lets playWinAnimation start or stop one of
 * two routines. The public flags steer those routines: isPlayingAnim keeps the single-win routine
 * going, stopAnim ends the loop among all wins. A symbol that is no knight leaves its frames to
 * mAniScript.
 */
namespace SlotKiosk.Games.Drostavel;

/// <summary>
/// One Drostavel symbol: dimmed while others win, lifted in front while it wins. A picture or the horse runs its
/// frame animation; a knight steps through the frame sequence the win display gave it, once per win or looped
/// among all wins, and through its wild sequence while it wears its wild look in free games.
/// </summary>
public sealed class DrostavelSymbolScript : TintedSymbolScript
{
    public const float ShownDepth = -30;
    public const float ShortStep = 0.087f, LongStep = 0.12f, WildStep = 0.08f;
    /// <summary>
    /// Longest sequence still stepped at ShortStep: KNIGHT_1's list for three items has 15 frames
    /// and takes 0.087 s a frame, KNIGHT_2's has 16 and takes 0.12 s.
    /// </summary>
    public const int ShortSequence = 15;

    public Color LosingColor = new(0.5f, 0.5f, 0.5f, 1);
    public Color WinningColor = new(1, 1, 1, 1);
    public int[] mainGameAnimFrames = [];
    public int[] freeGameAnimFrames = [];
    /// <summary>
    /// Set when a knight's all-wins display is hidden; while it is set, playWinAnimation starts no
    /// new loop.
    /// </summary>
    public bool stopAnim;
    public bool isPlayingAnim;
    public bool isShowWinning;
    public bool isShowWinningAll;
    public bool isWildNow;

    private Routine? mPlayAnimation;
    private Routine? mLoopAnimation;

    public bool IsKnight { get; private set; }

    public SpriteScript? Sprite => mSprite;

    public SpriteFrameAniScript? FrameAnimation => mAniScript;

    public override void ShowLosing(bool showFlag) => SetColor(showFlag ? LosingColor : WinningColor);

    public override void ShowWinning(bool showFlag)
    {
        // isPlayingAnim must be up before playWinAnimation starts PlayAnimation, whose loop ends
        // at once while it is false.
        if (isShowWinning)
        {
            isPlayingAnim = showFlag;
        }
        playWinAnimation(showFlag);
        Vector3 at = Transform.LocalPosition;
        if (showFlag)
        {
            ShowLosing(false);
            Transform.LocalPosition = new Vector3(at.X, at.Y, ShownDepth);
            return;
        }
        // The loop was stopped from outside, so its own closing showFrame(0) did not run; the rest
        // frame is shown here, except for a knight in its wild look.
        if (stopAnim && !isWildNow)
        {
            showFrame(0);
        }
        isPlayingAnim = false;
        stopRoutines();
        ShowLosing(false);
        Transform.LocalPosition = new Vector3(at.X, at.Y, 0);
    }

    public void playWinAnimation(bool showFlag)
    {
        if (!showFlag)
        {
            stopRoutines();
            if (!IsKnight)
            {
                mAniScript?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
                return;
            }
            if (isShowWinningAll)
            {
                stopAnim = true;
            }
            if (isShowWinning)
            {
                isPlayingAnim = false;
            }
            return;
        }
        if (!IsKnight)
        {
            mAniScript?.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            return;
        }
        GlobalGameState.Type state = GlobalGameState.CurState;
        // In any other state ShowWinning still lifts and brightens the knight, but no sequence
        // plays.
        if (state is not (GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME))
        {
            return;
        }
        if (state == GlobalGameState.Type.GS_MAINGAME)
        {
            isWildNow = false;
        }
        int[] frames = state == GlobalGameState.Type.GS_FREEGAME && isWildNow ? freeGameAnimFrames : mainGameAnimFrames;
        if (isShowWinning)
        {
            stopRoutine(ref mPlayAnimation);
            mPlayAnimation = StartRoutine(PlayAnimation(frames));
        }
        else if (isShowWinningAll && !stopAnim)
        {
            // A knight that belongs to several wins gets here once per win; the running routines
            // are stopped first so that two of them do not set its frame in turn.
            isPlayingAnim = false;
            stopRoutine(ref mPlayAnimation);
            stopRoutine(ref mLoopAnimation);
            mLoopAnimation = StartRoutine(PlayLoopAnimation(frames));
        }
    }

    public IEnumerator PlayAnimation(int[] frames)
    {
        // The length test keeps an empty list away from the modulo by zero; such a list goes
        // straight to frame 0. Otherwise the index wraps: in a list of 12, index 11 is followed by
        // 0.
        for (int i = 0; isPlayingAnim && frames.Length > 0; i = (i + 1) % frames.Length)
        {
            showFrame(frames[i]);
            yield return new WaitSeconds(Step);
        }
        showFrame(0);
    }

    public IEnumerator PlayLoopAnimation(int[] frames)
    {
        stopAnim = false;
        for (int i = 0; frames.Length > 0; i = (i + 1) % frames.Length)
        {
            showFrame(frames[i]);
            yield return new WaitSeconds(Step);
            // Read after the wait, so a stop asked for during a step takes effect when that step
            // ends.
            if (stopAnim)
            {
                showFrame(0);
                isShowWinningAll = false;
                yield break;
            }
        }
    }

    /// <summary>The frame step: shorter for a short sequence, its own for a wild knight in free games.</summary>
    private float Step => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && isWildNow ? WildStep
        : mainGameAnimFrames.Length <= ShortSequence ? ShortStep : LongStep;

    protected override void OnCreate()
    {
        base.OnCreate();
        string name = GameObject.Name;
        IsKnight = name.Contains("KNIGHT_1", StringComparison.Ordinal) || name.Contains("KNIGHT_2", StringComparison.Ordinal)
            || name.Contains("KNIGHT_3", StringComparison.Ordinal);
        TakeOwnMaterial();
    }

    /// <summary>A knight the free games turned wild wears its own look again, at rest.</summary>
    public void DropWildLook()
    {
        if (!isWildNow)
        {
            return;
        }
        // The routines go first so that no pending step puts a frame of the wild sequence over the
        // rest frame.
        stopRoutines();
        isWildNow = false;
        GameObject.SendMessage("changeSpr", true);
        showFrame(0);
    }

    private void showFrame(int frame)
    {
        if (IsAlive(mSprite))
        {
            mSprite!.FrameNr = frame;
            mSprite.Apply();
        }
    }

    private void stopRoutines()
    {
        stopRoutine(ref mPlayAnimation);
        stopRoutine(ref mLoopAnimation);
    }

    private void stopRoutine(ref Routine? routine)
    {
        if (routine is not null)
        {
            StopRoutine(routine);
            // Clearing the caller's field through the ref makes a second stop do nothing.
            routine = null;
        }
    }
}
