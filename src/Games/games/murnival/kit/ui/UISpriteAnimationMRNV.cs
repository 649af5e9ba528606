namespace murnival;

/// <summary>A counted run of atlas frames, reporting its end with "stop" and "blast" (sliding run) or "norm".</summary>
public sealed class UISpriteAnimationMRNV : MrnvAtlasAnimation
{
    public int mFrameNum;
    public int mSlideFrameNum;
    public bool mPlay;
    public bool mSliding;

    protected override void OnStart()
    {
        base.OnStart();
        mPlay = false;
    }

    protected override void OnFrame()
    {
        if (!mPlay || mSpriteNames.Count <= 1 || !FrameDue())
            return;
        mIndex++;
        if (mIndex >= (mSliding ? mSlideFrameNum : mFrameNum))
        {
            mIndex = 0;
            mPlay = false;
            GameObject.SendMessage("stop", mSliding ? "blast" : "norm");
        }
        ShowFrame(pixelPerfect: true);
    }
}
