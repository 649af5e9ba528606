/*
 * Walks from the lobby into Ferolind and back on a simulated road that steps frames by hand. The
 * constructor lets the lobby run for three seconds before the test touches it. The game's position
 * in the lobby's name list then serves as the number of its teaser box, for finding, comparing and
 * tapping it.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.LobbyRoad;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Games.Tests.Ferolind;

/// <summary>The real lobby lists Ferolind with the picture it paints of its symbols; its teaser opens the game and the game's menu returns to the lobby.</summary>
public sealed class FerolindLobbyTests : IDisposable
{
    private readonly LobbyRoadHost mRoad = new(1 / 60.0, new FerolindSceneSource());

    public FerolindLobbyTests() => mRoad.Host.StepSeconds(3);

    public void Dispose() => mRoad.Dispose();

    [Fact]
    public void TheTeaserOpensFerolindAndItsMenuReturnsToTheKiosk()
    {
        int index = mRoad.Lobby.mGamesNames.IndexOf(FerolindScene.Name);
        Assert.True(index >= 0, "the lobby lists Ferolind");
        GUIteaserGamesScript teaser = mRoad.Host.Get<GUIteaserGamesScript>(LobbyRoadHost.TeaserPath + index);
        Assert.Equal(FerolindScene.Name, teaser.getSceneName());

        mRoad.TurnToGamesBox();
        mRoad.Host.Step(2);
        Texture2D shown = (Texture2D)mRoad.Host.Get<UITexture>(LobbyRoadHost.TeaserPath + index + "/pic").Material!.MainTexture!;
        // The expected picture is painted afresh by a second scene source, so PaintTeaser must
        // give the same pixels on each call.
        Assert.Equal(PaintedTexture.Paint(LobbyTeaserArt.PictureWidth, LobbyTeaserArt.PictureHeight, new FerolindSceneSource().PaintTeaser),
            shown.GetPixels32());
        mRoad.TapTeaser(index);
        mRoad.Host.StepUntil(() => mRoad.InGame, 600, "the Ferolind scene");
        mRoad.Host.Step(2);
        Assert.NotNull(mRoad.Host.Find("ReelGame")!.GetComponent<FerolindReelGameScript>());
        Assert.Equal((10, 200), (Slotgame.GetMinWager(), Slotgame.GetMaxWager()));

        mRoad.BackToLobby();
        Assert.True(mRoad.InLobby);
        // Checked last, so that it covers errors logged anywhere on the trip.
        Assert.Empty(mRoad.Host.Errors);
    }
}
