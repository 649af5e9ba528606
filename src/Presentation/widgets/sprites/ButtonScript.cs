namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// A lit panel button: its picture (the frame animation's sprite) has an unlit (0), a lit (1) and a disabled (2)
/// frame; the light can be switched, flashed and tipped (lit for a moment). The frame offset picks the frame set.
/// </summary>
public class ButtonScript : OnButtonScript
{
    protected const int UnlitFrame = 0;
    protected const int LitFrame = 1;
    protected const int DisabledFrame = 2;

    public SpriteFrameAniScript? FrameAni;
    public float TipTime = 0.2f;

    private bool mTipActiveFlag;
    private bool mOnFlag;
    private bool mFlashingFlag;
    private bool mEnabledFlag = true;
    private int mMemFrameOffset;
    private Routine? mTip;

    public bool IsTipActiveFlag => mTipActiveFlag;
    public bool IsOnFlag => mOnFlag;
    public bool IsFlashingFlag => mFlashingFlag;

    public void Enable(bool enableFlag) => Enable(enableFlag, mMemFrameOffset);

    public void Enable(bool enableFlag, int frameOffset)
    {
        if (!IsAlive(FrameAni))
            return;
        if (enableFlag)
        {
            mEnabledFlag = true;
            OnOff(mOnFlag, frameOffset);
            return;
        }
        OnOff(false, frameOffset);
        SetPictureFrame(DisabledFrame);
        mEnabledFlag = false;
    }

    public void OnOff(bool onFlag) => OnOff(onFlag, mMemFrameOffset);

    public void OnOff(bool onFlag, int frameOffset)
    {
        SetPictureFrameOffset(frameOffset);
        EndTip();
        SetLight(onFlag);
    }

    public void Flash(float time) => Flash(time, mMemFrameOffset);

    public void Flash(float time, int frameOffset) => StartFlash(time, frameOffset, SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);

    /// <summary>As <see cref="Flash(float)"/> but from the end frame, so two buttons flash in opposite phase.</summary>
    public void FlashInv(float time) => FlashInv(time, mMemFrameOffset);

    public void FlashInv(float time, int frameOffset) => StartFlash(time, frameOffset, SpriteFrameAniScript.EnumStartFrame.SF_END);

    public void Tip() => Tip(mMemFrameOffset);

    public void Tip(int frameOffset)
    {
        SetPictureFrameOffset(frameOffset);
        EndTip();
        mTip = StartRoutine(TipCoR());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsAlive(FrameAni) && Picture is { } picture)
            mMemFrameOffset = picture.FrameOffset;
    }

    protected override void OnDisabled() => EndTip();

    /// <summary>The button's picture: the frame animation's target sprite.</summary>
    protected SpriteScript? Picture =>
        IsAlive(FrameAni) && IsAlive(FrameAni!.DestSpriteScript) ? FrameAni.DestSpriteScript : null;

    /// <summary>Shows a frame of the picture whatever the enabled state.</summary>
    protected void SetPictureFrame(int frame)
    {
        if (Picture is { } picture)
            picture.FrameNr = frame;
    }

    private bool PictureUsable => IsAlive(FrameAni) && mEnabledFlag;

    private void SetPictureFrameOffset(int frameOffset)
    {
        if (PictureUsable && Picture is { } picture)
            picture.FrameOffset = frameOffset;
    }

    private void SetLight(bool on)
    {
        if (PictureUsable)
        {
            FrameAni!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            SetPictureFrame(on ? LitFrame : UnlitFrame);
        }
        mOnFlag = on;
        mFlashingFlag = false;
    }

    private void StartFlash(float time, int frameOffset, SpriteFrameAniScript.EnumStartFrame from)
    {
        SetPictureFrameOffset(frameOffset);
        EndTip();
        if (PictureUsable)
        {
            FrameAni!.TimePerFrame = time;
            FrameAni.Stop();
            FrameAni.Run(from);
        }
        mOnFlag = true;
        mFlashingFlag = true;
    }

    private void EndTip()
    {
        if (!mTipActiveFlag)
            return;
        StopRoutine(mTip);
        mTip = null;
        SetLight(false);
        mTipActiveFlag = false;
    }

    private IEnumerator TipCoR()
    {
        mTipActiveFlag = true;
        SetLight(true);
        mOnFlag = false;
        yield return new WaitSeconds(TipTime);
        SetLight(false);
        mTipActiveFlag = false;
        mTip = null;
    }
}
