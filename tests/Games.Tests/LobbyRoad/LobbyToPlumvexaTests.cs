/*
 * Adds Plumvexa to a lobby that is already running with Torvello and then takes the road into the
 * game and back. The constructor therefore loads the lobby scene a second time, and the test finds
 * the teaser by name, not by a fixed number.
 */
using SlotKiosk.Games.Plumvexa;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Games.Tests.LobbyRoad;

/// <summary>From the lobby's games box into Plumvexa and back, through the real scenes.</summary>
public sealed class LobbyToPlumvexaTests : IDisposable
{
    private readonly LobbyRoadHost mRoad = new();

    public LobbyToPlumvexaTests()
    {
        // the lobby lists the games whose scenes it can open when it loads
        mRoad.Host.Engine.Scenes.AddSource(new PlumvexaSceneSource());
        // The host's own constructor has already loaded the lobby once, with Torvello alone; this
        // load makes the list anew with both games.
        mRoad.Host.LoadScene(KioskScenes.SceneName);
        mRoad.Host.StepSeconds(3);
    }

    public void Dispose() => mRoad.Dispose();

    [Fact]
    public void TheLobbyListsPlumvexaItsTeaserOpensTheGameAndItsMenuReturnsToTheKiosk()
    {
        Assert.Contains(PlumvexaScene.Name, mRoad.Lobby.mGamesNames);
        int id = mRoad.Lobby.mGamesNames.IndexOf(PlumvexaScene.Name);
        GUIteaserGamesScript teaser = mRoad.Host.Get<GUIteaserGamesScript>(LobbyRoadHost.TeaserPath + id);
        Assert.Equal(PlumvexaScene.Name, teaser.getSceneName());

        mRoad.TurnToGamesBox();
        mRoad.TapTeaser(id);
        mRoad.Host.StepUntil(() => mRoad.InGame, 600, "the Plumvexa scene");
        mRoad.Host.Step(2);
        Assert.Equal(PlumvexaScene.Name, Slotgame.GetGameName());
        // Checks the game's own script as well as the facade's name, so that both agree on which
        // game is up.
        Assert.NotNull(PlumvexaReelGameScript.Instance);

        mRoad.BackToLobby();
        Assert.True(mRoad.InLobby);
        Assert.Empty(mRoad.Host.Errors);
    }
}
