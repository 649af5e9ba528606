namespace SlotKiosk.Presentation.Services;

/// <summary>An opened content bundle: the scenes its manifest enables. Unloading takes its scenes away again.</summary>
public sealed class ContentBundle
{
    internal ContentBundle(string file, ContentBundleManifest manifest)
    {
        File = file;
        Manifest = manifest;
    }

    public string File { get; }

    public ContentBundleManifest Manifest { get; }

    public IReadOnlyList<string> SceneNames => Manifest.Scenes;

    public bool HoldsScenes => !IsUnloaded && Manifest.Scenes.Count > 0;

    public bool IsUnloaded { get; private set; }

    /// <summary>
    /// Closes the bundle: its scenes can no longer be loaded. Objects already built from it are plain scene
    /// objects and live on with their scene either way, so the flag changes nothing here.
    /// </summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        _ = unloadAllLoadedObjects;
        if (IsUnloaded)
            return;
        IsUnloaded = true;
        ContentBundleCache.Forget(this);
    }
}
