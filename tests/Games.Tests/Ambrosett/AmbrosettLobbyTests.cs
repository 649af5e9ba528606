/*
 * Walks from the lobby into Ambrosett and back on one stepped host. The constructor registers the
 * game and loads the lobby; the test finds the game's teaser by its place in the list, taps it,
 * steps until the game scene stands, and then returns.
 */
using SlotKiosk.Games.Ambrosett;
using SlotKiosk.Games.Tests.LobbyRoad;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Games.Tests.Ambrosett;

/// <summary>The real lobby lists Ambrosett beside Torvello; its teaser opens the game and the game's menu returns.</summary>
public sealed class AmbrosettLobbyTests : IDisposable
{
    private readonly LobbyRoadHost mRoad = new();

    public AmbrosettLobbyTests()
    {
        // The source is added before the lobby loads, so the game is known when the lobby is
        // built.
        mRoad.Host.Engine.Scenes.AddSource(new AmbrosettSceneSource());
        mRoad.Host.LoadScene(KioskScenes.SceneName);
        mRoad.Host.StepSeconds(3);
    }

    public void Dispose() => mRoad.Dispose();

    [Fact]
    public void TheTeaserOpensAmbrosettAndItsMenuReturnsToTheKiosk()
    {
        // IndexOf gives -1 for a missing name; the same index then selects the teaser's path and
        // the tap.
        int index = mRoad.Lobby.mGamesNames.IndexOf(AmbrosettScene.Name);
        Assert.True(index >= 0, "the lobby lists Ambrosett");
        GUIteaserGamesScript teaser = mRoad.Host.Get<GUIteaserGamesScript>(LobbyRoadHost.TeaserPath + index);
        Assert.Equal(AmbrosettScene.Name, teaser.getSceneName());

        mRoad.TurnToGamesBox();
        mRoad.TapTeaser(index);
        mRoad.Host.StepUntil(() => mRoad.InGame, 600, "the Ambrosett scene");
        mRoad.Host.Step(2);
        Assert.NotNull(mRoad.Host.Find("ReelGame")!.GetComponent<AmbrosettReelGameScript>());
        Assert.Equal(200, Slotgame.GetMaxWager());

        mRoad.BackToLobby();
        Assert.True(mRoad.InLobby);
        Assert.Empty(mRoad.Host.Errors);
    }
}
