namespace SlotKiosk.Presentation.Services;

/// <summary>
/// First component of the app: keeps the screen awake and, on the phone with a split build, makes sure the main
/// expansion file is there and opened before the lobby "KIOSK" is loaded.
/// </summary>
public sealed class loaderSceneMain : Behaviour
{
    public const string LobbyScene = "KIOSK";

    const int LastBuildIndex = 10000;

    public bool SplitAndroidVersionFlag = true;

    /// <summary>The downloader; an engine service of this type (a test's stand-in) wins over the platform's.</summary>
    static IExpansionFiles Downloader =>
        EngineCore.Current.Services.TryGet<IExpansionFiles>(out var files) ? files! : new PlatformExpansionFiles();

    /// <summary>Loads the lobby; while the app has none, the registered scene of the lowest build index after this one.</summary>
    public void LoadNextLevel()
    {
        if (SceneManager.CanLoad(LobbyScene))
        {
            SceneManager.LoadScene(LobbyScene);
            return;
        }
        var own = SceneManager.ActiveScene.BuildIndex;
        for (var index = Math.Max(0, own + 1); index < LastBuildIndex; index++)
        {
            if (EngineCore.Current.Scenes.CanLoad(index))
            {
                EngineLog.Warning("The lobby " + LobbyScene + " is not part of the app; loading build index " + index + ".");
                SceneManager.LoadScene(index);
                return;
            }
        }
        EngineLog.Error("The lobby " + LobbyScene + " is not part of the app and no other scene is registered.");
    }

    protected override void OnCreate() => Screen.SleepTimeout = -1;

    protected override void OnStart() => StartRoutine(StartCoR());

    IEnumerator StartCoR()
    {
        var downloader = Downloader;
        if (!downloader.RunsOnPhonePlatform || !SplitAndroidVersionFlag)
        {
            LoadNextLevel();
            yield break;
        }
        var folder = downloader.Folder;
        if (folder is null)
        {
            DebugScript.Log("No expansion file path");
            yield break;
        }
        if (downloader.MainFilePath(folder) is not null)
        {
            LoadNextLevel();
            yield break;
        }
        downloader.FetchMainFile();
        string? path;
        do
        {
            yield return new WaitSeconds(0.5f);
            path = downloader.MainFilePath(folder);
        }
        while (path is null);
        var error = downloader.Open(path);
        if (error is not null)
        {
            DebugScript.Log("wwww error " + error);
            yield break;
        }
        LoadNextLevel();
    }
}
