namespace murnival;

/// <summary>Loops over all its atlas frames while it is enabled.</summary>
public sealed class UISpriteAnimationMRNVdance : MrnvAtlasAnimation
{
    protected override void OnFrame()
    {
        if (mSpriteNames.Count <= 1 || !FrameDue())
            return;
        mIndex++;
        if (mIndex >= mSpriteNames.Count)
            mIndex = 0;
        ShowFrame(pixelPerfect: false);
    }
}
