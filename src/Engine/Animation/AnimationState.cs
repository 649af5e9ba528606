namespace SlotKiosk.Engine;

/// <summary>The playback of one clip on one animation component: time, speed and whether it advances.</summary>
public sealed class AnimationState
{
    internal AnimationState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>An enabled state advances each frame and is applied; a clip that does not loop disables itself at its end.</summary>
    public bool Enabled { get; set; }

    internal AnimationState Copy() => new(Name, Clip) { Time = Time, Speed = Speed, Enabled = Enabled };

    internal void Advance(float deltaTime)
    {
        Time += deltaTime * Speed;
        if (!Clip.Loop && Time >= Clip.Length)
        {
            Enabled = false;
        }
    }

    internal void Apply(Transform root)
    {
        float length = Clip.Length;
        float time = Clip.Loop && length > 0 ? Time - MathF.Floor(Time / length) * length : Time;
        Clip.Apply(root, time);
    }
}
