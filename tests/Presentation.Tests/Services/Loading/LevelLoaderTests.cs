/*
 * Checks the switch from a lobby scene to a game scene, either one built into the app or one from
 * a bundle file. The constructor registers both kinds, loads the KIOSK lobby with the loader
 * script in it and steps once to make it active. A test then calls the static Load and steps the
 * host, as the switch takes several frames, and looks at the active scene, the open bundles and
 * the files on disk. When a load fails, the fallback scene named in the call must come up.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Services.Bundles;

namespace SlotKiosk.Presentation.Tests.Services.Loading;

public sealed class LevelLoaderTests : IDisposable
{
    private readonly string mFolder = Path.Combine(Path.GetTempPath(), "level-loader-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost mHost = new(o => o.Engine.DevelopmentBuild = true);

    public LevelLoaderTests()
    {
        Directory.CreateDirectory(mFolder);
        // Supplies the content of the scene that the bundle names. The registration is static, so
        // Dispose has to take it back.
        BundleSceneBuilders.Register("Yrma", 60, _ => new GameObject("YrmaReels"));
        mHost.Engine.Scenes.AddSource(new ContentBundleSceneSource());
        mHost.RegisterScene("KIOSK", 1, _ => new GameObject("Loader").AddComponent<LevelLoaderScript>());
        mHost.RegisterScene("Torvello", 2, _ => new GameObject("TorvelloReels"));
        mHost.LoadScene("KIOSK");
        mHost.Step();
    }

    public void Dispose()
    {
        mHost.Dispose();
        BundleSceneBuilders.Unregister("Yrma");
        Directory.Delete(mFolder, true);
    }

    [Fact]
    public void ASceneOfTheAppReplacesTheLobbyAndReleasesTheBundleOpenedBefore()
    {
        var bundle = BundleWorld.GameBundle();
        var file = Write("YrmaANDROID7.tarvik3d", bundle);
        // The CRC passed here is 0 and the bundle still loads; the test that starts the game by
        // method name passes the real one.
        Assert.True(LevelLoaderScript.Load("Yrma", "KIOSK", file, "7", 0, "", LoadMode.Replace));
        mHost.Step(6);
        Assert.Equal("Yrma", mHost.Engine.Scenes.ActiveScene.Name);
        Assert.NotNull(LevelLoaderScript.GetAssetBundle(""));

        // The game scene replaced the lobby together with its loader, so a second lobby brings a
        // new loader for the next call.
        mHost.RegisterScene("Lobby2", 3, _ => new GameObject("Loader").AddComponent<LevelLoaderScript>());
        mHost.LoadScene("Lobby2");
        mHost.Step();
        LevelLoaderScript.Load("Torvello", "KIOSK", "", "", 0, "", LoadMode.Replace);
        mHost.Step(2);

        Assert.Equal("Torvello", mHost.Engine.Scenes.ActiveScene.Name);
        Assert.Null(LevelLoaderScript.GetAssetBundle(""));
        // Releasing the bundle closes it but leaves the downloaded file in place.
        Assert.True(File.Exists(file));
    }

    [Fact]
    public void ASceneNeitherInTheAppNorInABundleEndsOnTheFallBackScene()
    {
        mHost.RegisterScene("Fallback", 4, _ => new GameObject("FallbackMarker"));

        LevelLoaderScript.Load("Missing", "Fallback", "", "", 0, "", LoadMode.Replace);
        mHost.Step();
        // One frame later the lobby is still active; the fallback scene comes in with the next
        // two.
        Assert.Equal("KIOSK", mHost.Engine.Scenes.ActiveScene.Name);
        mHost.Step(2);

        Assert.Equal("Fallback", mHost.Engine.Scenes.ActiveScene.Name);
    }

    /// <summary>
    /// Three ways to fail: no zip at all, a zip with a manifest but no scene in it, and a manifest
    /// with an entry besides version and scenes. The last value is a text the log must contain, or
    /// null for no check.
    /// </summary>
    public static TheoryData<string, byte[], string?> BrokenBundles => new()
    {
        { "not a bundle", "plain text"u8.ToArray(), null },
        { "no scenes", BundleWorld.Zip(BundleWorld.Manifest(7)), "wrong format bundle or no bundle" },
        { "manifest with more than scenes", BundleWorld.Zip("{\"version\": 7, \"scenes\": [\"Yrma\"], \"run\": \"x\"}"), null },
    };

    [Theory]
    [MemberData(nameof(BrokenBundles))]
    public void ABrokenBundleIsDeletedWithItsCrcFileAndTheLobbyComesBack(string _, byte[] content, string? logged)
    {
        var file = Write("YrmaANDROID7.tarvik3d", content);
        var crcFile = Write("YrmaANDROID7Crc.meta", "1"u8.ToArray());
        // The load starts from another scene than KIOSK, so ending on KIOSK proves a switch back
        // and not merely that nothing happened.
        mHost.RegisterScene("Other", 5, _ => new GameObject("Loader").AddComponent<LevelLoaderScript>());
        mHost.LoadScene("Other");
        mHost.Step();

        LevelLoaderScript.Load("Yrma", "KIOSK", file, "7", 0, crcFile, LoadMode.Replace);
        mHost.Step(6);

        Assert.Equal("KIOSK", mHost.Engine.Scenes.ActiveScene.Name);
        // Both files must go, so that no broken copy is left to be opened again.
        Assert.False(File.Exists(file));
        Assert.False(File.Exists(crcFile));
        if (logged is not null)
            Assert.Contains(mHost.Log.Entries, entry => entry.Message.Contains(logged));
    }

    [Fact]
    public void TheLobbyStartsABundleGameByClassAndMethodName()
    {
        var bundle = BundleWorld.GameBundle();
        var file = Write("YrmaANDROID7.tarvik3d", bundle);
        var invoker = new StaticInvoker(typeof(LevelLoaderScript).Assembly);

        // Class and method are named by strings, so the compiler does not notice when Load is
        // renamed, moved or given other parameters. This call fails instead.
        invoker.Invoke<bool>("SlotKiosk.Presentation.Services.LevelLoaderScript", "Load",
            "Yrma", "KIOSK", file, "7", Crc32.Of(bundle), "", LoadMode.Replace);
        mHost.Step(6);

        Assert.Equal("Yrma", mHost.Engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void ASecondLoadWhileOneRunsIsIgnored()
    {
        var file = Write("YrmaANDROID7.tarvik3d", BundleWorld.GameBundle());

        Assert.True(LevelLoaderScript.Load("Yrma", "KIOSK", file, "7", 0, "", LoadMode.Replace));
        mHost.Step();
        // The first load is still under way after one frame, so the second is refused with false
        // and must not change where the first one ends.
        Assert.False(LevelLoaderScript.Load("Torvello", "KIOSK", "", "", 0, "", LoadMode.Replace));
        mHost.Step(6);

        Assert.Equal("Yrma", mHost.Engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void UnloadingANameRemovesItsEntryOnce()
    {
        var file = Write("YrmaANDROID7.tarvik3d", BundleWorld.GameBundle());
        LevelLoaderScript.Load("Yrma", "KIOSK", file, "7", 0, "", LoadMode.Replace);
        mHost.Step(6);

        // An unknown name removes nothing. The first call with the right name takes the entry out,
        // so the same call again finds none.
        Assert.False(LevelLoaderScript.UnloadCompressedFileData("other", false));
        Assert.True(LevelLoaderScript.UnloadCompressedFileData("", true));
        Assert.False(LevelLoaderScript.UnloadCompressedFileData("", true));
        Assert.Empty(ContentBundleCache.OpenBundles);
    }

    [Fact]
    public void TheCacheLimitIsTheMegabytesOfTheScene()
    {
        var file = Write("YrmaANDROID7.tarvik3d", BundleWorld.GameBundle());
        LevelLoaderScript.Load("Yrma", "KIOSK", file, "7", 0, "", LoadMode.Replace);
        mHost.Step(6);

        // 300 megabytes in bytes: 300 * 1024 * 1024.
        Assert.Equal(314_572_800, ContentBundleCache.SizeLimit);
    }

    /// <summary>
    /// Returns the full path, which the tests hand on to Load and check afterwards.
    /// </summary>
    private string Write(string name, byte[] content)
    {
        var file = Path.Combine(mFolder, name);
        File.WriteAllBytes(file, content);
        return file;
    }
}
