using RestClient;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Services.RestClient;

namespace SlotKiosk.Presentation.Tests.Services.Bundles;

public sealed class FtpBundleDownloadTests : IClassFixture<VsftpdFixture>, IDisposable
{
    private const string SkipReason = "vsftpd is not installed (/usr/sbin/vsftpd); tools/setup installs it.";
    private const string SecretPassword = "guest-secret-7";

    private readonly VsftpdFixture mServers;
    private readonly string mDataFolder = Path.Combine(Path.GetTempPath(), "ftp-bundles-" + Guid.NewGuid().ToString("N"));
    private readonly string mServerFolder = "bundles-" + Guid.NewGuid().ToString("N");
    private readonly byte[] mBundle = BundleWorld.GameBundle();

    public FtpBundleDownloadTests(VsftpdFixture servers) => mServers = servers;

    public void Dispose()
    {
        if (Directory.Exists(mDataFolder))
            Directory.Delete(mDataFolder, true);
    }

    [SkippableFact]
    public void AHalfFileLeftByAnEarlierRunIsResumedAndTheLevelLoaderOpensItsScene()
    {
        var server = Serve(mBundle);
        var half = mBundle.Length / 2;
        var source = server.Url(mServerFolder);
        var bundlesOnDisk = Path.Combine(mDataFolder, "AssetBundles");
        Directory.CreateDirectory(bundlesOnDisk);
        var bundleFile = Path.Combine(bundlesOnDisk, "YrmaANDROID7.tarvik3d");
        File.WriteAllText(Path.Combine(bundlesOnDisk, "YrmaANDROID7Crc.meta"), BundleWorld.CrcText(mBundle));
        File.WriteAllBytes(bundleFile, mBundle[..half]);
        File.WriteAllLines(ABundleLoadRequest.GetMetaFile(bundleFile), [$"Length: {mBundle.Length}", "Url: earlier", "Date: first start"]);

        using var world = new BundleWorld(mDataFolder, source, mBundle.Length);
        Assert.Equal(0.5f, AssetBundleLoaderManagerScript.LoadingProgress(BundleWorld.GameScene), 2);
        Assert.True(world.Download());

        Assert.Equal(mBundle, File.ReadAllBytes(world.BundleFile));
        Assert.Equal(["Length: " + mBundle.Length, "Url: earlier", "Date: first start"], File.ReadAllLines(ABundleLoadRequest.GetMetaFile(world.BundleFile)));
        Assert.Equal(Crc32.Of(mBundle), AssetBundleLoaderManagerScript.Crc(BundleWorld.GameScene));

        world.OpenGame();

        Assert.Equal(BundleWorld.GameScene, world.ActiveScene);
    }

    [SkippableFact]
    public void ADownloadCutAtHalfResumesAfterARestartAndEndsWithAMatchingCrc()
    {
        var big = BundleWorld.Zip(BundleWorld.Manifest(7, BundleWorld.GameScene),
            ("reels.png", Enumerable.Range(0, 16_000_000).Select(i => (byte)(i * 31 % 253)).ToArray()));
        var server = Serve(big, big);
        using (var world = new BundleWorld(mDataFolder, server.Url(mServerFolder), big.Length))
        {
            Assert.True(AssetBundleLoaderManagerScript.Load(BundleWorld.GameScene));
            world.Host.StepUntilSettled(() => AssetBundleLoaderManagerScript.LoadingProgress(BundleWorld.GameScene) >= 0.5f, 30, "half of the bundle arrived");
            AssetBundleLoaderManagerScript.AbortLoading(BundleWorld.GameScene);
            world.Host.Step(2);
            Assert.False(AssetBundleLoaderManagerScript.IsLoading(BundleWorld.GameScene));
            Assert.InRange(new FileInfo(world.BundleFile).Length, big.Length / 2, big.Length - 1);
        }

        using (var world = new BundleWorld(mDataFolder, server.Url(mServerFolder), big.Length))
        {
            Assert.InRange(AssetBundleLoaderManagerScript.LoadingProgress(BundleWorld.GameScene), 0.5f, 0.999f);
            Assert.True(world.Download());

            Assert.Equal(Crc32.Of(big), Crc32.OfFile(world.BundleFile));
            world.OpenGame();
            Assert.Equal(BundleWorld.GameScene, world.ActiveScene);
        }
    }

    [SkippableFact]
    public void ACorruptedBundleOverFtpEndsOnTheLobbyWithItsFilesDeleted()
    {
        var damaged = (byte[])mBundle.Clone();
        damaged[100] ^= 0x0F;
        var server = Serve(damaged);
        var withLogin = $"ftp://anonymous:{SecretPassword}@127.0.0.1:{server.Port}/{mServerFolder}";
        using var world = new BundleWorld(mDataFolder, withLogin, mBundle.Length);

        Assert.True(world.Download());
        var sideFiles = string.Join("\n", new[] { world.BundleFile, world.CrcFile }.Select(f => File.ReadAllText(ABundleLoadRequest.GetMetaFile(f))));
        Assert.Contains("Url: ftp://127.0.0.1:" + server.Port, sideFiles);
        Assert.DoesNotContain(SecretPassword, sideFiles);
        var bundleFile = world.BundleFile;
        var crcFile = world.CrcFile;
        world.OpenGame();

        Assert.Equal("KIOSK", world.ActiveScene);
        Assert.False(File.Exists(bundleFile));
        Assert.False(File.Exists(crcFile));
    }

    /// <summary>Puts the bundle and the CRC of the good bundle into this test's folder on the server.</summary>
    private VsftpdServer Serve(byte[] bundle) => Serve(bundle, mBundle);

    private VsftpdServer Serve(byte[] bundle, byte[] good)
    {
        Skip.IfNot(VsftpdServer.IsInstalled, SkipReason);
        var server = mServers.Normal;
        var folder = Path.Combine(server.Root, mServerFolder);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "YrmaANDROID7.tarvik3d"), bundle);
        File.WriteAllText(Path.Combine(folder, "YrmaANDROID7Crc.meta"), BundleWorld.CrcText(good));
        return server;
    }
}
