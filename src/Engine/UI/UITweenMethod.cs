namespace SlotKiosk.Engine;

/// <summary>The curves of the toolkit's tween components.</summary>
public enum UITweenMethod
{
    Linear,

    /// <summary>Starts slowly: t².</summary>
    EaseIn,
}
