namespace murnival;

/// <summary>A counted run of atlas frames, reporting its end with "stop" and "blast" (sliding run) or "norm".</summary>
public sealed class UISpriteAnimationMRNV : MrnvCountedAnimation
{
    public int mSlideFrameNum;
    public bool mSliding;

    protected override int RunLength => mSliding ? mSlideFrameNum : mFrameNum;

    protected override void EndRun()
    {
        mIndex = 0;
        GameObject.SendMessage("stop", mSliding ? "blast" : "norm");
    }
}
