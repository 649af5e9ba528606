namespace SlotKiosk.Presentation.Services;

/// <summary>
/// The app's start scene "KioskStart" (build index 0): one object with the start loader, which goes on to the
/// lobby "KIOSK". Found by the app among its scene catalogues.
/// </summary>
public sealed class StartScenes : ISceneSource
{
    public const string StartScene = "KioskStart";

    public const int StartBuildIndex = 0;

    public SceneDefinition? Find(string name) =>
        name == StartScene ? new SceneDefinition(StartScene, StartBuildIndex, Build) : null;

    public IEnumerable<string> Names => [StartScene];

    static void Build(Scene scene)
    {
        _ = scene;
        new GameObject("Loader").AddComponent<loaderSceneMain>();
    }
}
