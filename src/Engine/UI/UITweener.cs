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
    private float mDuration = 1f;
    private float mFactor;
    private float mDelay;
    private float mDelayLeft;

    public float Duration
    {
        get => mDuration;
        set => mDuration = MathF.Max(0f, value);
    }

    /// <summary>Seconds waited before the run starts; set before it starts, it applies to this run.</summary>
    public float Delay
    {
        get => mDelay;
        set
        {
            mDelay = MathF.Max(0f, value);
            if (mFactor == 0f)
                mDelayLeft = mDelay;
        }
    }

    public UITweenMethod Method { get; set; } = UITweenMethod.Linear;

    public bool IgnoreTimeScale { get; set; }

    public GameObject? EventReceiver { get; set; }

    public string CallWhenFinished { get; set; } = "";

    /// <summary>Whether the tween is on its way (waiting out its delay included).</summary>
    public bool IsRunning => IsActiveAndEnabled && mFactor < 1f;

    /// <summary>Runs towards the end value: from where it stands, or from the start when it had finished.</summary>
    public void PlayForward()
    {
        if (mFactor >= 1f)
            ResetToBeginning();
        Enabled = true;
    }

    /// <summary>Back to the start value; the delay is waited out again.</summary>
    public void ResetToBeginning()
    {
        mFactor = 0f;
        mDelayLeft = Delay;
        Apply(0f);
    }

    /// <summary>Puts the tweened value at the given eased fraction (0 start, 1 end).</summary>
    protected abstract void Apply(float eased);

    protected override void OnFrame()
    {
        float delta = IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (mDelayLeft > 0f)
        {
            mDelayLeft -= delta;
            if (mDelayLeft > 0f)
                return;
            delta = -mDelayLeft;
            mDelayLeft = 0f;
        }
        mFactor = mDuration > 0f ? MathF.Min(1f, mFactor + delta / mDuration) : 1f;
        if (mFactor < 1f)
        {
            Apply(Ease(mFactor));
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
        tween.mFactor = 0f;
        tween.mDelayLeft = tween.Delay;
        tween.Enabled = true;
        return tween;
    }
}
