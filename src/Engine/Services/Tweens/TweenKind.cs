namespace SlotKiosk.Engine;

/// <summary>What a tween changes. A new tween replaces a pending or running one of the same kind on its object.</summary>
public enum TweenKind
{
    Move,
    Scale,
    Rotate,
    Color,
    Shake,

    /// <summary>A number passed to a callback; only a value tween of the same name replaces it.</summary>
    Value,
}
