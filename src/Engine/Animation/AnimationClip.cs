namespace SlotKiosk.Engine;

/// <summary>A named set of tracks built in code; its length is that of its longest track.</summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = new();

    public AnimationClip(string name, bool loop = false)
    {
        Name = name;
        Loop = loop;
    }

    public string Name { get; }

    public bool Loop { get; }

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    public float Length => _tracks.Count == 0 ? 0 : _tracks.Max(t => t.Length);

    public AnimationClip Add(AnimationTrack track)
    {
        _tracks.Add(track);
        return this;
    }

    internal void Apply(Transform root, float time)
    {
        foreach (AnimationTrack track in _tracks)
        {
            track.Apply(root, time);
        }
    }
}
