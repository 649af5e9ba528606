namespace SlotKiosk.Engine;

/// <summary>
/// Holds clips by name and plays one at a time on scaled time. Playing a clip stops the others; a clip that does not
/// loop stops playing once past its end and leaves its end pose.
/// </summary>
public sealed class Animation : Behaviour, IOwnsStateOnCopy
{
    private readonly Dictionary<string, AnimationState> _states = new();

    public AnimationState this[string name] =>
        _states.TryGetValue(name, out AnimationState? state) ? state : throw new KeyNotFoundException($"No animation clip \"{name}\" on {GameObject.Name}.");

    public IEnumerable<AnimationState> States => _states.Values;

    public bool IsPlaying => _states.Values.Any(s => s.Enabled);

    public AnimationState AddClip(AnimationClip clip, string? name = null)
    {
        var state = new AnimationState(name ?? clip.Name, clip);
        _states[state.Name] = state;
        return state;
    }

    public void CopyOwnState()
    {
        foreach (string name in _states.Keys.ToList())
        {
            _states[name] = _states[name].Copy();
        }
    }

    public bool HasClip(string name) => _states.ContainsKey(name);

    public bool IsPlayingClip(string name) => _states.TryGetValue(name, out AnimationState? state) && state.Enabled;

    /// <summary>Starts the clip from its beginning; false when there is no clip of that name.</summary>
    public bool Play(string name)
    {
        if (!_states.TryGetValue(name, out AnimationState? chosen))
        {
            EngineLog.Warning($"No animation clip \"{name}\" on {GameObject.Name}.");
            return false;
        }
        foreach (AnimationState state in _states.Values)
        {
            state.Enabled = false;
        }
        chosen.Time = 0;
        chosen.Enabled = true;
        chosen.Apply(Transform);
        return true;
    }

    public void Stop()
    {
        foreach (AnimationState state in _states.Values)
        {
            state.Enabled = false;
        }
    }

    /// <summary>Applies every enabled clip at its current time at once, without advancing.</summary>
    public void Sample()
    {
        foreach (AnimationState state in _states.Values)
        {
            if (state.Enabled)
            {
                state.Apply(Transform);
            }
        }
    }

    protected override void OnFrame()
    {
        foreach (AnimationState state in _states.Values)
        {
            if (state.Enabled)
            {
                state.Advance(Time.DeltaTime);
                state.Apply(Transform);
            }
        }
    }
}
