namespace murnival;

/// <summary>
/// A run of atlas frames started by <see cref="mPlay"/> that stops by itself once its index reaches the run's
/// length, and then says so with the message "stop".
/// </summary>
public abstract class MrnvCountedAnimation : MrnvAtlasAnimation
{
    public int mFrameNum;
    public bool mPlay;

    protected virtual int RunLength => mFrameNum;

    /// <summary>At the run's end, played no more: places the index and sends "stop" with how it ended.</summary>
    protected abstract void EndRun();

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
        if (mIndex >= RunLength)
        {
            mPlay = false;
            EndRun();
        }
        ShowFrame(pixelPerfect: true);
    }
}
