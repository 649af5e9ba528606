using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>The scene's own touch buttons: the reel window starts a round, and a press blocks every scene button for half a second.</summary>
public class MurnivalSceneButtonTests
{
    [Fact]
    public void ATapOnTheReelWindowStartsARound()
    {
        using var scene = new MurnivalSceneHost();
        int credits = scene.Main.points;
        scene.Host.Tap(scene.Host.ScreenPointOf("UI Root/overlay/Start"));
        scene.Host.Step(2);
        Assert.False(scene.Main.startRoundPossible);
        Assert.Equal(credits - scene.Main.bet, scene.Main.points);
    }

    /// <summary>A second scene button beside the reels' one, named as the stake button the controller takes.</summary>
    private static mrnv_buttonScript StakeButton(MurnivalSceneHost scene)
    {
        var left = new GameObject("Left", scene.Host.Find("UI Root/overlay"));
        mrnv_buttonScript button = left.AddComponent<mrnv_buttonScript>();
        scene.Host.Step();
        return button;
    }

    [Fact]
    public void APressWithinHalfASecondOfAnotherIsDropped()
    {
        using var scene = new MurnivalSceneHost();
        mrnv_buttonScript stake = StakeButton(scene);
        stake.OnPress();
        scene.Host.StepSeconds(0.2);
        stake.OnPress();
        scene.Host.Step();
        Assert.Equal((20, true), (scene.Main.bet, scene.Main.buttonsBlocked));

        scene.Host.StepSeconds(0.4);
        Assert.False(scene.Main.buttonsBlocked);
        stake.OnPress();
        scene.Host.Step();
        Assert.Equal(30, scene.Main.bet);
    }

    [Fact]
    public void WhileGameTimeStandsStillEveryPressPassesThrough()
    {
        using var scene = new MurnivalSceneHost();
        mrnv_buttonScript stake = StakeButton(scene);
        Time.TimeScale = 0;
        try
        {
            for (int press = 0; press < 3; press++)
            {
                stake.OnPress();
                scene.Host.Step();
            }
            Assert.Equal((40, false), (scene.Main.bet, scene.Main.buttonsBlocked));
        }
        finally
        {
            Time.TimeScale = 1;
        }
    }
}
