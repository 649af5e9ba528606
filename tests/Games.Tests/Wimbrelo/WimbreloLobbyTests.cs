/*
 * Walks from the lobby into Wimbrelo and back, using the shared lobby host for taps and stepping.
 * The constructor brings the kiosk scene up, and the test then finds the game's teaser, opens it,
 * checks the loaded scene and returns through the menu.
 */
using SlotKiosk.Games.Tests.LobbyRoad;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>The real lobby lists Wimbrelo; its teaser opens the game and the game's menu returns.</summary>
public sealed class WimbreloLobbyTests : IDisposable
{
    private readonly LobbyRoadHost mRoad = new();

    public WimbreloLobbyTests()
    {
        // The source is added before the lobby loads, so the game's scene can be found when its
        // teaser is tapped.
        mRoad.Host.Engine.Scenes.AddSource(new WimbreloSceneSource());
        mRoad.Host.LoadScene(KioskScenes.SceneName);
        mRoad.Host.StepSeconds(3);
    }

    public void Dispose() => mRoad.Dispose();

    [Fact]
    public void TheTeaserOpensWimbreloAndItsMenuReturnsToTheKiosk()
    {
        int index = mRoad.Lobby.mGamesNames.IndexOf(WimbreloScene.Name);
        Assert.True(index >= 0, "the lobby lists Wimbrelo");
        // Teaser objects are numbered like mGamesNames, so the list index also completes the
        // object's path.
        GUIteaserGamesScript teaser = mRoad.Host.Get<GUIteaserGamesScript>(LobbyRoadHost.TeaserPath + index);
        Assert.Equal(WimbreloScene.Name, teaser.getSceneName());

        mRoad.TurnToGamesBox();
        mRoad.TapTeaser(index);
        mRoad.Host.StepUntil(() => mRoad.InGame, 600, "the Wimbrelo scene");
        mRoad.Host.Step(2);
        Assert.NotNull(mRoad.Host.Find("ReelGame")!.GetComponent<WimbreloReelGameScript>());
        Assert.Equal(200, Slotgame.GetMaxWager());

        mRoad.BackToLobby();
        Assert.True(mRoad.InLobby);
        Assert.Empty(mRoad.Host.Errors);
    }
}
