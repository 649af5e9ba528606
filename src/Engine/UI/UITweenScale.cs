namespace SlotKiosk.Engine;

/// <summary>Scales its object locally from <see cref="From"/> to <see cref="To"/>.</summary>
public sealed class UITweenScale : UITweener
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    /// <summary>Starts a scaling from the object's scale now to <paramref name="to"/>.</summary>
    public static UITweenScale Begin(GameObject obj, float duration, Vector3 to)
    {
        UITweenScale tween = Begin<UITweenScale>(obj, duration);
        tween.From = obj.Transform.LocalScale;
        tween.To = to;
        return tween;
    }

    protected override void Apply(float eased) => Transform.LocalScale = Vector3.LerpUnclamped(From, To, eased);
}
