using RestClient;
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Tests.Services.Bundles;

/// <summary>The bundle manager and its downloaders against a content folder reached through "file://".</summary>
public sealed class BundleManagerTests : IDisposable
{
    private readonly string mRoot = Path.Combine(Path.GetTempPath(), "bundle-manager-" + Guid.NewGuid().ToString("N"));
    private readonly byte[] mBundle = BundleWorld.GameBundle();

    public BundleManagerTests()
    {
        Directory.CreateDirectory(ServerFolder);
        File.WriteAllBytes(Path.Combine(ServerFolder, "YrmaANDROID7.tarvik3d"), mBundle);
        File.WriteAllText(Path.Combine(ServerFolder, "YrmaANDROID7Crc.meta"), BundleWorld.CrcText(mBundle));
    }

    private string ServerFolder => Path.Combine(mRoot, "server");

    private string DataFolder => Path.Combine(mRoot, "data");

    private string BundleFolder => Path.Combine(DataFolder, "AssetBundles");

    public void Dispose() => Directory.Delete(mRoot, true);

    [Fact]
    public void ASceneWithoutAnEntryIsPartOfTheApp()
    {
        using var world = NewWorld();

        Assert.True(AssetBundleLoaderManagerScript.IsBundleLoadedOrInApp("Torvello"));
        Assert.False(AssetBundleLoaderManagerScript.IsBundle("Torvello"));
        Assert.Equal(-1, AssetBundleLoaderManagerScript.GetBundleSize("Torvello"));
        Assert.Equal(0u, AssetBundleLoaderManagerScript.Crc("Torvello"));
        Assert.False(AssetBundleLoaderManagerScript.Load("Torvello"));
        Assert.Equal("", AssetBundleLoaderManagerScript.GetBundleFile("Torvello"));
    }

    [Theory]
    [InlineData("Yrma")]
    [InlineData("games/Yrma.scene")]
    [InlineData("games\\Yrma")]
    public void ASceneFindsItsEntryAndTheFileNamesOfItsVersion(string sceneName)
    {
        using var world = NewWorld();

        Assert.True(AssetBundleLoaderManagerScript.IsBundle(sceneName));
        Assert.EndsWith("/AssetBundles/YrmaANDROID7.tarvik3d", AssetBundleLoaderManagerScript.GetBundleFile(sceneName));
        Assert.EndsWith("/AssetBundles/YrmaANDROID7Crc.meta", AssetBundleLoaderManagerScript.GetBundleCrcFile(sceneName));
        Assert.Equal("7", AssetBundleLoaderManagerScript.GetVersion(sceneName));
        Assert.Equal(mBundle.Length, AssetBundleLoaderManagerScript.GetBundleSize(sceneName));
    }

    [Theory]
    [InlineData("YrmaANDROID7.tarvik3d", true)]
    [InlineData("YrmaANDROID7Crc.meta", true)]
    [InlineData("YrmaANDROID7.tarvik3d.zyq_meta", true)]
    [InlineData("YrmaANDROID7Crc.meta.zyq_meta", true)]
    [InlineData("YrmaANDROID6.tarvik3d", false)]
    [InlineData("YrmaANDROID77.tarvik3d", false)]
    [InlineData("OldYrmaANDROID7.tarvik3d", false)]
    [InlineData("YrmaANDROID7.tarvik3d.bak", false)]
    [InlineData("YrmaANDROID7", false)]
    [InlineData("notes.txt", false)]
    public void ThePurgeKeepsExactlyTheFilesOfCurrentVersions(string fileName, bool kept)
    {
        Directory.CreateDirectory(BundleFolder);
        File.WriteAllText(Path.Combine(BundleFolder, fileName), "x");
        // A side file stays only beside its file; the download drops one whose file is gone.
        if (fileName.EndsWith(".zyq_meta", StringComparison.Ordinal))
            File.WriteAllText(Path.Combine(BundleFolder, fileName[..^".zyq_meta".Length]), "x");

        using var world = NewWorld();

        Assert.Equal(kept, File.Exists(Path.Combine(BundleFolder, fileName)));
    }

    [Theory]
    [InlineData("not a number", 1u)]
    [InlineData("", 1u)]
    [InlineData("-5", 1u)]
    [InlineData(" 3735928559 \n", 3735928559u)]
    public void TheCrcFileIsReadAsADecimalNumberOr1(string text, uint crc)
    {
        using var world = NewWorld();
        File.WriteAllText(AssetBundleLoaderManagerScript.GetBundleCrcFile("Yrma"), text);

        Assert.Equal(crc, AssetBundleLoaderManagerScript.Crc("Yrma"));
    }

    [Fact]
    public void ADownloadFromTheContentFolderEndsWithBothFilesAndASecondLoadFetchesNothing()
    {
        using (var world = NewWorld())
        {
            Assert.True(world.Download());
            Assert.Equal(mBundle, File.ReadAllBytes(world.BundleFile));
            Assert.True(AssetBundleLoaderManagerScript.IsBundleLoadedOrInApp("Yrma"));
            Assert.Equal(1f, AssetBundleLoaderManagerScript.LoadingProgress("Yrma"));
        }

        File.Delete(Path.Combine(ServerFolder, "YrmaANDROID7.tarvik3d"));
        using (var world = NewWorld())
        {
            Assert.True(AssetBundleLoaderManagerScript.IsBundleLoadedOrInApp("Yrma"));
            Assert.True(AssetBundleLoaderManagerScript.Load("Yrma"));
            Assert.False(AssetBundleLoaderManagerScript.IsLoading("Yrma"));
            Assert.True(AssetBundleLoaderManagerScript.IsLoadingSucceeded("Yrma"));
        }
    }

    [Fact]
    public void AZeroByteBundleLeftByAFailedTransferDoesNotCountAsDownloaded()
    {
        Directory.CreateDirectory(BundleFolder);
        File.WriteAllText(Path.Combine(BundleFolder, "YrmaANDROID7Crc.meta"), BundleWorld.CrcText(mBundle));
        File.WriteAllBytes(Path.Combine(BundleFolder, "YrmaANDROID7.tarvik3d"), []);

        using var world = NewWorld();

        Assert.False(AssetBundleLoaderManagerScript.IsBundleLoadedOrInApp("Yrma"));
        Assert.Equal(0f, AssetBundleLoaderManagerScript.LoadingProgress("Yrma"));
        Assert.True(world.Download());
        Assert.Equal(mBundle, File.ReadAllBytes(world.BundleFile));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheUpdateCheckWorksForABundleDownloadedBeforeThisStart(bool serverChanged)
    {
        using (var world = NewWorld())
            Assert.True(world.Download());
        if (serverChanged)
            File.WriteAllText(Path.Combine(ServerFolder, "YrmaANDROID7Crc.meta"), "12345");

        using (var world = NewWorld())
        {
            AssetBundleLoaderManagerScript.CheckForUpdate("Yrma");
            world.Host.StepUntilSettled(() => !AssetBundleLoaderManagerScript.IsCheckingForUpdate("Yrma"), 10, "the update check ended");

            Assert.Equal(serverChanged, AssetBundleLoaderManagerScript.IsUpdateAvailable("Yrma"));
            Assert.True(AssetBundleLoaderManagerScript.IsBundleLoadedOrInApp("Yrma"));
        }
    }

    [Fact]
    public void DeletingRemovesTheFilesAndTheirSideFiles()
    {
        using var world = NewWorld();
        Assert.True(world.Download());
        var files = new[] { world.BundleFile, world.CrcFile };
        foreach (var file in files)
            File.WriteAllText(ABundleLoadRequest.GetMetaFile(file), "Length: 1");

        AssetBundleLoaderManagerScript.DeleteFiles("Yrma");
        world.Host.Step(2);

        Assert.All(files, file => Assert.False(File.Exists(file)));
        Assert.All(files, file => Assert.False(File.Exists(ABundleLoadRequest.GetMetaFile(file))));
        Assert.False(AssetBundleLoaderManagerScript.IsBundleLoadedOrInApp("Yrma"));
        Assert.False(AssetBundleLoaderManagerScript.IsBundleFileExistent("Yrma"));
    }

    [Fact]
    public void TheLobbyReachesEveryOperationByClassAndMethodName()
    {
        using var world = NewWorld();
        var invoker = new SlotKiosk.Engine.StaticInvoker(typeof(AssetBundleLoaderManagerScript).Assembly);
        const string manager = "SlotKiosk.Presentation.Services.AssetBundleLoaderManagerScript";

        Assert.False(invoker.Invoke<bool>(manager, "IsBundleLoadedOrInApp", "Yrma"));
        Assert.True(invoker.Invoke<bool>(manager, "IsBundle", "Yrma"));
        Assert.Equal("7", invoker.InvokeForText(manager, "GetVersion", "Yrma"));
        Assert.Equal(mBundle.Length, invoker.Invoke<long>(manager, "GetBundleSize", "Yrma"));
        Assert.Equal(1u, invoker.Invoke<uint>(manager, "Crc", "Yrma"));
        Assert.Equal(0f, invoker.Invoke<float>(manager, "LoadingProgress", "Yrma"));
        Assert.False(invoker.Invoke<bool>(manager, "IsBundleFileExistent", "Yrma"));
        Assert.True(invoker.Invoke<bool>(manager, "Load", "Yrma"));
        Assert.True(invoker.Invoke<bool>(manager, "IsLoading", "Yrma"));
        invoker.Invoke(manager, "AbortLoading", "Yrma");
        world.Host.Step(2);
        invoker.Invoke(manager, "DeleteFiles", "Yrma");
        world.Host.Step(2);
        Assert.False(invoker.Invoke<bool>(manager, "IsBundleFileExistent", "Yrma"));
        Assert.Equal("", invoker.InvokeForText(manager, "GetBundleCrcFile", "Torvello"));
        Assert.Equal("", invoker.InvokeForText(manager, "GetBundleFile", "Torvello"));
    }

    private BundleWorld NewWorld() => new(DataFolder, "file://" + ServerFolder, mBundle.Length);
}
