/*
 * Checks what a game teaser shows and sends as its bundle is missing, loading or stored, and how
 * it reacts to taps, long presses, memory limits, pictures and long titles. A test usually
 * prepares files or a server, builds a GameTeaserWorld, adds teasers through the group and steps a
 * frame before it looks. Teasers poll the static bundle manager during frames, so a change in the
 * manager becomes visible only after a further step. Taps and deletion requests end up in
 * ControllerStandIn, and Shown condenses the visible state into one tuple for comparison.
 */
using Microsoft.AspNetCore.Http;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Services.RestClient;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Lobby.Teasers;

/// <summary>Game teasers made from their template, polling the real bundle manager of a headless app.</summary>
public sealed class GameTeaserTests : IDisposable
{
    /// <summary>
    /// The random name gives each test its own folder, because xUnit creates a new instance of the
    /// class for each test case.
    /// </summary>
    private readonly string mRoot = Path.Combine(Path.GetTempPath(), "game-teaser-" + Guid.NewGuid().ToString("N"));

    private string DataFolder => Path.Combine(mRoot, "data");

    public void Dispose()
    {
        // Some tests write nothing to disk themselves, and deleting a folder that does not exist
        // would throw.
        if (Directory.Exists(mRoot))
            Directory.Delete(mRoot, true);
    }

    /// <summary>
    /// The stages of a bundle on disk. The checksum file alone leaves the loading bar full, as if
    /// nothing were stored, but it is enough for a long press to offer deletion.
    /// </summary>
    public enum Stored
    {
        Nothing,
        CrcFileOnly,
        BothFiles,
    }

    /// <summary>
    /// The bar measures what is still to be loaded: 320 means nothing has arrived, 0 means
    /// complete. For a game of the app the bar is hidden but keeps its 320, so width and visibility
    /// have to be compared separately.
    /// </summary>
    [Theory]
    [InlineData(GameTeaserWorld.AppGame, Stored.Nothing, false, 320f, false)]
    [InlineData(GameTeaserWorld.BundleGame, Stored.Nothing, true, 320f, false)]
    [InlineData(GameTeaserWorld.BundleGame, Stored.CrcFileOnly, true, 320f, false)]
    [InlineData(GameTeaserWorld.BundleGame, Stored.BothFiles, false, 0f, true)]
    public void ATeaserShowsTheStateOfItsBundle(string scene, Stored stored, bool barShown, float barWidth, bool deleteHint)
    {
        // Written before the world is built, so that the first frame already finds the files.
        Store(stored);
        using var world = new GameTeaserWorld(DataFolder, "file:///nowhere");
        GUIteaserGamesScript teaser = world.AddTeaser(scene);
        world.Host.Step();

        Assert.Equal((barShown, barWidth, false, deleteHint), Shown(teaser));
    }

    [Fact]
    public async Task ARunningDownloadShowsTheLoadingTextAndABarShrunkByTheProgress()
    {
        // Declared before the world and therefore disposed after it: the app shuts down while the
        // server is still there.
        await using HttpsTestServer server = await HttpsTestServer.StartAsync(ServeAQuarterThenHang);
        using var world = new GameTeaserWorld(DataFolder, server.Url("/bundles"));
        GUIteaserGamesScript teaser = world.AddTeaser(GameTeaserWorld.BundleGame);
        world.Host.Step();

        world.DownloadAQuarter();

        // A quarter has arrived, so the bar keeps three quarters of its width: 320 * 0.75 = 240.
        Assert.Equal((true, 240f, true, false), Shown(teaser));
    }

    [Fact]
    public async Task ATeaserFarBelowTheWindowKeepsItsFirstFrameStateUntilItIsScrolledIntoView()
    {
        await using HttpsTestServer server = await HttpsTestServer.StartAsync(ServeAQuarterThenHang);
        using var world = new GameTeaserWorld(DataFolder, server.Url("/bundles"));
        // Moved before the first frame runs, so the teaser is never in view until the test
        // scrolls.
        GUIteaserGamesScript teaser = world.AddTeaser(GameTeaserWorld.BundleGame, y: -400);
        GUIteaserGamesScript appGame = world.AddTeaser(GameTeaserWorld.AppGame, y: -400);
        world.Host.Step();

        // Even out of view the first frame sets the state. The app game below proves it, because
        // its bar is already hidden.
        Assert.Equal((true, 320f, false, false), Shown(teaser));
        world.DownloadAQuarter();
        // The manager has reached a quarter by now, yet the bar stays at 320 because the teaser
        // does not update out of view.
        Assert.Equal((true, 320f, false, false), Shown(teaser));
        Assert.Equal((false, 320f, false, false), Shown(appGame));

        // Raising the scroll group by 400 cancels the teaser's -400, and one frame in view is
        // enough to catch up with the download.
        world.ScrollGroup.LocalPosition = new Vector3(0, 400, 0);
        world.Host.Step();
        Assert.Equal((true, 240f, true, false), Shown(teaser));
    }

    [Fact]
    public void AFinishedDownloadHidesTheBarAndShowsTheDeleteHintWithinAFrame()
    {
        string server = Path.Combine(mRoot, "server");
        Directory.CreateDirectory(server);
        // The file name is the scene name, the platform and the version from the list entry in
        // GameTeaserWorld: "Yrma" + "ANDROID" + "7". If one side changes, the other must follow.
        File.WriteAllBytes(Path.Combine(server, "YrmaANDROID7.tarvik3d"), GameTeaserWorld.Bundle);
        File.WriteAllText(Path.Combine(server, "YrmaANDROID7Crc.meta"), "12345");
        // A plain folder serves as the source by way of a file URI, so this download needs no web
        // server.
        using var world = new GameTeaserWorld(DataFolder, new Uri(server).AbsoluteUri);
        GUIteaserGamesScript teaser = world.AddTeaser(GameTeaserWorld.BundleGame);
        world.Host.Step();

        AssetBundleLoaderManagerScript.Load(GameTeaserWorld.BundleGame);
        // the download runs on a worker thread: under load 600 quick headless frames can pass before it ends
        world.Host.StepUntilSettled(() => !AssetBundleLoaderManagerScript.IsLoading(GameTeaserWorld.BundleGame), 60, "the download ended");
        // The manager may finish after the teaser's update in a frame, so one more frame lets the
        // teaser see the end.
        world.Host.Step();

        Assert.Equal((false, 0f, false, true), Shown(teaser));
    }

    /// <summary>
    /// The last row shows that the memory sign does not block a long press, although it does block
    /// a tap.
    /// </summary>
    [Theory]
    [InlineData(GameTeaserWorld.AppGame, Stored.Nothing, false, false)]
    [InlineData(GameTeaserWorld.BundleGame, Stored.Nothing, false, false)]
    [InlineData(GameTeaserWorld.BundleGame, Stored.CrcFileOnly, false, true)]
    [InlineData(GameTeaserWorld.BundleGame, Stored.BothFiles, false, true)]
    [InlineData(GameTeaserWorld.BundleGame, Stored.BothFiles, true, true)]
    public void ALongPressAsksToDeleteAGameWhoseBundleFilesAreStored(string scene, Stored stored, bool memorySign, bool asked)
    {
        Store(stored);
        using var world = new GameTeaserWorld(DataFolder, "file:///nowhere");
        // 300 lies below the limit of 350 tested further down, so the sign depends only on whether
        // the game asks for the larger memory class.
        DeviceMemory.StandIn(300);
        GUIteaserGamesScript teaser = world.AddTeaser(scene, requires512MB: memorySign);
        world.Host.Step();

        // The message runs its handler at once, so the result can be checked without another
        // frame.
        teaser.GameObject.SendMessage("OnPmMouseHold");

        Assert.Equal(memorySign, teaser.ShowsSign);
        Assert.Equal(asked ? new[] { scene } : Array.Empty<string>(), world.Controller.Deletions);
        Assert.Empty(world.Controller.Taps);
    }

    /// <summary>
    /// 349 and 350 mark the limit: only a value below 350 counts as a small device. The negative
    /// value must not count as small, although it is less than 350.
    /// </summary>
    [Theory]
    [InlineData(349, true)]
    [InlineData(350, false)]
    [InlineData(-3000, false)]
    public void AGameForTheLargerMemoryClassShowsItsSignAndIgnoresTapsOnASmallDevice(int reportedMb, bool sign)
    {
        using var world = new GameTeaserWorld(DataFolder, "file:///nowhere");
        DeviceMemory.StandIn(reportedMb);
        GUIteaserGamesScript teaser = world.AddTeaser(GameTeaserWorld.BundleGame, requires512MB: true);
        world.Host.Step();

        teaser.GameObject.SendMessage("OnPmMouseUp");
        world.Host.Step();

        Assert.Equal(sign, teaser.requires512MBPic!.GameObject.ActiveSelf);
        // The bundle is not stored, so the loading bar would normally show. The sign takes its
        // place, and exactly one of the two is active.
        Assert.Equal(!sign, teaser.loadPic!.GameObject.ActiveSelf);
        Assert.Equal(sign ? 0 : 1, world.Controller.Taps.Count);
    }

    [Fact]
    public void ACopyOfATeaserShowingTheSignShowsNoneForAGameWithoutTheMemoryClass()
    {
        using var world = new GameTeaserWorld(DataFolder, "file:///nowhere");
        DeviceMemory.StandIn(300);
        GUIteaserGamesScript large = world.AddTeaser(GameTeaserWorld.BundleGame, requires512MB: true);
        // Copied from the first teaser, so a sign switched on there could come along. The copy has
        // to set its own sign and must still accept taps.
        GUIteaserGamesScript plain = world.AddTeaser(GameTeaserWorld.AppGame);
        world.Host.Step();

        plain.GameObject.SendMessage("OnPmMouseUp");

        Assert.Equal((true, false), (large.requires512MBPic!.GameObject.ActiveSelf, plain.requires512MBPic!.GameObject.ActiveSelf));
        Assert.Single(world.Controller.Taps);
    }

    [Fact]
    public void ATapReportsTheTeaserItsGroupAndItsIdAndTheAnswerLightsItForHalfASecond()
    {
        using var world = new GameTeaserWorld(DataFolder, "file:///nowhere");
        world.AddTeaser(GameTeaserWorld.AppGame);
        // The tapped teaser is the second one, so that its id 1 differs from a default of 0.
        GUIteaserGamesScript teaser = world.AddTeaser(GameTeaserWorld.BundleGame);
        world.Host.Step();

        teaser.GameObject.SendMessage("OnPmMouseUp");
        teaser.GameObject.SendMessage("hilite");

        List<object> tap = Assert.Single(world.Controller.Taps);
        Assert.Equal(new List<object> { teaser.GameObject, GameTeaserWorld.GroupId, 1 }, tap);
        Assert.Equal((TeaserLook.HiliteColor, TeaserLook.HiliteColor), (teaser.bgBox!.Color, teaser.pic!.Color));
        // The checks at 0.45 and 0.55 seconds enclose the half second with a margin of a few
        // frames on both sides.
        world.Host.StepSeconds(0.45);
        Assert.Equal(TeaserLook.HiliteColor, teaser.bgBox.Color);
        world.Host.StepSeconds(0.1);
        Assert.Equal((Color.White, Color.White), (teaser.bgBox.Color, teaser.pic.Color));
    }

    [Fact]
    public void ATapWithoutAControllerReachesNobody()
    {
        // Without the controller there is no object to receive the tap. It must get lost quietly,
        // without an error in the host.
        using var world = new GameTeaserWorld(DataFolder, "file:///nowhere", withController: false);
        GUIteaserGamesScript teaser = world.AddTeaser(GameTeaserWorld.AppGame);
        world.Host.Step();

        teaser.GameObject.SendMessage("OnPmMouseUp");
        world.Host.Step();

        Assert.Empty(world.Host.Errors);
    }

    /// <summary>
    /// Spaces and tabs around the name are ignored, but the rest must match in full: "Yrma" does
    /// not find "Yrma_button". An unknown or empty name leaves the picture blank.
    /// </summary>
    [Theory]
    [InlineData("Yrma_button", "Yrma_button")]
    [InlineData("  Yrma_button \t", "Yrma_button")]
    [InlineData("Yrma", null)]
    [InlineData("", null)]
    public void ThePictureIsTheGameButtonOfThatNameOrBlank(string pictureName, string? shown)
    {
        using var world = new GameTeaserWorld(DataFolder, "file:///nowhere");
        // Takes the template's own teaser, so that the one under test is a copy and a picture left
        // over from the first would be noticed.
        world.AddTeaser(GameTeaserWorld.AppGame);
        GUIteaserGamesScript copy = world.AddTeaser(GameTeaserWorld.BundleGame, picture: pictureName);
        world.Host.Step();

        Assert.Equal(shown, copy.pic!.Material?.MainTexture?.Name);
    }

    [Fact]
    public void EachTeaserKeepsAPictureOfItsOwn()
    {
        using var world = new GameTeaserWorld(DataFolder, "file:///nowhere");
        GUIteaserGamesScript first = world.AddTeaser(GameTeaserWorld.AppGame);
        GUIteaserGamesScript second = world.AddTeaser(GameTeaserWorld.BundleGame);
        world.Host.Step();

        // Setting the second picture must not change the first, which would happen if both teasers
        // shared one material.
        Assert.Equal(("Torvello_button", "Yrma_button"), (first.pic!.Material!.MainTexture!.Name, second.pic!.Material!.MainTexture!.Name));
    }

    [Fact]
    public void TheButtonHolderHasAPictureUnderEveryPictureNameOfTheGameList()
    {
        using var world = new GameTeaserWorld(DataFolder, "file:///nowhere");
        LobbyDataResources.Register(ResourceRegistry.Current);
        string[] lines = ResourceRegistry.Current.Load<string>(LobbyDataResources.GamesResource)!.Split('\n');
        // A record has GameRecordLines lines with the picture name on its second, hence the + 1.
        // The integer division drops an incomplete record at the end, such as the empty line after
        // a final line break.
        var pictureNames = Enumerable.Range(0, lines.Length / dataReader.GameRecordLines).Select(k => lines[k * dataReader.GameRecordLines + 1]);

        GameButtonsContainerScript holder = world.Host.Get<GameButtonsContainerScript>(GameButtonsContainerScript.ObjectName);

        // Compares the order too, so the holder's textures must follow the sequence of the game
        // list.
        Assert.Equal(pictureNames, holder.GameButtons.Select(texture => texture!.Name));
    }

    [Fact]
    public void ATitleTooWideForTheTeaserIsShortened()
    {
        using var world = new GameTeaserWorld(DataFolder, "file:///nowhere");
        GUIteaserGamesScript teaser = world.AddTeaser(GameTeaserWorld.AppGame, title: new string('W', 60));
        world.Host.Step();

        Assert.EndsWith("...", teaser.headline!.Text);
    }

    [Fact]
    public void TheTouchAreaCoversEveryPartOfTheTeaserAlsoWithTheWidestTitle()
    {
        using var world = new GameTeaserWorld(DataFolder, "file:///nowhere");
        GUIteaserGamesScript teaser = world.AddTeaser(GameTeaserWorld.AppGame, title: new string('W', 60));
        world.Host.Step();

        BoxCollider area = teaser.GetComponent<BoxCollider>()!;
        // The collider is given as centre and size, so half the size on either side yields its
        // edges.
        Rect touch = Rect.MinMax(area.Center.X - area.Size.X / 2, area.Center.Y - area.Size.Y / 2,
            area.Center.X + area.Size.X / 2, area.Center.Y + area.Size.Y / 2);
        foreach (UIWidget widget in teaser.GetComponentsInChildren<UIWidget>(true))
        {
            Vector3 scale = widget.Transform.LocalScale, at = widget.Transform.LocalPosition;
            Rect r = widget.LocalRect;
            // Brings the widget's own rectangle into the teaser's coordinates: position plus edge
            // times scale. With the position 10, a left edge of -5 and the scale 2, the left side
            // lies at 0. This takes the widget to be a direct, unrotated child of the teaser.
            Rect onTeaser = Rect.MinMax(at.X + r.XMin * scale.X, at.Y + r.YMin * scale.Y, at.X + r.XMax * scale.X, at.Y + r.YMax * scale.Y);
            Assert.True(onTeaser.XMin >= touch.XMin && onTeaser.YMin >= touch.YMin && onTeaser.XMax <= touch.XMax && onTeaser.YMax <= touch.YMax,
                widget.Name);
        }
        Assert.Same(world.Group.GameObject, teaser.parentGroup);
    }

    /// <summary>
    /// The bar's width is its horizontal scale. Rounding to three places removes float noise, so
    /// the tests can compare with 240 or 320 exactly.
    /// </summary>
    private static (bool Bar, float Width, bool Loading, bool DeleteHint) Shown(GUIteaserGamesScript teaser) =>
        (teaser.loadPic!.GameObject.ActiveSelf, MathF.Round(teaser.loadPic.Transform.LocalScale.X, 3),
            teaser.loadingText!.GameObject.ActiveSelf, teaser.deleteGameText!.GameObject.ActiveSelf);

    private void Store(Stored stored)
    {
        string folder = Path.Combine(DataFolder, AssetBundleLoaderScript.BundleFolderName);
        Directory.CreateDirectory(folder);
        // The stages build on each other: CrcFileOnly and BothFiles both write this file, while
        // Nothing leaves just the empty folder.
        if (stored != Stored.Nothing)
            File.WriteAllText(Path.Combine(folder, "YrmaANDROID7Crc.meta"), "12345");
        if (stored == Stored.BothFiles)
            File.WriteAllBytes(Path.Combine(folder, "YrmaANDROID7.tarvik3d"), GameTeaserWorld.Bundle);
    }

    private static async Task ServeAQuarterThenHang(HttpContext context, HttpsTestServer server)
    {
        byte[] body = context.Request.Path.Value!.EndsWith("Crc.meta", StringComparison.Ordinal) ? "12345"u8.ToArray() : GameTeaserWorld.Bundle;
        // Announces the full length although only a quarter of a bundle follows, which lets the
        // client work out its progress as 10000 / 40000.
        context.Response.ContentLength = body.Length;
        // Tells the two answers apart by length: the checksum text has 5 bytes, the bundle 40000.
        bool crc = body.Length < GameTeaserWorld.Bundle.Length;
        await context.Response.Body.WriteAsync(body.AsMemory(0, crc ? body.Length : body.Length / 4));
        // Without the flush the quarter could stay in the server's buffer while the handler waits,
        // and the progress would never reach 0.25.
        await context.Response.Body.FlushAsync();
        // Holds the connection open until the server stops. The empty continuation absorbs the
        // cancellation, so the handler ends without an exception.
        if (!crc)
            await Task.Delay(Timeout.Infinite, server.Stopping).ContinueWith(_ => { });
    }
}

/// <summary>
/// A headless app with the bundle manager (one bundle game, "Yrma", besides the games of the app), a stand-in of
/// the controller on "main", the game-button holder and a games group with its scroll group.
/// </summary>
internal sealed class GameTeaserWorld : IDisposable
{
    public const string BundleGame = "Yrma";
    public const string AppGame = "Torvello";
    public const int GroupId = 2;

    /// <summary>
    /// A fixed pattern keeps runs repeatable. The length divides by four, so a quarter is exactly
    /// 10000 bytes and the progress exactly 0.25.
    /// </summary>
    public static readonly byte[] Bundle = Enumerable.Range(0, 40000).Select(i => (byte)(i * 31 % 253)).ToArray();

    public GameTeaserWorld(string dataFolder, string srcFolder, bool withController = true)
    {
        Host = new HeadlessHost(o =>
        {
            o.Engine.Services.Set(new DataFolderLocation(dataFolder));
            o.Engine.Services.Set(new WebService(TestCertificates.Root));
        });
        var list = new SceneAssetBundleBuilderScript();
        // Name, platform and version here determine the file names that the tests store and serve,
        // and the real length is given as the bundle's size.
        list.mCurrentBuiltBundleScenesList.Add(new SceneItem(BundleGame + "ANDROID",
            new SceneProperties(SceneType.BUNDLE, "7", Bundle.Length, AssetBundleUtility.TargetPlatform.ANDROID)));
        // Registered before the scene is loaded, because loading it creates the bundle manager.
        Host.Engine.Services.Get<ResourceRegistry>().Add("SceneAssetBundleBuilderScript~Release~", list);
        Host.RegisterScene("GameTeasers", 1, _ =>
        {
            new GameObject("AssetBundleLoaderManager").AddComponent<AssetBundleLoaderManagerScript>().SrcFolder = srcFolder;
            // When this is skipped, Controller stays null, so tests without a controller must not
            // read it.
            if (withController)
                Controller = new GameObject(mainControl.ObjectName).AddComponent<ControllerStandIn>();
            GameButtonsContainerScript.Build();
            var group = new GameObject(GUIgroupScript.ObjectName);
            Group = group.AddComponent<GUIgroupScript>();
            Group.setID(GroupId);
            // Set before the template is built, because the template is placed into this scroll
            // group.
            Group.scrollGroup = ScrollGroup = new GameObject("scrollGroup", group).Transform;
            Group.box = GameTeaserTemplate.Build(group, ScrollGroup).Transform;
        });
        // Built at the end of the load's frame: the teasers made next get their data before their first frame.
        Host.LoadScene("GameTeasers");
    }

    public HeadlessHost Host { get; }

    public ControllerStandIn Controller { get; private set; } = null!;

    public GUIgroupScript Group { get; private set; } = null!;

    public Transform ScrollGroup { get; private set; } = null!;

    /// <summary>
    /// The next teaser of the group, made and fed by the group (the first is the template's own, the others are
    /// copies of it), then moved to local <paramref name="y"/> when one is given.
    /// </summary>
    public GUIteaserGamesScript AddTeaser(string scene, float? y = null, bool requires512MB = false, string? picture = null, string? title = null)
    {
        // The count before the call is the index that the new teaser will have in the list.
        int idx = Group.teaserList.Count;
        // The memory class is chosen by the type name. Without a picture argument the name becomes
        // scene + "_button", such as "Yrma_button", which the button holder knows.
        Group.createTeaserBox(requires512MB ? "gameRequires512MB" : "games", idx, title ?? scene, "", picture ?? scene + "_button", false, scene);
        GameObject teaser = Group.teaserList[idx];
        if (y is float at)
            teaser.Transform.LocalPosition = new Vector3(0, at, 0);
        return teaser.GetComponent<GUIteaserGamesScript>()!;
    }

    /// <summary>Starts the bundle game's download and waits until the server has sent a quarter and stopped.</summary>
    public void DownloadAQuarter()
    {
        AssetBundleLoaderManagerScript.Load(BundleGame);
        // The server stops at exactly a quarter, so the progress stays at 0.25 once this is met
        // and the later checks do not depend on timing.
        Host.StepUntilSettled(() => AssetBundleLoaderManagerScript.LoadingProgress(BundleGame) >= 0.25f, 20, "a quarter arrived");
        // Gives teasers in view a frame to read the new progress.
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>Records what the teasers send to the controller's object.</summary>
internal sealed class ControllerStandIn : Behaviour
{
    /// <summary>
    /// Keeps the argument lists as they arrive, so a test can check their content and order as well
    /// as their number.
    /// </summary>
    public readonly List<List<object>> Taps = [];
    public readonly List<string> Deletions = [];

    /// <summary>
    /// Found by name, since the lobby code cannot know this test class. The name and the single
    /// parameter here and in DeleteGame must therefore match what the teasers send.
    /// </summary>
    public void teaserClicked(List<object> arr) => Taps.Add(arr);

    public void DeleteGame(string sceneName) => Deletions.Add(sceneName);
}
