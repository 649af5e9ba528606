/*
 * Opens the second of two listed games through its teaser and leaves it with the menu key. Besides
 * the road itself, it pins the order of the lobby's list, on which the fixed teaser number 1
 * depends.
 */
using SlotKiosk.Games.Oberquint;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Games.Tests.LobbyRoad;

/// <summary>From the lobby's games box into Oberquint and back, through the real scenes.</summary>
public sealed class LobbyToOberquintTests : IDisposable
{
    private readonly LobbyRoadHost mRoad = new(1 / 60.0, new TorvelloSceneSource(), new OberquintSceneSource());

    public void Dispose() => mRoad.Dispose();

    [Fact]
    public void TheLobbyListsOberquintSecondItsTeaserOpensTheGameAndTheMenuReturnsToTheLobby()
    {
        Assert.Equal([TorvelloScene.Name, OberquintScene.Name], mRoad.Lobby.mGamesNames);
        GUIteaserGamesScript teaser = mRoad.Host.Get<GUIteaserGamesScript>(LobbyRoadHost.TeaserPath + "1");
        Assert.Equal(OberquintScene.Name, teaser.getSceneName());

        mRoad.TurnToGamesBox();
        mRoad.TapTeaser(1);
        mRoad.Host.StepUntil(() => mRoad.InGame, 600, "the Oberquint scene");
        mRoad.Host.Step(2);
        // InGame holds for any game with a "Slotgame" object, so the facade's name has to tell
        // that Oberquint opened and not its neighbour.
        Assert.Equal(OberquintScene.Name, Slotgame.GetGameName());
        Assert.NotNull(ReelGameScript.Instance);

        mRoad.Host.TapKey(GamePanel.MenuKey);
        mRoad.Host.StepUntil(() => mRoad.InLobby, 600, "the lobby");
        Assert.Empty(mRoad.Host.Errors);
    }
}
