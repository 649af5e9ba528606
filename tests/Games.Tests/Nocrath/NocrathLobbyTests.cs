/*
 * Walks the road from the lobby into Nocrath and back. The constructor adds the game's scene
 * source, loads the kiosk scene and lets it settle; the test then finds the teaser by the game's
 * place in the lobby's name list, taps it, checks the opened scene and returns by the menu.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.LobbyRoad;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>The real lobby lists Nocrath with its own picture; its teaser opens the game and the game's menu returns.</summary>
public sealed class NocrathLobbyTests : IDisposable
{
    private readonly LobbyRoadHost mRoad = new();

    public NocrathLobbyTests()
    {
        mRoad.Host.Engine.Scenes.AddSource(new NocrathSceneSource());
        mRoad.Host.LoadScene(KioskScenes.SceneName);
        mRoad.Host.StepSeconds(3);
    }

    public void Dispose() => mRoad.Dispose();

    [Fact]
    public void TheTeaserOpensNocrathAndItsMenuReturnsToTheKiosk()
    {
        // This one index also names the teaser object and its picture, so list and teasers must
        // keep the same order.
        int index = mRoad.Lobby.mGamesNames.IndexOf(NocrathScene.Name);
        Assert.True(index >= 0, "the lobby lists Nocrath");
        GUIteaserGamesScript teaser = mRoad.Host.Get<GUIteaserGamesScript>(LobbyRoadHost.TeaserPath + index);
        Assert.Equal(NocrathScene.Name, teaser.getSceneName());
        // The painter's declaring type shows that the picture comes from the game's own scene
        // source.
        Assert.Equal(typeof(NocrathSceneSource), LobbyTeaserArt.PainterOf(NocrathScene.Name, index).Method.DeclaringType);
        Assert.Equal(LobbyTeaserArt.PictureName(NocrathScene.Name),
            mRoad.Host.Get<UITexture>(LobbyRoadHost.TeaserPath + index + "/pic").Material?.MainTexture?.Name);

        mRoad.TurnToGamesBox();
        mRoad.TapTeaser(index);
        mRoad.Host.StepUntil(() => mRoad.InGame, 600, "the Nocrath scene");
        mRoad.Host.Step(2);
        Assert.NotNull(mRoad.Host.Find("ReelGame")!.GetComponent<NocrathReelGameScript>());
        // The wager limits are static, so these values show that the opened game has set them.
        Assert.Equal((5, 200), (Slotgame.GetMinWager(), Slotgame.GetMaxWager()));

        mRoad.BackToLobby();
        Assert.True(mRoad.InLobby);
        Assert.Empty(mRoad.Host.Errors);
    }
}
