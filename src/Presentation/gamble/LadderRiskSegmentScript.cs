/*
 * Runs one rung of the ladder, switching its lamp together with its amount or caption. The ladder
 * screen copies a template for each level, activates it, calls Init and stacks the copies by the
 * Height that Init computes. After that a rung is either steady through OnOff or flashing through
 * FlashLow and FlashHigh, where the lamp's frame animation sets the pace and a routine copies its
 * state to the digits and caption. The rung of the play-off level registers itself in a per-engine
 * slot, which later Init calls and the screen's lighting routine read.
 */
namespace SlotKiosk.Presentation.Gamble;

/// <summary>One level of the ladder: a lamp, the level's value in digits, or the play-off caption.</summary>
public sealed class LadderRiskSegmentScript : Behaviour, ILadderLamp
{
    public const int LampDark = 0;
    public const int LampLit = 2;
    public const int DigitsDark = 0;
    public const int DigitsLit = 10;

    static readonly PerEngineSlot<LadderRiskSegmentScript, LadderRiskSegmentScript?> msPlayoffSegment = new(() => null);

    public GameObject? Segment;
    public GameObject? NullSegment;
    public GameObject? Digits;
    public GameObject? PlayoffText;

    SpriteFrameAniScript? mLamp;
    SpriteDigitsScript? mDigits;
    SpriteScript? mCaption;
    float mWidth;
    float mHeight;
    bool mIsFlashing;
    bool mHighSegmentFlag;

    /// <summary>The segment of the play-off level; cleared when it is destroyed.</summary>
    public static LadderRiskSegmentScript? PlayoffSegment
    {
        get => IsAlive(msPlayoffSegment.Value) ? msPlayoffSegment.Value : null;
        private set => msPlayoffSegment.Value = value;
    }

    public float Width => mWidth;

    public float Height => mHeight;

    public bool IsFlashing => mIsFlashing;

    /// <summary>The lamp's frame animation (level 0 uses the null lamp's).</summary>
    public SpriteFrameAniScript? Lamp => mLamp;

    /// <summary>The frame the lamp shows; 0 dark, 1 and above lit.</summary>
    public int LampFrame => IsAlive(mLamp) && IsAlive(mLamp!.DestSpriteScript) ? mLamp.DestSpriteScript!.FrameNr : LampDark;

    public bool IsLit => LampFrame >= 1;

    /// <summary>
    /// Has to run before Init, which fills the digits found here and, for level 0, replaces mLamp
    /// with the null lamp's animation.
    /// </summary>
    protected override void OnCreate()
    {
        mLamp = FrameAniOf(Segment);
        mDigits = SpriteDigitsScript.Find(Digits);
        mCaption = SpriteScript.Find(PlayoffText);
    }

    protected override void OnDestroying()
    {
        // Only the registered rung empties the slot, so destroying another rung leaves the
        // play-off reference in place.
        if (ReferenceEquals(msPlayoffSegment.Value, this))
            PlayoffSegment = null;
    }

    public void Init(int level, int levelValue, bool playOffSegmentFlag)
    {
        // Registered before the scale is computed, so the play-off rung itself already gets the
        // larger base scale below.
        if (playOffSegmentFlag)
            PlayoffSegment = this;
        if (level == 0)
        {
            SetLampActive(Segment, false);
            SetLampActive(NullSegment, true);
            mLamp = FrameAniOf(NullSegment);
        }
        else
        {
            SetLampActive(NullSegment, false);
            SetLampActive(Segment, true);
        }
        if (IsAlive(mDigits))
            mDigits!.Value = levelValue;

        // Without a sprite both sizes stay 0, and the rung takes no room in the stack.
        SpriteScript? sprite = IsAlive(mLamp) ? mLamp!.DestSpriteScript : null;
        float spriteWidth = IsAlive(sprite) ? sprite!.Width : 0;
        float spriteHeight = IsAlive(sprite) ? sprite!.Height : 0;
        Transform? lamp = IsAlive(sprite) ? sprite!.Transform : null;
        Vector3 scale = lamp?.LocalScale ?? Vector3.One;
        if (level == 0)
        {
            scale = new Vector3(1.5f, 1.5f, 1);
            // The height is the room the rung takes in the stack, not the lamp's exact size: a
            // sprite 100 high gives 180 here.
            mHeight = spriteHeight * 1.5f * 1.2f;
        }
        else
        {
            // Depends on Init being called in rising level order: rungs below the play-off level
            // find the slot empty and start from 0.48, the others from 0.6. Level 4 below it gives
            // 0.58, so width 0.58 and height raised to 0.6; level 14 above it gives 0.95, so width
            // 0.95 and height capped at 0.8.
            float b = level / 40f + (PlayoffSegment is null ? 0.48f : 0.6f);
            scale = new Vector3(Math.Max(b, 0.48f), Math.Clamp(b, 0.6f, 0.8f), scale.Z);
            mHeight = spriteHeight * scale.Y * 0.87f;
        }
        mWidth = spriteWidth * scale.X;
        if (lamp is not null)
            lamp.LocalScale = scale;

        bool isPlayoff = ReferenceEquals(PlayoffSegment, this);
        if (IsAlive(mDigits))
        {
            if (!isPlayoff)
            {
                Vector3 p = mDigits!.Transform.LocalPosition;
                mDigits.Transform.LocalPosition = new Vector3(p.X, levelValue < 100 ? 7 : 4, p.Z);
            }
            mDigits!.ActiveFlag = !isPlayoff;
            // the amount shrinks with a lower rung's lamp, so the low rungs keep a gap between their amounts
            float shrink = level == 0 ? 1 : Math.Min(1, scale.Y / TallestLampScale);
            // A lamp height scale of 0.6 gives digits at 0.75 of full size.
            mDigits.Transform.LocalScale = new Vector3(shrink, shrink, 1);
        }
        if (IsAlive(PlayoffText))
            PlayoffText!.SetActive(isPlayoff);
    }

    /// <summary>The largest height scale of a rung's lamp: its amount is drawn at full size.</summary>
    const float TallestLampScale = 0.8f;

    public void OnOff(bool onFlag)
    {
        // Flashing ends first, since a running animation would go on changing the frame set next.
        StopFlashing();
        ShowLamp(onFlag ? LampLit : LampDark);
    }

    /// <summary>Flashes as the loss target, starting dark.</summary>
    public void FlashLow(float time) => Flash(time, false);

    /// <summary>Flashes as the win target, starting lit, so the two targets flash in opposite phase.</summary>
    public void FlashHigh(float time) => Flash(time, true);

    /// <summary>Sent by the lamp's frame animation after each frame step: one lamp sound per lit phase.</summary>
    public void OnFrameAni(SpriteFrameAniScript ani)
    {
        // Steps of 0.1 seconds or less stay silent, so the screen's default fast flashing makes no
        // lamp sound while its normal 0.3125 does.
        if (!IsAlive(ani) || !IsAlive(ani.DestSpriteScript) || ani.DestSpriteScript!.FrameNr != 1 || ani.TimePerFrame <= 0.1f)
            return;
        bool nullToggle = LadderRiskScript.NullSegmentToggleFlag;
        SoundsScript.Play(mHighSegmentFlag ? nullToggle ? "LrLamp1" : "LrLamp2" : nullToggle ? "LrLamp01" : "LrLamp02");
    }

    void Flash(float time, bool highFlag)
    {
        // Ends an earlier flash, so two routines never drive the same rung.
        StopRoutine("FlashCoR");
        mHighSegmentFlag = highFlag;
        if (!IsAlive(mLamp))
            return;
        mLamp!.TimePerFrame = time;
        mLamp.Stop(highFlag ? SpriteFrameAniScript.EnumStartFrame.SF_END : SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        ShowDigitsFor(LampFrame);
        StartRoutine("FlashCoR");
    }

    IEnumerator FlashCoR()
    {
        mIsFlashing = true;
        mLamp!.Run(SpriteFrameAniScript.EnumStartFrame.SF_NONE);
        while (true)
        {
            ShowDigitsFor(LampFrame);
            // The routine lasts as long as the lamp's animation; when that stops or the lamp is
            // gone, the flag is cleared here.
            if (!IsAlive(mLamp) || mLamp!.Status != SpriteFrameAniScript.EnumFrameAniStatus.FRAMEANI_RUNNING)
            {
                mIsFlashing = false;
                yield break;
            }
            yield return null;
        }
    }

    void StopFlashing()
    {
        // Cleared by hand because a routine stopped by name does not reach its own clearing.
        mIsFlashing = false;
        StopRoutine("FlashCoR");
        if (IsAlive(mLamp))
            mLamp!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_NONE);
    }

    void ShowLamp(int frame)
    {
        if (IsAlive(mLamp) && IsAlive(mLamp!.DestSpriteScript))
            mLamp.DestSpriteScript!.FrameNr = frame;
        ShowDigitsFor(frame);
    }

    void ShowDigitsFor(int lampFrame)
    {
        // Frames 1 and 2 both count as lit, so the digits match a flashing lamp as well as a
        // steady one.
        bool lit = lampFrame >= 1;
        if (IsAlive(mCaption))
            mCaption!.FrameNr = lit ? 1 : 0;
        if (IsAlive(mDigits))
            mDigits!.SetFrameOffset(lit ? DigitsLit : DigitsDark);
    }

    static SpriteFrameAniScript? FrameAniOf(GameObject? lamp) =>
        IsAlive(lamp) ? lamp!.GetComponent<SpriteFrameAniScript>() : null;

    static void SetLampActive(GameObject? lamp, bool on)
    {
        if (!IsAlive(lamp))
            return;
        lamp!.SetActive(on);
        if (lamp.GetComponent<SpriteScript>() is { } sprite)
            sprite.Visible = on;
    }
}
