/*
 * Drives one lamp of the gamble ladder. Init picks the lamp object, scales it by level and shows
 * either the digits or the play-off text, and it has to run first because the other calls work on
 * the scripts it looks up. After that OnOff holds the segment dark or lit, while FlashLow and
 * FlashHigh start FlashCoR, which copies the running lamp animation's state to the digits and the
 * text. The static PlayoffSegment is shared by the whole ladder and changes the scale of segments
 * initialised once it is set.
 */
using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace murnival;

/// <summary>
/// One lamp segment of the ladder: lamp frame 0 off, 1 the lit frame of the alternation, 2 steadily on; its level
/// value in digits (offset 0 dark, 10 lit), or the play-off text on the play-off level.
/// </summary>
public sealed class LadderRiskSegmentScript : Behaviour
{
    public GameObject? Segment;
    public GameObject? NullSegment;
    public GameObject? Digits;
    public GameObject? PlayoffText;

    public static LadderRiskSegmentScript? PlayoffSegment;

    private MrnvSpriteFrameAniScript? mAniScript;
    private MrnvSpriteDigitsScript? mDigitsScript;
    private MrnvSpriteScript? mPlayoffTextSprite;
    private float mWidth;
    private float mHeight;
    private bool mIsFlashing;
    private bool mHighSegmentFlag;

    static LadderRiskSegmentScript() => StaticResets.Register(() => PlayoffSegment = null);

    public bool IsFlashing => mIsFlashing;

    public float Width => mWidth;

    public float Height => mHeight;

    /// <summary>The lamp's current frame: 0 off, 1 alternating, 2 on.</summary>
    public int LampFrame => Lamp?.FrameNr ?? 0;

    public bool IsPlayoff => ReferenceEquals(PlayoffSegment, this);

    private MrnvSpriteScript? Lamp => IsAlive(mAniScript) ? mAniScript!.DestSpriteScript : null;

    public void Init(int level, int levelValue)
    {
        // A negative value marks the play-off level. The static is set before the scale is worked
        // out, so this segment and those initialised after it get the larger base of 0.6; levels
        // therefore have to be initialised from 0 upwards.
        if (levelValue < 0)
            PlayoffSegment = this;
        GameObject? lampObj = level == 0 ? NullSegment : Segment;
        GameObject? unused = level == 0 ? Segment : NullSegment;
        if (IsAlive(unused))
            unused!.SetActive(false);
        mAniScript = lampObj?.GetComponent<MrnvSpriteFrameAniScript>();
        mDigitsScript = MrnvSpriteDigitsScript.Find(Digits);
        mPlayoffTextSprite = MrnvSpriteScript.Find(PlayoffText);
        MrnvSpriteScript? lamp = Lamp;
        if (lamp is not null)
            lamp.VisibleFlag = true;
        mDigitsScript?.SetValue(levelValue, false);
        float frameWidth = lamp?.Width ?? 0, frameHeight = lamp?.Height ?? 0;
        Vector3 scale;
        if (level == 0)
        {
            scale = new Vector3(1.5f, 1.5f, 1);
            mHeight = frameHeight * 1.5f * 1.2f;
        }
        else
        {
            // Width grows by 1/40 per level while height stays within 0.6 to 0.8. Level 4 with no
            // play-off set yet gives b = 0.1 + 0.48 = 0.58, so X is 0.58 and Y 0.6; level 14 with
            // it set gives 0.35 + 0.6 = 0.95, so X is 0.95 and Y 0.8.
            float b = level / 40f + (IsAlive(PlayoffSegment) ? 0.6f : 0.48f);
            float z = lamp?.Transform.LocalScale.Z ?? 1;
            scale = new Vector3(Math.Max(b, 0.48f), Math.Clamp(b, 0.6f, 0.8f), z);
            mHeight = frameHeight * scale.Y * 0.87f;
        }
        mWidth = frameWidth * scale.X;
        if (lamp is not null)
            lamp.Transform.LocalScale = scale;
        if (IsPlayoff)
        {
            Digits?.SetActive(false);
            PlayoffText?.SetActive(true);
            return;
        }
        PlayoffText?.SetActive(false);
        Digits?.SetActive(true);
        if (mDigitsScript is not null)
        {
            Vector3 at = mDigitsScript.Transform.LocalPosition;
            mDigitsScript.Transform.LocalPosition = new Vector3(mDigitsScript.VisibleWidth / 2 + 15, levelValue < 100 ? 7 : 4, at.Z);
        }
    }

    public void OnOff(bool onFlag)
    {
        // A stopped FlashCoR does not reach its own last line, so the flag is cleared here.
        mIsFlashing = false;
        StopRoutine(nameof(FlashCoR));
        mAniScript?.Stop();
        if (mPlayoffTextSprite is not null)
            mPlayoffTextSprite.FrameNr = onFlag ? 1 : 0;
        if (Lamp is { } lamp)
            lamp.FrameNr = onFlag ? 2 : 0;
        mDigitsScript?.SetFrameOffset(onFlag ? 10 : 0);
    }

    public void FlashLow(float time) => StartFlash(time, high: false);

    public void FlashHigh(float time) => StartFlash(time, high: true);

    public IEnumerator FlashCoR()
    {
        mIsFlashing = true;
        mAniScript!.Run();
        while (mAniScript.Status == SpriteFrameAniScript.EnumFrameAniStatus.FRAMEANI_RUNNING)
        {
            bool lit = LampFrame >= 1;
            mDigitsScript?.SetFrameOffset(lit ? 10 : 0);
            if (mPlayoffTextSprite is not null)
                mPlayoffTextSprite.FrameNr = lit ? 1 : 0;
            yield return null;
        }
        mIsFlashing = false;
    }

    /// <summary>A slow alternation ticks as its lamp lights; the fast first one is silent.</summary>
    public void OnFrameAni(MrnvSpriteFrameAniScript ani)
    {
        // Both lamps of a pair report here, each on its own lit frame, so the two sounds take
        // turns. The limit itself is silent: 0.1 s makes no tick, 0.3125 s does.
        if (LampFrame != 1 || ani.TimePerFrame <= 0.1f)
            return;
        bool nullToggle = MrnvLadderRiskScript.NullSegmentToggleFlag;
        MrnvSoundsScript.Play(mHighSegmentFlag ? (nullToggle ? "LrLamp1" : "LrLamp2") : (nullToggle ? "LrLamp01" : "LrLamp02"));
    }

    protected override void OnDestroying()
    {
        if (ReferenceEquals(PlayoffSegment, this))
            PlayoffSegment = null;
    }

    private void StartFlash(float time, bool high)
    {
        StopRoutine(nameof(FlashCoR));
        mHighSegmentFlag = high;
        if (!IsAlive(mAniScript))
            return;
        mAniScript!.TimePerFrame = time;
        // The higher lamp starts on the animation's end frame and the lower one on its first, so a
        // pair started together with the same time lights in turn.
        mAniScript.Stop(high ? MrnvSpriteFrameAniScript.EnumStartFrame.SF_END : MrnvSpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        StartRoutine(nameof(FlashCoR));
    }
}
