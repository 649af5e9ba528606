/*
 * Loads start scenes into a headless host, steps its frames and checks which scene is active
 * afterwards. The constructor hands the host a scripted expansion-file service and registers the
 * "KIOSK" lobby; a test then sets the script's answers and loads its scene. The script also counts
 * what it is asked, so a test can check how often a loader polled as well as where it ended up.
 * Answers that matter to the first look have to be set before the scene is loaded.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Tests.Services.Loading;

public sealed class StartLoaderTests : IDisposable
{
    private readonly ScriptedExpansionFiles mFiles = new();
    private readonly HeadlessHost mHost;

    public StartLoaderTests()
    {
        // The host gets the same instance that mFiles keeps, so a test can change the answers
        // while a loader is already running.
        mHost = new HeadlessHost(o =>
        {
            o.Engine.DevelopmentBuild = true;
            o.Engine.Services.Set<IExpansionFiles>(mFiles);
        });
        mHost.Engine.Scenes.AddSource(new StartScenes());
        mHost.RegisterScene("KIOSK", 1, _ => new GameObject("Lobby"));
    }

    public void Dispose() => mHost.Dispose();

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AwayFromThePhoneOrWithoutASplitBuildTheLobbyLoadsAtOnce(bool onPhone, bool splitBuild)
    {
        mFiles.OnPhone = onPhone;
        // The flag is assigned in the builder, directly after the component is attached, so no
        // later frame sees the loader without it.
        mHost.RegisterScene("Start", 0, _ => new GameObject("Loader").AddComponent<loaderSceneMain>().SplitAndroidVersionFlag = splitBuild);

        mHost.LoadScene("Start");
        mHost.Step(2);

        Assert.Equal("KIOSK", mHost.Engine.Scenes.ActiveScene.Name);
        // Each row switches off one of the two conditions. Zero questions shows that either one
        // alone keeps the loader from asking for the expansion folder.
        Assert.Equal(0, mFiles.FolderQuestions);
        Assert.Equal(-1, Screen.SleepTimeout);
    }

    [Fact]
    public void TheAppStartSceneGoesOnToTheLobby()
    {
        mHost.LoadScene(StartScenes.StartScene);
        mHost.Step(2);

        Assert.Equal("KIOSK", mHost.Engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void WithoutALobbyTheStartSceneGoesOnToTheRegisteredSceneOfTheLowestBuildIndex()
    {
        // A host of its own is needed because the shared one already has a lobby registered.
        using var host = new HeadlessHost();
        host.Engine.Scenes.AddSource(new StartScenes());
        // Index 901 is registered before 900, so taking the first registered scene instead of the
        // lowest index would fail.
        host.RegisterScene("Bench", 901, _ => new GameObject("Bench"));
        host.RegisterScene("EngineTest", 900, _ => new GameObject("EngineTest"));

        host.LoadScene(StartScenes.StartScene);
        host.Step(2);

        Assert.Equal("EngineTest", host.Engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void AnAbsentExpansionFileIsFetchedOnceAndLookedForEveryHalfSecond()
    {
        mFiles.OnPhone = true;
        mFiles.Folder = "/expansion";
        mHost.LoadScene(StartScenes.StartScene);
        mHost.Step();

        Assert.Equal(1, mFiles.Fetches);
        // The three questions fit looks at about 0, 0.5 and 1.0 seconds. ArrivesOnFetch is null
        // here, so the fetch delivers nothing and the loader has to go on waiting.
        mHost.StepSeconds(1.0);
        Assert.Equal(3, mFiles.PathQuestions);
        Assert.Equal(StartScenes.StartScene, mHost.Engine.Scenes.ActiveScene.Name);

        mFiles.MainFile = "/expansion/main.obb";
        // 0.6 seconds is longer than one polling interval, so at least one look falls after the
        // file has appeared.
        mHost.StepSeconds(0.6);

        Assert.Equal(["/expansion/main.obb"], mFiles.Opened);
        Assert.Equal("KIOSK", mHost.Engine.Scenes.ActiveScene.Name);
        Assert.Equal(1, mFiles.Fetches);
    }

    [Theory]
    [InlineData(null, null, "No expansion file path")]
    [InlineData("/expansion", "broken file", "wwww error broken file")]
    public void WithoutAnExpansionFolderOrAFileThatWillNotOpenTheStartSceneStays(string? folder, string? openError, string logged)
    {
        mFiles.OnPhone = true;
        mFiles.Folder = folder;
        mFiles.OpenError = openError;
        // The fetch supplies the file at once, so the second row gets as far as opening it and
        // fails there; the first row already ends at the null folder.
        mFiles.ArrivesOnFetch = "/expansion/main.obb";
        mHost.LoadScene(StartScenes.StartScene);
        mHost.StepSeconds(1.0);

        Assert.Equal(StartScenes.StartScene, mHost.Engine.Scenes.ActiveScene.Name);
        Assert.Contains(mHost.Log.Entries, entry => entry.Message.Contains(logged));
    }

    [Theory]
    [InlineData(null, 2)]
    [InlineData(5, 5)]
    public void TheSecondLoaderLoadsTheStoredBuildIndex(int? stored, int expected)
    {
        // In the null row nothing is stored, and the expected 2 has to come from the loader
        // itself.
        if (stored is { } level)
            StoredSettings.SetInt("levelToLoad", level);
        mHost.RegisterScene("Two", 2, _ => new GameObject("Two"));
        mHost.RegisterScene("Five", 5, _ => new GameObject("Five"));
        mHost.RegisterScene("Start", 0, _ => new GameObject("Loader").AddComponent<zyq_loaderSceneMain>());

        mHost.LoadScene("Start");
        // The reference is taken before the step, because the step replaces the scene in which
        // "Loader" can be found.
        var loader = mHost.Get<zyq_loaderSceneMain>("Loader");
        mHost.Step();

        Assert.Equal(expected, loader.loadLevel);
        Assert.Equal(expected, mHost.Engine.Scenes.ActiveScene.BuildIndex);
    }

    private sealed class ScriptedExpansionFiles : IExpansionFiles
    {
        public bool OnPhone { get; set; }

        public string? Folder { get; set; }

        public string? MainFile { get; set; }

        public string? ArrivesOnFetch { get; set; }

        public string? OpenError { get; set; }

        public int FolderQuestions { get; private set; }

        public int PathQuestions { get; private set; }

        public int Fetches { get; private set; }

        public List<string> Opened { get; } = [];

        public bool RunsOnPhonePlatform => OnPhone;

        /// <summary>
        /// Explicit implementation lets the counted read and the settable property share one name.
        /// Inside the getter, Folder means the public property, so it does not call itself and a
        /// test's own access is not counted.
        /// </summary>
        string? IExpansionFiles.Folder
        {
            get
            {
                FolderQuestions++;
                return Folder;
            }
        }

        public string? MainFilePath(string folder)
        {
            PathQuestions++;
            return MainFile;
        }

        public void FetchMainFile()
        {
            Fetches++;
            // A file path that is already set is kept; with ArrivesOnFetch null the fetch counts
            // but changes nothing.
            MainFile ??= ArrivesOnFetch;
        }

        public string? Open(string path)
        {
            // The path is noted even when an error text is returned; null stands for a successful
            // open.
            Opened.Add(path);
            return OpenError;
        }
    }
}
