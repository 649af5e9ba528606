namespace SlotKiosk.Engine;

/// <summary>One tween. Values are set as from × (1 − p) + to × p, so both ends are reached exactly.</summary>
public sealed class Tween
{
    readonly Func<float, float> _curve;
    readonly Func<Action<float>> _begin;
    readonly Func<object?> _updateArgument;
    Action<float>? _apply;
    float _delayLeft;
    float _elapsed;
    bool _forward = true;

    /// <param name="begin">Called when the delay is over: reads the start values and returns what sets a progress.</param>
    /// <param name="updateArgument">The update callback's argument; null for the options' one.</param>
    internal Tween(TweenKind kind, GameObject target, TweenOptions options, Func<Action<float>> begin,
        Func<object?>? updateArgument, int createdFrame)
    {
        Kind = kind;
        Target = target;
        Options = options;
        _begin = begin;
        _curve = Easing.Get(options.Ease);
        _updateArgument = updateArgument ?? (() => options.OnUpdateArgument);
        _delayLeft = options.Delay;
        CreatedFrame = createdFrame;
    }

    public TweenKind Kind { get; }

    public GameObject Target { get; }

    public TweenOptions Options { get; }

    public string? Name => Options.Name;

    /// <summary>Waiting for its delay or running; false once completed, stopped or replaced.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Still inside its delay.</summary>
    public bool IsPending => IsActive && _apply is null;

    internal int CreatedFrame { get; }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Stop() => IsActive = false;

    /// <summary>Advances by a frame's time; true when the tween has just reached its end.</summary>
    internal bool Advance(float delta)
    {
        if (_apply is null)
        {
            _delayLeft -= delta;
            if (_delayLeft > 0f)
                return false;
            delta = -_delayLeft;
            _apply = _begin();
            Call(Options.OnStart, Options.OnStartArgument);
            if (!IsActive)
                return false;
        }
        _elapsed += delta;
        var duration = Options.Duration;
        if (_elapsed < duration)
            Apply(_curve(_elapsed / duration));
        else if (Options.Loop == TweenLoop.None)
        {
            Apply(1f);
            IsActive = false;
            return true;
        }
        else
        {
            _elapsed = duration <= 0f ? 0f : _elapsed % duration;
            if (Options.Loop == TweenLoop.PingPong)
                _forward = !_forward;
            Apply(duration <= 0f ? 1f : _curve(_elapsed / duration));
        }
        return false;
    }

    internal void Complete() => Call(Options.OnComplete, Options.OnCompleteArgument);

    void Apply(float progress)
    {
        _apply!(_forward ? progress : 1f - progress);
        Call(Options.OnUpdate, _updateArgument());
    }

    void Call(string? method, object? argument)
    {
        var receiver = Options.CallbackTarget ?? Target;
        if (method is null || !EngineObject.IsAlive(receiver))
            return;
        if (argument is null)
            receiver.SendMessage(method);
        else
            receiver.SendMessage(method, argument);
    }
}
