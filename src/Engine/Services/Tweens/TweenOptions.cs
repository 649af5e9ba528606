namespace SlotKiosk.Engine;

/// <summary>
/// How a tween runs. Callbacks are method names delivered like messages (receiver optional) to
/// <see cref="CallbackTarget"/>, by default the tweened object: at start (after the delay), after every step,
/// and once at completion after the end value is set. A value tween passes its value to the update callback.
/// </summary>
public sealed class TweenOptions
{
    public float Duration { get; init; } = 1f;

    public float Delay { get; init; }

    /// <summary>A curve of <see cref="Easing"/>; null for <see cref="Easing.DefaultName"/>.</summary>
    public string? Ease { get; init; }

    public TweenLoop Loop { get; init; }

    /// <summary>Step on real frame time, so the tween goes on at time scale 0.</summary>
    public bool IgnoreTimeScale { get; init; }

    /// <summary>Moves and turns in local coordinates instead of world ones.</summary>
    public bool Local { get; init; }

    public TweenAxes Axes { get; init; } = TweenAxes.All;

    public string? Name { get; init; }

    public GameObject? CallbackTarget { get; init; }

    public string? OnStart { get; init; }

    public object? OnStartArgument { get; init; }

    public string? OnUpdate { get; init; }

    public object? OnUpdateArgument { get; init; }

    public string? OnComplete { get; init; }

    public object? OnCompleteArgument { get; init; }
}
