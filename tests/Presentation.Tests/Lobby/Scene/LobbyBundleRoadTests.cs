/*
 * Walks one bundle through download, launch and deletion while the test thread steps the lobby and
 * a local server answers on its own threads. ServeSlowly supplies the checksum text and the bytes
 * from the same array that the stored file is later compared with. The loader manager is asked
 * about the game's state between the steps, so each wait has to finish before the next touch is
 * sent. TurnToGamesBox runs after each load of the lobby, because the teaser can be tapped only
 * with its box in front. Requested paths and the last log lines are kept for the failure messages.
 */
using Microsoft.AspNetCore.Http;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Lobby.Scene.BundleTestScene;
using SlotKiosk.Presentation.Tests.Services.Bundles;
using SlotKiosk.Presentation.Tests.Services.RestClient;

namespace SlotKiosk.Presentation.Tests.Lobby.Scene;

/// <summary>
/// The real lobby with a bundle game in its released scene list, its content address on the local HTTPS peer: a
/// tap on the game's teaser asks, the yes button downloads the bundle with a rising progress, the next tap opens
/// the game, and back in the lobby a long press on the teaser asks again and deletes the bundle's files.
/// </summary>
public sealed class LobbyBundleRoadTests : IDisposable
{
    private const string Teaser = "boxHolder/box_2/GUIgroup/clippingPanel/scrollGroup/teaser 0";

    /// <summary>
    /// xUnit creates a new instance for each test, so the folder starts empty and no bundle from an
    /// earlier run can be found in it.
    /// </summary>
    private readonly DirectoryInfo mDataFolder = Directory.CreateTempSubdirectory("lobby-bundle-road");
    private readonly byte[] mBundle = BundleWorld.GameBundle();

    /// <summary>
    /// Runs after the test method has ended and its using declarations have disposed the host and
    /// the server, so the folder is removed last.
    /// </summary>
    public void Dispose()
    {
        BundleSceneBuilders.Unregister(KioskBundleTestScene.BundleGame);
        mDataFolder.Delete(true);
    }

    [Fact]
    public async Task AListedGameDownloadsWithItsProgressOpensAndALongPressDeletesIt()
    {
        // The server has to start first, because its address goes into the settings file and that
        // file is written before the host is created. Disposal runs in reverse, so the host goes
        // before the server.
        await using var server = await HttpsTestServer.StartAsync(ServeSlowly);
        File.WriteAllText(Path.Combine(mDataFolder.FullName, SecretSettings.ConfigFileName),
            $"{{\"{LobbySettings.ContentAddressSetting}\":\"{server.BaseUrl}\"}}");
        using var host = new HeadlessHost(o =>
        {
            o.Engine.ScreenWidth = 960;
            o.Engine.ScreenHeight = 640;
            o.Engine.Services.Set(new DataFolderLocation(mDataFolder.FullName));
            o.Engine.Services.Set(new WebService(TestCertificates.Root));
        });
        host.RegisterScene(KioskBundleTestScene.Name, 1, KioskBundleTestScene.Build);
        introStatusScript.setIntroFlag(false);
        host.LoadScene(KioskBundleTestScene.Name);
        host.StepSeconds(3);
        TurnToGamesBox(host);
        string game = KioskBundleTestScene.BundleGame;
        Assert.False(AssetBundleLoaderManagerScript.IsBundleLoadedOrInApp(game));

        host.TapObject(Teaser);
        host.StepSeconds(2);
        Assert.True(host.Find("yesBTN") is not null, "the download question: " + LastLines(host));
        host.TapObject("yesBTN");
        // Waiting for the start matters: the next wait ends as soon as IsLoading is false, which
        // would also be true before the download had begun.
        host.StepUntil(() => AssetBundleLoaderManagerScript.IsLoading(game), 600, "the download started once the question closed");
        var progress = new List<float>();
        host.StepUntilSettled(() =>
        {
            // Sampled before the check, so the list also holds the value read in the pass in which
            // loading is seen to have ended.
            progress.Add(AssetBundleLoaderManagerScript.LoadingProgress(game));
            return !AssetBundleLoaderManagerScript.IsLoading(game);
        }, 60, "the download ended");

        Assert.True(AssetBundleLoaderManagerScript.IsLoadingSucceeded(game), $"the download succeeded; requests {string.Join(",", mPaths)}, progress {string.Join(" ", progress.Distinct())}; log: "
            + LastLines(host));
        Assert.Equal(mBundle, File.ReadAllBytes(AssetBundleLoaderManagerScript.GetBundleFile(game)));
        Assert.Contains(progress, p => p is > 0f and < 1f);
        // Comparing the list with its sorted copy demands that progress never falls; equal
        // neighbours are allowed, as many frames pass between two pieces.
        Assert.Equal(progress.Order(), progress);

        host.StepSeconds(1);
        host.TapObject(Teaser);
        host.StepUntil(() => host.Find(BundleWorld.GameMarker) is not null, 600, "the bundle game's scene");

        host.LoadScene(KioskBundleTestScene.Name);
        host.StepSeconds(3);
        TurnToGamesBox(host);
        // Both paths are taken before the deletion, so the wait and its failure text look at the
        // same two files.
        string bundleFile = AssetBundleLoaderManagerScript.GetBundleFile(game);
        string crcFile = AssetBundleLoaderManagerScript.GetBundleCrcFile(game);
        Vector2 teaser = host.ScreenPointOf(Teaser);
        // Press and release use one stored point, so the two seconds in between are a hold without
        // movement.
        host.TouchDown(teaser);
        host.StepSeconds(2);
        host.TouchUp(teaser);
        host.StepSeconds(2);
        Assert.True(host.Find("yesBTN") is not null, "the delete question: " + LastLines(host));
        host.TapObject("yesBTN");
        try
        {
            host.StepUntilSettled(() => !File.Exists(bundleFile) && !File.Exists(crcFile), 60, "the bundle's files deleted");
        }
        catch (TimeoutException timeout)
        {
            // A timeout alone would not tell which stage hung, so the loader's state is added to
            // it. The loader may be null, and its values are then printed as blanks.
            AssetBundleLoaderScript? loader = AssetBundleLoaderManagerScript.GetBundleLoader(game);
            throw new Xunit.Sdk.XunitException($"{timeout.Message} Bundle stored {File.Exists(bundleFile)}, CRC stored {File.Exists(crcFile)}, "
                + $"loading {loader?.IsLoading}, deleting {loader?.IsDeleting}, checking {loader?.IsCheckingForUpdate}, question {host.Find("yesBTN") is not null}; "
                + $"requests {string.Join(",", mPaths)}; log: {LastLines(host)}");
        }

        Assert.False(AssetBundleLoaderManagerScript.IsBundleLoadedOrInApp(game));
    }

    private static string LastLines(HeadlessHost host) => string.Join(" | ", host.Log.Entries.Select(e => e.Message).TakeLast(10));

    /// <summary>Once the circle has risen into view (back from a game it may stand turned to the games box already).</summary>
    private static void TurnToGamesBox(HeadlessHost host)
    {
        host.StepUntilSettled(() => MathF.Abs(host.Get<mainControl>(mainControl.ObjectName).boxHolder!.Position.Y - mainControl.HolderShownY) < 0.001f,
            20, "the circle in view");
        // At most six swipes, and none if the games box is already in front. Each goes from 700 to
        // 500 in ten moves of 20 pixels, one per frame, and then leaves two seconds for the circle
        // to settle.
        for (int turn = 0; turn < 6 && host.Get<mainControl>(mainControl.ObjectName).idx != mainControl.GamesBoxId; turn++)
        {
            host.TouchDown(new Vector2(700, 320));
            host.Step();
            for (int x = 680; x >= 500; x -= 20)
            {
                host.TouchMove(new Vector2(x, 320));
                host.Step();
            }
            host.TouchUp(new Vector2(500, 320));
            host.StepSeconds(2);
        }
        Assert.Equal(mainControl.GamesBoxId, host.Get<mainControl>(mainControl.ObjectName).idx);
    }

    // The CRC text at once, the bundle in eight pieces with pauses, so the download shows its progress.
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> mPaths = new();

    /// <summary>
    /// Handlers run outside the test thread, hence the concurrent queue for the paths. A path that
    /// does not end in the checksum suffix is answered with the bundle.
    /// </summary>
    private async Task ServeSlowly(HttpContext context, HttpsTestServer _)
    {
        mPaths.Enqueue(context.Request.Path.Value!);
        if (context.Request.Path.Value!.EndsWith("Crc.meta", StringComparison.Ordinal))
        {
            await context.Response.WriteAsync(BundleWorld.CrcText(mBundle));
            return;
        }
        context.Response.ContentLength = mBundle.Length;
        // Rounds up so that eight pieces suffice: 1001 bytes give pieces of 126, seven full ones
        // and a last one of 119, which the Math.Min below cuts to what is left.
        int piece = (mBundle.Length + 7) / 8;
        for (int at = 0; at < mBundle.Length; at += piece)
        {
            await context.Response.Body.WriteAsync(mBundle.AsMemory(at, Math.Min(piece, mBundle.Length - at)));
            // Without the flush the pieces could be buffered and sent together, and no value
            // between 0 and 1 might be seen.
            await context.Response.Body.FlushAsync();
            await Task.Delay(100);
        }
    }
}
