namespace murnival;

/// <summary>A counted run that reports its end with "stop" and "norm" and stays on its last frame until reset.</summary>
public sealed class UISpriteAnimationMRNVstone : MrnvCountedAnimation
{
    public void resetAnim()
    {
        mIndex = 0;
        ShowFrame(pixelPerfect: true);
    }

    /// <summary>Stands on the frame a finished run ends on, without running it.</summary>
    public void showLastFrame()
    {
        mPlay = false;
        // a run stops once its index reaches the count, showing that frame where the atlas has it
        mIndex = Math.Min(mFrameNum, mSpriteNames.Count - 1);
        ShowFrame(pixelPerfect: true);
    }

    protected override void EndRun() => GameObject.SendMessage("stop", "norm");
}
