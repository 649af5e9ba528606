namespace SlotKiosk.Engine;

/// <summary>
/// Own methods called by name after a delay of scaled time, optionally repeating. They fire in phase 6 whether
/// or not the behaviour is enabled or its object active (a routine method on an inactive object is refused and
/// logged, as any routine start there); they are dropped when the behaviour is destroyed.
/// </summary>
internal sealed class DelayedCallScheduler
{
    private readonly EngineCore _engine;
    private readonly List<DelayedCall> _calls = [];
    private long _sequence;

    public DelayedCallScheduler(EngineCore engine)
    {
        _engine = engine;
    }

    public void Add(Behaviour owner, string name, float delay, float interval)
    {
        owner.ThrowIfDestroyed();
        _calls.Add(new DelayedCall(owner, name, _engine.Clock.TimeExact + Math.Max(0f, delay), interval, _sequence++));
    }

    public void Cancel(Behaviour owner, string? name) =>
        _calls.RemoveAll(c => ReferenceEquals(c.Owner, owner) && (name is null || c.Name == name));

    public bool IsPending(Behaviour owner, string? name) =>
        _calls.Any(c => ReferenceEquals(c.Owner, owner) && (name is null || c.Name == name));

    public void Drop(Behaviour owner) => Cancel(owner, null);

    public void RunFrame()
    {
        double now = _engine.Clock.TimeExact + Clock.Slack;
        DelayedCall[] due = _calls.Where(c => c.Due <= now)
            .OrderBy(c => c.Due).ThenBy(c => c.Sequence).ToArray();
        foreach (DelayedCall call in due)
        {
            if (!_calls.Contains(call) || call.Owner.IsDestroyed)
            {
                continue;
            }

            if (call.Interval >= 0f)
            {
                call.Due += Math.Max(call.Interval, 1e-4);
            }
            else
            {
                _calls.Remove(call);
            }

            if (!MethodLookup.Invoke(call.Owner, call.Name, MessageArgument.None))
            {
                EngineLog.Error($"Delayed call '{call.Name}': {call.Owner.GetType().Name} on '{call.Owner.SafeName}' has no such method.");
            }
        }
    }

    private sealed class DelayedCall(Behaviour owner, string name, double due, float interval, long sequence)
    {
        public Behaviour Owner { get; } = owner;
        public string Name { get; } = name;
        public double Due { get; set; } = due;
        public float Interval { get; } = interval;
        public long Sequence { get; } = sequence;
    }
}
