/*
 * Walks from the kiosk lobby into Quasmir and back on one LobbyRoadHost, which the constructor
 * readies for the test and Dispose releases. The game's index in the lobby's name list picks both
 * the teaser that is read and the one that is tapped.
 */
using SlotKiosk.Games.Quasmir;
using SlotKiosk.Games.Tests.LobbyRoad;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Games.Tests.Quasmir;

/// <summary>The real lobby lists Quasmir; its teaser opens the game and the game's menu returns to the kiosk.</summary>
public sealed class QuasmirLobbyTests : IDisposable
{
    private readonly LobbyRoadHost mRoad = new();

    public QuasmirLobbyTests()
    {
        mRoad.Host.Engine.Scenes.AddSource(new QuasmirSceneSource());
        mRoad.Host.LoadScene(KioskScenes.SceneName);
        mRoad.Host.StepSeconds(3);
    }

    public void Dispose() => mRoad.Dispose();

    [Fact]
    public void TheTeaserOpensQuasmirAndItsMenuReturnsToTheKiosk()
    {
        // IndexOf gives -1 for a game that is not listed, which would build a wrong teaser path
        // below, so the index is checked first.
        int index = mRoad.Lobby.mGamesNames.IndexOf(QuasmirScene.Name);
        Assert.True(index >= 0, "the lobby lists Quasmir");
        GUIteaserGamesScript teaser = mRoad.Host.Get<GUIteaserGamesScript>(LobbyRoadHost.TeaserPath + index);
        Assert.Equal(QuasmirScene.Name, teaser.getSceneName());

        mRoad.TurnToGamesBox();
        mRoad.TapTeaser(index);
        mRoad.Host.StepUntil(() => mRoad.InGame, 600, "the Quasmir scene");
        mRoad.Host.Step(2);
        Assert.NotNull(mRoad.Host.Find("ReelGame")!.GetComponent<QuasmirReelGameScript>());
        Assert.Equal(100, Slotgame.GetMaxWager());

        mRoad.BackToLobby();
        Assert.True(mRoad.InLobby);
        // Checked last, so that it covers the way back too.
        Assert.Empty(mRoad.Host.Errors);
    }
}
