using SlotKiosk.Games.Tessivar;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.Tessivar;

/// <summary>The real Tessivar scene played headless: its round, the streak on screen and the free games.</summary>
public class TessivarSceneTests
{
    [Fact]
    public void PlainSpinsPlayAndWaitAgain()
    {
        using var host = new TessivarSceneHost();
        Assert.Equal(15, TessivarSceneHost.Cells().Length);
        for (int i = 0; i < 5; i++)
        {
            host.Press(TessivarScene.StartKey);
            host.StepUntilIdle();
        }
        Assert.Equal(15, TessivarSceneHost.Cells().Length);
    }

    [Fact]
    public void TheScatterPictureStartsFreeGamesWithTheOctopusOnTheCentre()
    {
        using var host = new TessivarSceneHost();
        host.Spin("Women Cancer SeaHorse Pearl Pearl/Turtle Fish Ace Pearl Pearl/King Queen Women Jack Pearl");
        host.StepUntilFreeGameIdle();
        Assert.True(TessivarReelsScript.Instance!.wildClone is not null);
        Assert.True(TessivarSceneHost.Game.freeGameLogo!.ActiveSelf);
        Assert.Equal(1, TessivarSceneHost.Game.freeGameRound!.Value);
        Assert.True(TessivarSceneHost.Game.totalFreeGames!.Value >= 5);
    }
}
