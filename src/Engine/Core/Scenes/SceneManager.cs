/*
 * Forwards script calls to the SceneDirector of EngineCore.Current, which is looked up on each
 * access, so no scene state is kept here. LoadScene only records a request: the calling code runs
 * on in the old scene until the director carries it out.
 */
namespace SlotKiosk.Engine;

/// <summary>The current engine's scenes, for scripts.</summary>
public static class SceneManager
{
    private static SceneDirector Director => EngineCore.Current.Scenes;

    public static Scene ActiveScene => Director.ActiveScene;

    public static void LoadScene(string name, LoadMode mode = LoadMode.Replace) => Director.Load(name, mode);

    public static void LoadScene(int buildIndex, LoadMode mode = LoadMode.Replace) => Director.Load(buildIndex, mode);

    public static SceneLoadOperation? LoadSceneInBackground(string name, LoadMode mode = LoadMode.Replace) =>
        Director.LoadInBackground(name, mode);

    public static bool CanLoad(string name) => Director.CanLoad(name);

    public static IAsyncOperation UnloadUnusedResources() => Director.UnloadUnusedResources();

    public static GameObject Template(string name) => Director.Templates.Get(name);
}
