/*
 * Exercises orders given to a downloader while its transfer is stuck. InitializeAsync starts the
 * server, builds the world around its address, gives the load order twice and steps the host until
 * half of the bundle has arrived. ServeHanging makes that state last: it answers the CRC request
 * completely, but sends half of the bundle and then waits for the server to stop. Each test thus
 * begins in the middle of a running download and checks what a further order changes.
 */
using System.Collections.Concurrent;
using System.Text;
using Microsoft.AspNetCore.Http;
using RestClient;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Services.RestClient;

namespace SlotKiosk.Presentation.Tests.Services.Bundles;

/// <summary>What a downloader does with orders while its bundle transfer hangs halfway on a local HTTPS server.</summary>
public sealed class RunningDownloadTests : IAsyncLifetime
{
    private readonly string mDataFolder = Path.Combine(Path.GetTempPath(), "running-" + Guid.NewGuid().ToString("N"));
    private readonly byte[] mBundle = BundleWorld.GameBundle();
    /// <summary>
    /// Request handlers of the server add to this queue while the test thread reads it, hence a
    /// concurrent type.
    /// </summary>
    private readonly ConcurrentQueue<string> mPaths = new();
    private HttpsTestServer? mServer;
    private BundleWorld? mWorld;

    private BundleWorld World => mWorld!;

    public async Task InitializeAsync()
    {
        mServer = await HttpsTestServer.StartAsync(ServeHanging);
        mWorld = new BundleWorld(mDataFolder, mServer.Url("/bundles"), mBundle.Length);
        AssetBundleLoaderManagerScript.Load(BundleWorld.GameScene);
        AssetBundleLoaderManagerScript.Load(BundleWorld.GameScene);
        World.Host.StepUntilSettled(() => AssetBundleLoaderManagerScript.LoadingProgress(BundleWorld.GameScene) >= 0.5f, 30, "half of the bundle arrived");
    }

    public async Task DisposeAsync()
    {
        // The world goes before the server it downloads from. The null checks cover a setup that
        // failed before both were made.
        mWorld?.Dispose();
        if (mServer is not null)
            await mServer.DisposeAsync();
        if (Directory.Exists(mDataFolder))
            Directory.Delete(mDataFolder, true);
    }

    [Fact]
    public void TwoLoadsInOneFrameMakeOneDownload()
    {
        Assert.True(AssetBundleLoaderManagerScript.IsLoading(BundleWorld.GameScene));
        // The CRC file is requested before the bundle; a second download would add more paths
        // here.
        Assert.Equal(["/bundles/YrmaANDROID7Crc.meta", "/bundles/YrmaANDROID7.tarvik3d"], mPaths);
    }

    [Fact]
    public void AnUpdateCheckDuringTheDownloadEndsAtOnceWithoutAnUpdate()
    {
        AssetBundleLoaderManagerScript.CheckForUpdate(BundleWorld.GameScene);

        Assert.False(AssetBundleLoaderManagerScript.IsCheckingForUpdate(BundleWorld.GameScene));
        Assert.False(AssetBundleLoaderManagerScript.IsUpdateAvailable(BundleWorld.GameScene));
        Assert.True(AssetBundleLoaderManagerScript.IsLoading(BundleWorld.GameScene));
    }

    [Fact]
    public void DeletingStopsTheDownloadFirstAndThenRemovesEveryFile()
    {
        var files = new[] { World.BundleFile, World.CrcFile };

        AssetBundleLoaderManagerScript.DeleteFiles(BundleWorld.GameScene);
        World.Host.Step(3);

        Assert.False(AssetBundleLoaderManagerScript.IsLoading(BundleWorld.GameScene));
        Assert.Empty(Directory.GetFiles(World.BundleFolder));
        Assert.All(files, file => Assert.False(File.Exists(ABundleLoadRequest.GetMetaFile(file))));
        Assert.False(AssetBundleLoaderManagerScript.IsBundleLoadedOrInApp(BundleWorld.GameScene));
    }

    private async Task ServeHanging(HttpContext context, HttpsTestServer server)
    {
        mPaths.Enqueue(context.Request.Path.Value!);
        if (context.Request.Path.Value!.EndsWith("Crc.meta", StringComparison.Ordinal))
        {
            await HttpsBundleDownloadTests.Serve(context, Encoding.UTF8.GetBytes(BundleWorld.CrcText(mBundle)));
            return;
        }
        // The full length is announced although half follows, so the client keeps waiting for the
        // rest instead of taking the transfer as complete.
        context.Response.ContentLength = mBundle.Length;
        await context.Response.Body.WriteAsync(mBundle.AsMemory(0, mBundle.Length / 2));
        await context.Response.Body.FlushAsync();
        // Stopping the server cancels the delay, and the empty continuation swallows that
        // cancellation so the handler ends normally.
        await Task.Delay(Timeout.Infinite, server.Stopping).ContinueWith(_ => { });
    }
}
