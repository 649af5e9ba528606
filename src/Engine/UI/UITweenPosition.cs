namespace SlotKiosk.Engine;

/// <summary>Moves its object's local position from <see cref="From"/> to <see cref="To"/>.</summary>
public sealed class UITweenPosition : UITweener
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>Starts a move from where the object stands now to <paramref name="to"/>.</summary>
    public static UITweenPosition Begin(GameObject obj, float duration, Vector3 to)
    {
        UITweenPosition tween = Begin<UITweenPosition>(obj, duration);
        tween.From = obj.Transform.LocalPosition;
        tween.To = to;
        return tween;
    }

    protected override void Apply(float eased) => Transform.LocalPosition = Vector3.LerpUnclamped(From, To, eased);
}
