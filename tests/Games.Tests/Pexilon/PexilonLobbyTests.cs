/*
 * Takes one trip from the kiosk lobby into the Pexilon scene and back on a stepped host. The
 * constructor registers the scene source, loads the kiosk scene and steps three seconds; the test
 * then finds the teaser by the game's index in the lobby's list, taps it and returns through the
 * menu. xUnit builds a new instance per test, so the host is fresh and disposed afterwards.
 */
using SlotKiosk.Games.Tests.LobbyRoad;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Lobby;
using zyq.server.Pexilon;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>The real lobby lists Pexilon; its teaser opens the game and the game's menu returns to the kiosk.</summary>
public sealed class PexilonLobbyTests : IDisposable
{
    private readonly LobbyRoadHost mRoad = new();

    public PexilonLobbyTests()
    {
        mRoad.Host.Engine.Scenes.AddSource(new PexilonSceneSource());
        mRoad.Host.LoadScene(KioskScenes.SceneName);
        mRoad.Host.StepSeconds(3);
    }

    public void Dispose() => mRoad.Dispose();

    [Fact]
    public void TheTeaserOpensPexilonAndItsMenuReturnsToTheKiosk()
    {
        int index = mRoad.Lobby.mGamesNames.IndexOf(PexilonScene.Name);
        Assert.True(index >= 0, "the lobby lists Pexilon");
        // The index in the name list doubles as the suffix of the teaser's path.
        GUIteaserGamesScript teaser = mRoad.Host.Get<GUIteaserGamesScript>(LobbyRoadHost.TeaserPath + index);
        Assert.Equal(PexilonScene.Name, teaser.getSceneName());

        mRoad.TurnToGamesBox();
        mRoad.TapTeaser(index);
        mRoad.Host.StepUntil(() => mRoad.InGame, 600, "the Pexilon scene");
        mRoad.Host.Step(2);
        Assert.NotNull(mRoad.Host.Find("ReelGame")!.GetComponent<PexilonReelGameScript>());
        Assert.Equal(200, Slotgame.GetMaxWager());

        mRoad.BackToLobby();
        Assert.True(mRoad.InLobby);
        Assert.Empty(mRoad.Host.Errors);
    }
}
