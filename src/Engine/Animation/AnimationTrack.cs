namespace SlotKiosk.Engine;

/// <summary>One animated value of a clip, on the clip's object or on a descendant found by path.</summary>
public abstract class AnimationTrack
{
    protected AnimationTrack(string path) => Path = path;

    /// <summary>Path from the animated object ("" for the object itself), as <see cref="Transform.Find"/> reads it.</summary>
    public string Path { get; }

    public abstract float Length { get; }

    internal void Apply(Transform root, float time)
    {
        Transform? target = Path.Length == 0 ? root : root.Find(Path);
        if (EngineObject.IsAlive(target))
        {
            ApplyTo(target!, time);
        }
    }

    protected abstract void ApplyTo(Transform target, float time);
}
