namespace murnival;

/// <summary>The divide button of both gamble screens: frame 0 enabled and dark, 1 its tip light, 2 disabled.</summary>
public sealed class MrnvDivideButtonScript : MrnvButtonScript
{
    private bool mEnabledFlag;

    public bool IsEnabledFlag => mEnabledFlag;

    /// <summary>Switches the button off and shows the enabled or the disabled frame.</summary>
    public void Enable(bool enableFlag)
    {
        OnOff(false);
        if (IsAlive(FrameAni) && FrameAni!.DestSpriteScript is { } sprite)
        {
            sprite.VisibleFlag = true;
            sprite.FrameNr = enableFlag ? 0 : 2;
        }
        mEnabledFlag = enableFlag;
    }

    /// <summary>Keeps frame offset 0 rather than taking over its sprite's, unlike the other panel buttons.</summary>
    protected override void RegisterAtCreation()
    {
        MemFrameOffset = 0;
        Enable(true);
    }
}
