namespace SlotKiosk.Presentation.Services;

/// <summary>
/// The builders of scenes that ship as content bundles. The code of such a scene is part of the app; a bundle
/// only carries data and enables the scene by name, so a scene can be loaded once its bundle is open.
/// </summary>
public static class BundleSceneBuilders
{
    static readonly Dictionary<string, (int BuildIndex, Action<Scene> Build)> msBuilders = new(StringComparer.Ordinal);
    static readonly object msLock = new();

    public static void Register(string sceneName, int buildIndex, Action<Scene> build)
    {
        lock (msLock)
            msBuilders[sceneName] = (buildIndex, build);
    }

    public static bool Unregister(string sceneName)
    {
        lock (msLock)
            return msBuilders.Remove(sceneName);
    }

    public static SceneDefinition? Find(string sceneName)
    {
        lock (msLock)
            return msBuilders.TryGetValue(sceneName, out var builder) ? new SceneDefinition(sceneName, builder.BuildIndex, builder.Build) : null;
    }
}
