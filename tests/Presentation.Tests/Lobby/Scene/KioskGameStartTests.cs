using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Scene;

/// <summary>Starting a bundle game from the real lobby that is not yet downloaded: the lobby asks first.</summary>
[Collection("Lobby scene")]
public sealed class KioskGameStartTests : IDisposable
{
    private const string BundleGame = "Yrma";

    private KioskSceneHost? mLobby;

    public void Dispose()
    {
        mLobby?.Dispose();
        BundleSceneBuilders.Unregister(BundleGame);
    }

    /// <summary>The lobby with the bundle game in the released scene list, its bundle not downloaded.</summary>
    private KioskSceneHost OpenWithBundleGame(long bundleSize, string? contentAddress = null)
    {
        mLobby = new KioskSceneHost(contentAddress, before: host =>
        {
            BundleSceneBuilders.Register(BundleGame, 60, _ => new GameObject("YrmaReels"));
            var list = new SceneAssetBundleBuilderScript();
            list.mCurrentBuiltBundleScenesList.Add(new SceneItem(BundleGame + "ANDROID",
                new SceneProperties(SceneType.BUNDLE, "7", bundleSize, AssetBundleUtility.TargetPlatform.ANDROID)));
            host.Engine.Services.Get<ResourceRegistry>().Add("SceneAssetBundleBuilderScript~Release~", list);
            host.Engine.Scenes.AddSource(new ContentBundleSceneSource());
        });
        mLobby.WaitForBoxes();
        return mLobby;
    }

    [Theory]
    [InlineData(500_000L, "< 1")]
    [InlineData(2 * 1_048_576L, "etwa 2")]
    public void AGameNotYetDownloadedAsksWithItsSizeAndANoLeavesItAlone(long size, string amount)
    {
        OpenWithBundleGame(size);
        mainControl lobby = mLobby!.Lobby;
        Assert.Contains(BundleGame, lobby.mGamesNames);

        lobby.StartRoutine(lobby.destroyAndLoad(BundleGame));
        mLobby.Host.StepSeconds(0.5);
        DialogBoxScript dialog = lobby.DialogBoxObj!;
        Assert.True(dialog.isActive);
        Assert.Equal("Soll dieses Spiel geladen werden?\nDie Datenmenge beträgt " + amount + "MB!", dialog.text);
        Assert.True(lobby.stopped);

        mLobby.Host.TapObject("noBTN");
        mLobby.Host.StepSeconds(0.5);
        Assert.False(dialog.isActive);
        Assert.False(lobby.stopped);
        Assert.False(AssetBundleLoaderManagerScript.IsLoading(BundleGame));
        Assert.True(mLobby.InLobby);
    }

    [Fact]
    public void ATapOnTheTeaserOfAGameNotYetDownloadedAsksOverTheLobbyAndLeavesItInView()
    {
        OpenWithBundleGame(2 * 1_048_576L);
        mainControl lobby = mLobby!.Lobby;
        mLobby.TurnTo(mainControl.GamesBoxId);
        int teaser = lobby.mGamesNames.IndexOf(BundleGame);

        mLobby.TapTeaser(mainControl.GamesBoxId, teaser);
        Assert.True(lobby.DialogBoxObj!.isActive);
        Assert.False(lobby.gameTitleCam!.Enabled, "the black game-start camera would hide the question");

        mLobby.Host.TapObject("noBTN");
        mLobby.Host.StepSeconds(0.5);
        Assert.False(lobby.stopped);
        Assert.False(lobby.gameTitleCam.Enabled, "the lobby stays in view after a no");
        Assert.True(mLobby.InLobby);
    }

    [Theory]
    [InlineData("yesBTN", false)]
    [InlineData("noBTN", true)]
    public void DeletingAStoredGameAsksFirstAndOnlyAYesRemovesItsFiles(string answer, bool kept)
    {
        OpenWithBundleGame(500_000);
        mainControl lobby = mLobby!.Lobby;
        string bundle = AssetBundleLoaderManagerScript.GetBundleFile(BundleGame);
        string crc = AssetBundleLoaderManagerScript.GetBundleCrcFile(BundleGame);
        Directory.CreateDirectory(Path.GetDirectoryName(bundle)!);
        File.WriteAllText(bundle, "bundle");
        File.WriteAllText(crc, "1");

        mLobby.Host.Find(mainControl.ObjectName)!.SendMessage(nameof(mainControl.DeleteGame), BundleGame);
        mLobby.Host.StepSeconds(0.5);
        Assert.True(lobby.DialogBoxObj!.isActive);
        Assert.Equal("Soll dieses Spiel gelöscht werden?", lobby.DialogBoxObj.text);
        Assert.True(lobby.stopped);

        mLobby.Host.TapObject(answer);
        mLobby.Host.StepSeconds(0.5);
        Assert.False(lobby.DialogBoxObj.isActive);
        Assert.False(lobby.stopped);
        Assert.Equal(kept, File.Exists(bundle));
        Assert.Equal(kept, File.Exists(crc));
        Assert.Contains(mLobby.Host.Engine.Services.Get<SoundSystem>().Starts, start => start.ClipName == LobbyMedia.ClickSound);
    }

    [Fact]
    public async Task ATapDuringTheDownloadCancelsItWithoutAskingAndTheNextTapAsksAgain()
    {
        await using LobbyContentServer server = await LobbyContentServer.StartAsync();
        foreach (string file in new[] { "YrmaANDROID7.tarvik3d", "YrmaANDROID7Crc.meta" })
            server.Break(LobbySettings.BundleFolder + "/" + file, ContentFault.Stall);
        OpenWithBundleGame(3 * 1_048_576L, server.BaseUrl);
        mainControl lobby = mLobby!.Lobby;
        DialogBoxScript dialog = lobby.DialogBoxObj!;

        lobby.StartRoutine(lobby.destroyAndLoad(BundleGame));
        mLobby.Host.StepSeconds(0.5);
        mLobby.Host.TapObject("yesBTN");
        mLobby.Host.StepUntilSettled(() => server.Requests.Any(r => r.Contains(LobbySettings.BundleFolder, StringComparison.Ordinal)), 10, "the download request");
        Assert.True(AssetBundleLoaderManagerScript.IsLoading(BundleGame));
        Assert.False(lobby.stopped);

        lobby.StartRoutine(lobby.destroyAndLoad(BundleGame));
        mLobby.Host.Step(2);
        Assert.False(dialog.isActive);
        Assert.False(AssetBundleLoaderManagerScript.IsLoading(BundleGame));
        Assert.False(lobby.stopped);

        lobby.StartRoutine(lobby.destroyAndLoad(BundleGame));
        mLobby.Host.StepSeconds(0.5);
        Assert.True(dialog.isActive);
        Assert.EndsWith("etwa 3MB!", dialog.text);
    }
}
