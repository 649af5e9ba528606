namespace SlotKiosk.Engine;

/// <summary>
/// Base of the tween components that live on the object they change. Once enabled (or played forward) it waits
/// <see cref="Delay"/>, then runs from its start to its end value over <see cref="Duration"/> seconds of game time
/// (real time with <see cref="IgnoreTimeScale"/>), sets the exact end value, switches itself off and calls
/// <see cref="CallWhenFinished"/> by name on the components of <see cref="EventReceiver"/> (optional receiver);
/// the callee may destroy the component. A new duration or <see cref="PlayForward"/> while it runs continues from
/// the point reached.
/// </summary>
public abstract class UITweener : Behaviour
{
    private float _duration = 1f;
    private float _factor;
    private float _delay;
    private float _delayLeft;

    public float Duration
    {
        get => _duration;
        set => _duration = MathF.Max(0f, value);
    }

    /// <summary>Seconds waited before the run starts; set before it starts, it applies to this run.</summary>
    public float Delay
    {
        get => _delay;
        set
        {
            _delay = MathF.Max(0f, value);
            if (_factor == 0f)
                _delayLeft = _delay;
        }
    }

    public UITweenMethod Method { get; set; } = UITweenMethod.Linear;

    public bool IgnoreTimeScale { get; set; }

    public GameObject? EventReceiver { get; set; }

    public string CallWhenFinished { get; set; } = "";

    /// <summary>Whether the tween is on its way (waiting out its delay included).</summary>
    public bool IsRunning => IsActiveAndEnabled && _factor < 1f;

    /// <summary>Runs towards the end value: from where it stands, or from the start when it had finished.</summary>
    public void PlayForward()
    {
        if (_factor >= 1f)
            ResetToBeginning();
        Enabled = true;
    }

    /// <summary>Back to the start value; the delay is waited out again.</summary>
    public void ResetToBeginning()
    {
        _factor = 0f;
        _delayLeft = Delay;
        Apply(0f);
    }

    /// <summary>Puts the tweened value at the given eased fraction (0 start, 1 end).</summary>
    protected abstract void Apply(float eased);

    protected override void OnFrame()
    {
        float delta = IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (_delayLeft > 0f)
        {
            _delayLeft -= delta;
            if (_delayLeft > 0f)
                return;
            delta = -_delayLeft;
            _delayLeft = 0f;
        }
        _factor = _duration > 0f ? MathF.Min(1f, _factor + delta / _duration) : 1f;
        if (_factor < 1f)
        {
            Apply(Ease(_factor));
            return;
        }
        Apply(1f);
        Enabled = false;
        if (EventReceiver != null && !string.IsNullOrEmpty(CallWhenFinished))
            EventReceiver.SendMessage(CallWhenFinished);
    }

    private float Ease(float t) => Method == UITweenMethod.EaseIn ? t * t : t;

    /// <summary>The tween of that kind on <paramref name="obj"/> (added when missing), restarted for a new run.</summary>
    protected static T Begin<T>(GameObject obj, float duration) where T : UITweener
    {
        T tween = obj.GetComponent<T>() ?? obj.AddComponent<T>();
        tween.Duration = duration;
        tween._factor = 0f;
        tween._delayLeft = tween.Delay;
        tween.Enabled = true;
        return tween;
    }
}
