namespace SlotKiosk.Engine;

/// <summary>A named set of tracks built in code; its length is that of its longest track.</summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> mTracks = new();

    public AnimationClip(string name, bool loop = false)
    {
        Name = name;
        Loop = loop;
    }

    public string Name { get; }

    public bool Loop { get; }

    public IReadOnlyList<AnimationTrack> Tracks => mTracks;

    public float Length => mTracks.Count == 0 ? 0 : mTracks.Max(t => t.Length);

    public AnimationClip Add(AnimationTrack track)
    {
        mTracks.Add(track);
        return this;
    }

    internal void Apply(Transform root, float time)
    {
        foreach (AnimationTrack track in mTracks)
        {
            track.Apply(root, time);
        }
    }
}
