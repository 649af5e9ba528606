using System.Collections;

namespace murnival;

/// <summary>
/// A panel button with a lamp: steadily on or off, flashing (from either end of its animation, so two buttons can
/// blink against each other) or a short tip flash. Frame 0 of the lamp is unlit, frame 1 lit.
/// </summary>
public class MrnvButtonScript : MrnvOnButtonScript
{
    public MrnvSpriteFrameAniScript? FrameAni;
    public float TipTime = 0.2f;

    private bool mTipActiveFlag;
    private bool mOnFlag;
    private bool mFlashingFlag;
    private int mMemFrameOffset;

    public bool IsTipActiveFlag => mTipActiveFlag;

    public bool IsOnFlag => mOnFlag;

    public bool IsFlashingFlag => mFlashingFlag;

    protected int MemFrameOffset
    {
        get => mMemFrameOffset;
        set => mMemFrameOffset = value;
    }

    private MrnvSpriteScript? Lamp => IsAlive(FrameAni) ? FrameAni!.DestSpriteScript : null;

    public void OnOff(bool onFlag) => OnOff(onFlag, mMemFrameOffset);

    public void OnOff(bool onFlag, int frameOffset)
    {
        SetFrameOffset(frameOffset);
        StopTipCoR();
        ShowSteady(onFlag ? 1 : 0);
        mOnFlag = onFlag;
        mFlashingFlag = false;
    }

    public void Flash(float time) => Flash(time, mMemFrameOffset);

    public void Flash(float time, int frameOffset) => StartFlash(time, frameOffset, MrnvSpriteFrameAniScript.EnumStartFrame.SF_BEGIN);

    public void FlashInv(float time) => FlashInv(time, mMemFrameOffset);

    public void FlashInv(float time, int frameOffset) => StartFlash(time, frameOffset, MrnvSpriteFrameAniScript.EnumStartFrame.SF_END);

    public void Tip() => Tip(mMemFrameOffset);

    public void Tip(int frameOffset)
    {
        SetFrameOffset(frameOffset);
        StopTipCoR();
        StartRoutine(nameof(TipCoR));
    }

    /// <summary>Ends a running tip flash with the lamp off.</summary>
    public void StopTipCoR()
    {
        if (!mTipActiveFlag)
            return;
        StopRoutine(nameof(TipCoR));
        ShowSteady(0);
        mOnFlag = false;
        mFlashingFlag = false;
        mTipActiveFlag = false;
    }

    public IEnumerator TipCoR()
    {
        mTipActiveFlag = true;
        if (!mOnFlag)
        {
            ShowSteady(1);
            mFlashingFlag = false;
        }
        yield return new SlotKiosk.Engine.WaitSeconds(TipTime);
        ShowSteady(0);
        mTipActiveFlag = false;
    }

    /// <summary>Lit buttons record their lamp's frame offset instead of joining the list of plain buttons.</summary>
    protected override void RegisterAtCreation()
    {
        if (Lamp is { } lamp)
            mMemFrameOffset = lamp.FrameOffset;
    }

    protected override void OnDisabled() => StopTipCoR();

    private void StartFlash(float time, int frameOffset, MrnvSpriteFrameAniScript.EnumStartFrame from)
    {
        SetFrameOffset(frameOffset);
        StopTipCoR();
        if (IsAlive(FrameAni))
        {
            FrameAni!.TimePerFrame = time;
            FrameAni.Stop();
            FrameAni.Run(from);
        }
        mOnFlag = true;
        mFlashingFlag = true;
    }

    private void SetFrameOffset(int offset)
    {
        if (Lamp is { } lamp)
            lamp.FrameOffset = offset;
    }

    private void ShowSteady(int frame)
    {
        if (IsAlive(FrameAni))
            FrameAni!.Stop();
        if (Lamp is { } lamp)
            lamp.FrameNr = frame;
    }
}
