namespace SlotKiosk.Presentation.Frontend;

/// <summary>A tinted symbol whose win plays its frame animation from the start and ends on its first or last frame.</summary>
public abstract class FrameAnimatedSymbolScript : TintedSymbolScript
{
    public bool IsAnimating => IsAlive(mAniScript) && mAniScript!.IsPlaying;

    public void SymbolAnimation(bool showFlag) => SymbolAnimation(showFlag, false);

    /// <summary>Runs the animation from its start, or stops it on its first frame (on its last when asked).</summary>
    public virtual void SymbolAnimation(bool showFlag, bool bLastFrame)
    {
        if (!IsAlive(mAniScript))
        {
            return;
        }
        if (showFlag)
        {
            mAniScript!.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
        else
        {
            mAniScript!.Stop(bLastFrame ? SpriteFrameAniScript.EnumStartFrame.SF_END : SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
    }
}
