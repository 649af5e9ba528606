namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// Flashing, dimming and the frame bookkeeping both ladder-plus segments share; each runs its routines on a
/// scheduler of its own, ticked once per frame.
/// </summary>
public abstract class LadderPlusSegmentBase : Behaviour, ILadderPlusRiskSegment
{
    public const int LampDark = 0;
    public const int LampLit = 2;
    public const int DigitsDark = 0;
    public const int DigitsLit = 10;

    public SpriteScript? Segment;
    public SpriteDigitsScript? Digits;
    public SpriteScript? DarkenSprite;

    protected float mWidth;
    protected float mHeight;
    protected bool mIsFlashing;
    protected bool mHighSegmentFlag;
    protected CoroutineScheduler mCors = CoroutineScheduler.Create();
    float mDarkValue;

    public bool IsFlashing => mIsFlashing;

    public float Width => mWidth;

    public float Height => mHeight;

    public Transform Transf => Transform;

    /// <summary>The overlay's alpha last set: 0 undimmed, 1 fully dimmed.</summary>
    public float DarkValue => mDarkValue;

    /// <summary>The lamp sprite in use.</summary>
    public virtual SpriteScript? Lamp => Segment;

    /// <summary>The overlay in use.</summary>
    protected virtual SpriteScript? Overlay => DarkenSprite;

    /// <summary>The frame a flashing lamp shows when lit.</summary>
    protected abstract int FlashLitFrame { get; }

    public int LampFrame => IsAlive(Lamp) ? Lamp!.FrameNr : LampDark;

    public abstract void Init(int level, int levelValue, bool playOffSegmentFlag, bool logoSegmentFlag);

    public virtual void LogoOnOff(bool onFlag)
    {
    }

    protected override void OnCreate()
    {
        mCors = CoroutineScheduler.Create();
        HideParts();
    }

    /// <summary>At creation the lamps are not drawn and the overlays are inactive.</summary>
    protected abstract void HideParts();

    protected override void OnFrame() => mCors.Update(CoroutineScheduler.UpdateType.NORMAL);

    public void OnOff(bool onFlag)
    {
        mIsFlashing = false;
        ShowFrame(onFlag ? LampLit : LampDark);
    }

    public void FlashLow(float time) => Flash(time, false);

    public void FlashHigh(float time) => Flash(time, true);

    public void Darken(float darkValue, float fadeTime) => mCors.StartCoroutine(() => DarkenCoR(darkValue, fadeTime));

    /// <summary>Shows a lamp frame with the digits (or caption) lit to match.</summary>
    protected virtual void ShowFrame(int frame)
    {
        if (IsAlive(Lamp))
            Lamp!.FrameNr = frame;
        if (IsAlive(Digits))
            Digits!.SetFrameOffset(frame >= 1 ? DigitsLit : DigitsDark);
    }

    void Flash(float time, bool highFlag)
    {
        mHighSegmentFlag = highFlag;
        mCors.StartCoroutine(() => FlashCoR(time));
    }

    IEnumerator FlashCoR(float time)
    {
        yield return new YIBreakIfNew("FlashCoR", false);
        mIsFlashing = true;
        int lit = FlashLitFrame;
        int frame = mHighSegmentFlag ? lit : LampDark;
        while (mIsFlashing)
        {
            ShowFrame(frame);
            if (time > 0.1f && frame == lit)
            {
                bool nullToggle = LadderPlusRiskScript.msNullSegmentToggleFlag;
                SoundsScript.Play(mHighSegmentFlag ? nullToggle ? "LrLamp1" : "LrLamp2" : nullToggle ? "LrLamp01" : "LrLamp02");
            }
            frame = frame == lit ? LampDark : lit;
            yield return new YIWaitForSecondsRealTime(time);
        }
    }

    IEnumerator DarkenCoR(float darkValue, float fadeTime)
    {
        yield return new YIBreakIfNew("DarkenCoR", false);
        SpriteScript? overlay = Overlay;
        if (IsAlive(overlay))
            overlay!.GameObject.SetActive(true);
        if (fadeTime < 0.0001f)
        {
            SetDark(overlay, darkValue);
            yield break;
        }
        float from = mDarkValue;
        float start = Time.RealTimeSinceStartup;
        while (true)
        {
            float t = Math.Clamp((Time.RealTimeSinceStartup - start) / fadeTime, 0, 1);
            SetDark(overlay, from + (darkValue - from) * t);
            if (t >= 1)
                yield break;
            yield return null;
        }
    }

    void SetDark(SpriteScript? overlay, float alpha)
    {
        mDarkValue = alpha;
        if (IsAlive(overlay) && overlay!.GetRenderer() is { SharedMaterial: { } material })
        {
            Color c = material.Color;
            material.Color = new Color(c.R, c.G, c.B, alpha);
        }
    }

    protected static void Draw(SpriteScript? sprite, bool drawFlag)
    {
        if (!IsAlive(sprite))
            return;
        // a copy's segment is created before its lamps: make the lamp's renderer now, so switching it holds
        sprite!.Apply();
        sprite.Visible = drawFlag;
    }

    protected static void Activate(SpriteScript? sprite, bool activeFlag)
    {
        if (IsAlive(sprite))
            sprite!.GameObject.SetActive(activeFlag);
    }
}
