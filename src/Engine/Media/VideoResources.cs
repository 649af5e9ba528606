namespace SlotKiosk.Engine;

/// <summary>
/// Registers a generated video under its name twice: as the clip, and as its file form (bytes), which a scene may
/// copy into a file and open with a file-opening player; opening finds the same generator again.
/// </summary>
public static class VideoResources
{
    public static void Register(ResourceRegistry registry, string name, Func<string, VideoClip> make)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(make);
        registry.Register(name, () => make(name));
        registry.Register(name, () => VideoClip.BytesFor(name));
    }
}
