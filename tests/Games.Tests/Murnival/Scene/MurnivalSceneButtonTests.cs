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

    /// <summary>
    /// The keys every game's panel takes press Murnival's panel buttons as a finger would: the arrows step the stake
    /// and set its top, Space starts a round, and after a win the offer collected itself when its time ran out, Space
    /// starts the next one.
    /// </summary>
    [Fact]
    public void ThePanelsKeysPlayAsItsButtonsDoAlsoAfterTheOfferTimedOut()
    {
        using var scene = new MurnivalSceneHost();
        scene.Host.TapKey(Key.LeftArrow);
        Assert.Equal(20, scene.Main.bet);
        scene.Host.TapKey(Key.RightArrow);
        Assert.Equal(200, scene.Main.bet);
        scene.Host.TapKey(Key.LeftArrow);
        Assert.Equal(10, scene.Main.bet);

        scene.WaitForStart();
        int credits = scene.Main.points;
        scene.Starts = new Rules.MurnivalFixedStarts(MurnivalStarts.OneSlide);
        scene.Main.random = scene.Starts;
        scene.Host.TapKey(Key.Space);
        Assert.Equal(credits - 10, scene.Main.points);
        scene.Host.StepUntil(() => !scene.Main.buttonLock && scene.Main.gameMode == "win", 60 * 60, "the choice");
        int won = scene.Main.earnings;
        scene.Host.StepUntil(() => scene.Main.gameMode == "normal", 60 * 60, "the offer to time out");
        scene.WaitForStart();
        Assert.Equal(credits - 10 + won, scene.Main.points);

        scene.Host.TapKey(Key.Space);
        Assert.Equal(credits - 20 + won, scene.Main.points);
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
