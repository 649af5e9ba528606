namespace SlotKiosk.Engine;

/// <summary>
/// A background load. While activation is held it is not done and nothing switches (progress stays 0.9);
/// once allowed, the switch happens at that frame's end.
/// </summary>
public sealed class SceneLoadOperation : IAsyncOperation
{
    internal SceneLoadOperation(SceneDefinition definition, LoadMode mode)
    {
        Definition = definition;
        Mode = mode;
    }

    internal SceneDefinition Definition { get; }

    internal LoadMode Mode { get; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1f : 0.9f;
}
