namespace SlotKiosk.Engine;

/// <summary>One tween. Values are set as from × (1 − p) + to × p, so both ends are reached exactly.</summary>
public sealed class Tween
{
    readonly Func<float, float> mCurve;
    readonly Func<Action<float>> mBegin;
    readonly Func<object?> mUpdateArgument;
    Action<float>? mApply;
    float mDelayLeft;
    float mElapsed;
    bool mForward = true;

    /// <param name="begin">Called when the delay is over: reads the start values and returns what sets a progress.</param>
    /// <param name="updateArgument">The update callback's argument; null for the options' one.</param>
    internal Tween(TweenKind kind, GameObject target, TweenOptions options, Func<Action<float>> begin,
        Func<object?>? updateArgument, int createdFrame)
    {
        Kind = kind;
        Target = target;
        Options = options;
        mBegin = begin;
        mCurve = Easing.Get(options.Ease);
        mUpdateArgument = updateArgument ?? (() => options.OnUpdateArgument);
        mDelayLeft = options.Delay;
        CreatedFrame = createdFrame;
    }

    public TweenKind Kind { get; }

    public GameObject Target { get; }

    public TweenOptions Options { get; }

    public string? Name => Options.Name;

    /// <summary>Waiting for its delay or running; false once completed, stopped or replaced.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Still inside its delay.</summary>
    public bool IsPending => IsActive && mApply is null;

    internal int CreatedFrame { get; }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Stop() => IsActive = false;

    /// <summary>Advances by a frame's time; true when the tween has just reached its end.</summary>
    internal bool Advance(float delta)
    {
        if (mApply is null)
        {
            mDelayLeft -= delta;
            if (mDelayLeft > 0f)
                return false;
            delta = -mDelayLeft;
            mApply = mBegin();
            Call(Options.OnStart, Options.OnStartArgument);
            if (!IsActive)
                return false;
        }
        mElapsed += delta;
        var duration = Options.Duration;
        if (mElapsed < duration)
            Apply(mCurve(mElapsed / duration));
        else if (Options.Loop == TweenLoop.None)
        {
            Apply(1f);
            IsActive = false;
            return true;
        }
        else
        {
            mElapsed = duration <= 0f ? 0f : mElapsed % duration;
            if (Options.Loop == TweenLoop.PingPong)
                mForward = !mForward;
            Apply(duration <= 0f ? 1f : mCurve(mElapsed / duration));
        }
        return false;
    }

    internal void Complete() => Call(Options.OnComplete, Options.OnCompleteArgument);

    void Apply(float progress)
    {
        mApply!(mForward ? progress : 1f - progress);
        Call(Options.OnUpdate, mUpdateArgument());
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
