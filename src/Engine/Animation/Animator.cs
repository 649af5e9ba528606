namespace SlotKiosk.Engine;

/// <summary>
/// A small state machine of named states, each with a clip, moved by bool parameters. It has one layer (layer 0);
/// the first state added is where it starts. Transitions are checked each frame in the order they were added.
/// </summary>
public sealed class Animator : Behaviour, IOwnsStateOnCopy
{
    private readonly Dictionary<string, AnimationState?> mStates = new();
    private readonly List<AnimatorTransition> mTransitions = new();
    private readonly Dictionary<string, bool> mBools = new();
    private string? mCurrent;

    public Animator AddState(string name, AnimationClip? clip = null)
    {
        mStates[name] = clip == null ? null : new AnimationState(name, clip);
        if (mCurrent == null)
        {
            Enter(name);
        }
        return this;
    }

    public Animator AddTransition(string from, string to, string? parameter = null, bool value = true, bool atClipEnd = false)
    {
        if (!mStates.ContainsKey(from) || !mStates.ContainsKey(to))
        {
            throw new ArgumentException($"Transition {from} -> {to} names an unknown state.");
        }
        mTransitions.Add(new AnimatorTransition(from, to, parameter, value, atClipEnd));
        return this;
    }

    public void CopyOwnState()
    {
        foreach (string name in mStates.Keys.ToList())
        {
            mStates[name] = mStates[name]?.Copy();
        }
    }

    public void SetBool(string name, bool value) => mBools[name] = value;

    public bool GetBool(string name) => mBools.TryGetValue(name, out bool value) && value;

    public string GetCurrentStateName(int layer) =>
        layer == 0 ? mCurrent ?? "" : throw new ArgumentOutOfRangeException(nameof(layer), "Only layer 0 exists.");

    public bool IsInState(int layer, string name) => GetCurrentStateName(layer) == name;

    protected override void OnFrame()
    {
        if (mCurrent == null)
        {
            return;
        }
        AnimationState? playing = mStates[mCurrent];
        if (playing != null)
        {
            playing.Time += Time.DeltaTime * playing.Speed;
            playing.Apply(Transform);
        }
        AnimatorTransition? taken = mTransitions.FirstOrDefault(t => t.From == mCurrent && Allows(t, playing));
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
        mCurrent = name;
        AnimationState? state = mStates[name];
        if (state != null)
        {
            state.Time = 0;
            state.Apply(Transform);
        }
    }
}
