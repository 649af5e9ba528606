using System.Text;
using Microsoft.AspNetCore.Http;
using RestClient;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Services.RestClient;

namespace SlotKiosk.Presentation.Tests.Services.Bundles;

public sealed class HttpsBundleDownloadTests : IDisposable
{
    private readonly string mDataFolder = Path.Combine(Path.GetTempPath(), "bundles-" + Guid.NewGuid().ToString("N"));
    private readonly byte[] mBundle = BundleWorld.GameBundle();
    private int mFirstBundleRequest = 1;

    public void Dispose()
    {
        if (Directory.Exists(mDataFolder))
            Directory.Delete(mDataFolder, true);
    }

    [Fact]
    public async Task ADownloadCutAtHalfResumesAfterARestartAndTheLevelLoaderOpensItsScene()
    {
        await using var server = await HttpsTestServer.StartAsync(ServeBundleCutOnce);
        var source = server.Url("/bundles");

        using (var world = new BundleWorld(mDataFolder, source, mBundle.Length))
        {
            Assert.False(AssetBundleLoaderManagerScript.IsBundleLoadedOrInApp(BundleWorld.GameScene));
            Assert.True(AssetBundleLoaderManagerScript.Load(BundleWorld.GameScene));
            world.Host.StepUntilSettled(() => AssetBundleLoaderManagerScript.LoadingProgress(BundleWorld.GameScene) >= 0.5f,
                30, "half of the bundle arrived");
            AssetBundleLoaderManagerScript.AbortLoading(BundleWorld.GameScene);
            world.Host.Step(2);
            Assert.False(AssetBundleLoaderManagerScript.IsLoading(BundleWorld.GameScene));
            Assert.False(AssetBundleLoaderManagerScript.IsLoadingSucceeded(BundleWorld.GameScene));
            Assert.Equal(mBundle.Length / 2, new FileInfo(world.BundleFile).Length);
            Assert.True(File.Exists(ABundleLoadRequest.GetMetaFile(world.BundleFile)));
        }

        using (var world = new BundleWorld(mDataFolder, source, mBundle.Length))
        {
            Assert.False(AssetBundleLoaderManagerScript.IsBundleLoadedOrInApp(BundleWorld.GameScene));
            Assert.Equal(0.5f, AssetBundleLoaderManagerScript.LoadingProgress(BundleWorld.GameScene), 2);
            Assert.True(world.Download());

            Assert.Equal($"bytes={mBundle.Length / 2}-", server.Ranges.Last());
            Assert.Equal(mBundle, File.ReadAllBytes(world.BundleFile));
            Assert.Equal(Crc32.Of(mBundle), AssetBundleLoaderManagerScript.Crc(BundleWorld.GameScene));
            Assert.True(AssetBundleLoaderManagerScript.IsBundleLoadedOrInApp(BundleWorld.GameScene));

            world.OpenGame();

            Assert.Equal(BundleWorld.GameScene, world.ActiveScene);
            Assert.NotNull(world.Host.Find(BundleWorld.GameMarker));
        }
    }

    [Fact]
    public async Task ACorruptedBundleEndsOnTheLobbyWithItsFilesDeleted()
    {
        var damaged = (byte[])mBundle.Clone();
        damaged[damaged.Length / 3] ^= 0x55;
        await using var server = await HttpsTestServer.StartAsync((context, _) =>
            Serve(context, context.Request.Path.Value!.EndsWith("Crc.meta", StringComparison.Ordinal)
                ? Encoding.UTF8.GetBytes(BundleWorld.CrcText(mBundle)) : damaged));
        using var world = new BundleWorld(mDataFolder, server.Url("/bundles"), mBundle.Length);

        Assert.True(world.Download());
        var bundleFile = world.BundleFile;
        var crcFile = world.CrcFile;
        world.OpenGame();

        Assert.Equal("KIOSK", world.ActiveScene);
        Assert.False(File.Exists(bundleFile));
        Assert.False(File.Exists(crcFile));
    }

    [Fact]
    public async Task TheServerLoginComesFromTheConfigFileAndStaysOutOfFilesAndLog()
    {
        const string user = "kiosk-reader";
        const string password = "s3cret-from-config";
        var expected = "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(user + ":" + password));
        await using var server = await HttpsTestServer.StartAsync((context, _) =>
        {
            if (context.Request.Headers.Authorization.ToString() != expected)
            {
                context.Response.StatusCode = 401;
                context.Response.Headers.WWWAuthenticate = "Basic realm=\"bundles\"";
                return Task.CompletedTask;
            }
            return Serve(context, context.Request.Path.Value!.EndsWith("Crc.meta", StringComparison.Ordinal)
                ? Encoding.UTF8.GetBytes(BundleWorld.CrcText(mBundle)) : mBundle);
        });
        Directory.CreateDirectory(mDataFolder);
        File.WriteAllText(Path.Combine(mDataFolder, "config.json"),
            "{\"CONTENT_USER\": \"" + user + "\", \"CONTENT_PASSWORD\": \"" + password + "\"}");
        using var world = new BundleWorld(mDataFolder, server.Url("/bundles"), mBundle.Length);

        Assert.True(world.Download());

        Assert.Contains(expected, server.Authorizations);
        var written = string.Join("\n", Directory.GetFiles(world.BundleFolder).Where(f => f.EndsWith(".zyq_meta", StringComparison.Ordinal)).Select(File.ReadAllText))
            + string.Join("\n", world.Host.Log.Entries.Select(e => e.Message));
        Assert.DoesNotContain(password, written);
    }

    private Task ServeBundleCutOnce(HttpContext context, HttpsTestServer server)
    {
        if (context.Request.Path.Value!.EndsWith("Crc.meta", StringComparison.Ordinal))
            return Serve(context, Encoding.UTF8.GetBytes(BundleWorld.CrcText(mBundle)));
        if (Interlocked.Exchange(ref mFirstBundleRequest, 0) == 1)
            return SendHalfThenHang(context, server);
        return Serve(context, mBundle);
    }

    private async Task SendHalfThenHang(HttpContext context, HttpsTestServer server)
    {
        context.Response.ContentLength = mBundle.Length;
        await context.Response.Body.WriteAsync(mBundle.AsMemory(0, mBundle.Length / 2));
        await context.Response.Body.FlushAsync();
        await Task.Delay(Timeout.Infinite, server.Stopping).ContinueWith(_ => { });
    }

    internal static Task Serve(HttpContext context, byte[] data)
    {
        var range = context.Request.Headers.Range.ToString();
        var from = range.StartsWith("bytes=", StringComparison.Ordinal) ? int.Parse(range["bytes=".Length..].TrimEnd('-')) : 0;
        if (from > 0)
        {
            context.Response.StatusCode = 206;
            context.Response.Headers.ContentRange = $"bytes {from}-{data.Length - 1}/{data.Length}";
        }
        context.Response.ContentLength = data.Length - from;
        return context.Response.Body.WriteAsync(data.AsMemory(from)).AsTask();
    }
}
