/*
 * Walks the way from the kiosk lobby into NocrathII and back. The constructor adds the game's
 * scene source, loads the kiosk scene and lets it settle; the test then finds the teaser by the
 * game's position in the lobby's list, taps it and leaves again through the menu.
 */
using SlotKiosk.Games.Tests.LobbyRoad;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Lobby;

using zyq.server.NocrathII;

namespace SlotKiosk.Games.Tests.NocrathII;

/// <summary>The real lobby lists NocrathII; its teaser opens the game and the game's menu returns.</summary>
public sealed class NocrathIILobbyTests : IDisposable
{
    private readonly LobbyRoadHost mRoad = new();

    public NocrathIILobbyTests()
    {
        // Added before the kiosk scene loads, so the game's scene is known by the time the teaser
        // asks for it.
        mRoad.Host.Engine.Scenes.AddSource(new NocrathIISceneSource());
        mRoad.Host.LoadScene(KioskScenes.SceneName);
        mRoad.Host.StepSeconds(3);
    }

    public void Dispose() => mRoad.Dispose();

    [Fact]
    public void TheTeaserOpensNocrathIIAndItsMenuReturnsToTheKiosk()
    {
        // IndexOf gives -1 for a missing game; the same index then names the teaser object.
        int index = mRoad.Lobby.mGamesNames.IndexOf(NocrathIIScene.Name);
        Assert.True(index >= 0, "the lobby lists NocrathII");
        GUIteaserGamesScript teaser = mRoad.Host.Get<GUIteaserGamesScript>(LobbyRoadHost.TeaserPath + index);
        Assert.Equal(NocrathIIScene.Name, teaser.getSceneName());

        mRoad.TurnToGamesBox();
        mRoad.TapTeaser(index);
        mRoad.Host.StepUntil(() => mRoad.InGame, 600, "the NocrathII scene");
        mRoad.Host.Step(2);
        Assert.NotNull(mRoad.Host.Find("ReelGame")!.GetComponent<NocrathIIReelGameScript>());
        Assert.Equal(200, Slotgame.GetMaxWager());

        mRoad.BackToLobby();
        Assert.True(mRoad.InLobby);
        Assert.Empty(mRoad.Host.Errors);
    }
}
