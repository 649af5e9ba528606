/*
 * Poses the object with one current state at a time and moves between states by bool flags and
 * clip ends. States must be added before the transitions that name them, and the first is entered
 * at once, so its pose shows before any frame runs. Each frame advances and applies the current
 * clip, then takes at most one transition.
 */
namespace SlotKiosk.Engine;

/// <summary>
/// A small state machine of named states, each with a clip, moved by bool parameters. It has one layer (layer 0);
/// the first state added is where it starts. Transitions are checked each frame in the order they were added.
/// </summary>
public sealed class Animator : Behaviour, IOwnsStateOnCopy
{
    /// <summary>
    /// A null value is a state without a clip: it poses nothing and counts as finished at once.
    /// </summary>
    private readonly Dictionary<string, AnimationState?> _states = new();
    private readonly List<AnimatorTransition> _transitions = new();
    private readonly Dictionary<string, bool> _bools = new();
    private string? _current;

    public Animator AddState(string name, AnimationClip? clip = null)
    {
        _states[name] = clip == null ? null : new AnimationState(name, clip);
        if (_current == null)
        {
            Enter(name);
        }
        return this;
    }

    public Animator AddTransition(string from, string to, string? parameter = null, bool value = true, bool atClipEnd = false)
    {
        if (!_states.ContainsKey(from) || !_states.ContainsKey(to))
        {
            throw new ArgumentException($"Transition {from} -> {to} names an unknown state.");
        }
        _transitions.Add(new AnimatorTransition(from, to, parameter, value, atClipEnd));
        return this;
    }

    /// <summary>
    /// Gives this animator playback times of its own; the clips themselves stay shared.
    /// </summary>
    public void CopyOwnState()
    {
        foreach (string name in _states.Keys.ToList())
        {
            _states[name] = _states[name]?.Copy();
        }
    }

    public void SetBool(string name, bool value) => _bools[name] = value;

    public bool GetBool(string name) => _bools.TryGetValue(name, out bool value) && value;

    public string GetCurrentStateName(int layer) =>
        layer == 0 ? _current ?? "" : throw new ArgumentOutOfRangeException(nameof(layer), "Only layer 0 exists.");

    public bool IsInState(int layer, string name) => GetCurrentStateName(layer) == name;

    protected override void OnFrame()
    {
        if (_current == null)
        {
            return;
        }
        AnimationState? playing = _states[_current];
        if (playing != null)
        {
            // Time runs on unwrapped, and Apply wraps it for looping clips. With a 2 s loop, time
            // 2.5 shows the pose at 0.5 yet already satisfies AtClipEnd.
            playing.Time += Time.DeltaTime * playing.Speed;
            playing.Apply(Transform);
        }
        AnimatorTransition? taken = _transitions.FirstOrDefault(t => t.From == _current && Allows(t, playing));
        if (taken != null)
        {
            Enter(taken.To);
        }
    }

    private bool Allows(AnimatorTransition transition, AnimationState? playing)
    {
        bool parameterHolds = transition.Parameter == null || GetBool(transition.Parameter) == transition.Value;
        bool clipDone = !transition.AtClipEnd || playing == null || playing.Time >= playing.Clip.Length;
        return parameterHolds && clipDone;
    }

    private void Enter(string name)
    {
        _current = name;
        AnimationState? state = _states[name];
        if (state != null)
        {
            // Re-entry, even from a state to itself, restarts the clip.
            state.Time = 0;
            state.Apply(Transform);
        }
    }
}
