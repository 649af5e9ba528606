/*
 * Checks when the lights over the panel's buttons are on, blinking or out, and what the credit
 * label reads, through spins, wins, free games, gambles and autoplay. Light fetches a button's
 * renderer, Lit tells whether it shines at this moment, and BlinkPeriod times it over many frames.
 * Stops come from the gamble and free-game tests and are queued before the press that uses them.
 * The lights follow the game's state frame by frame, so several tests take one more step before
 * they look.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using tazmet;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>The game's own lights over the panel's buttons, and the label over the credit display.</summary>
public sealed class TazmetSceneLightTests
{
    private static MeshRenderer Light(TazmetSceneHost host, string button) => host.Host.Get<MeshRenderer>(button + " button light");

    /// <summary>
    /// A blinking light stays enabled and goes dark through its colour's alpha. Enabled therefore
    /// tells whether a light takes part at all, and Lit whether it is in its bright phase.
    /// </summary>
    private static bool Lit(MeshRenderer light) => light.Enabled && light.SharedMaterial!.Color.A == 1;

    /// <summary>Real seconds from the spin light's going dark to its next going dark.</summary>
    private static float BlinkPeriod(TazmetSceneHost host)
    {
        MeshRenderer spin = Light(host, "Start");
        bool was = Lit(spin);
        float? darkAt = null, period = null;
        host.Host.StepUntil(() =>
        {
            bool now = Lit(spin);
            if (was && !now)
            {
                // The first going dark has nothing to be measured from and leaves period null; the
                // second yields the difference. Going dark at 3.0 and again at 5.0 seconds gives
                // 2.0. Starting in a dark phase does no harm, as only a change from lit to dark
                // counts.
                period = darkAt is { } from ? Time.UnscaledTime - from : null;
                darkAt = Time.UnscaledTime;
            }
            was = now;
            return period != null;
        }, 600, "two blinks of the spin light");
        return period!.Value;
    }

    [Fact]
    public void IdleInTheBaseGameTheSpinRedAndBlackLightsBlinkEverySecondAndTheAutoplayLightIsOff()
    {
        using var host = new TazmetSceneHost();
        host.Host.Step();
        Assert.True(Light(host, "Left").Enabled && Light(host, "Right").Enabled && Light(host, "Start").Enabled);
        Assert.False(Light(host, "Autostart").Enabled);
        // A full cycle is one second lit and one second dark, hence about 2 seconds. After a win
        // it is about 1.
        Assert.InRange(BlinkPeriod(host), 1.9f, 2.1f);
        Assert.Equal(Lit(Light(host, "Start")), Lit(Light(host, "Left")));
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void AfterAWinTheLightsBlinkTwiceAsFastAndASpinSwitchesTheSpinLightOff()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        host.StopAt(TazmetSceneGambleTests.WinStops(0));
        host.Spin();
        Assert.True(Light(host, "Left").Enabled && Light(host, "Right").Enabled, "a win may be gambled");
        Assert.InRange(BlinkPeriod(host), 0.9f, 1.1f);

        // Drops the pending win by hand, because Start would otherwise collect it instead of
        // spinning.
        game.creditToWin = 0;
        host.StopAt(TazmetSceneFreeGameTests.QuietStops());
        host.Press(TazmetScene.StartKey);
        Assert.Equal(Game.eAnimationState.Spin, game.animationState);
        Assert.False(Light(host, "Start").Enabled);
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void WithTooFewCreditsForTheStakeTheBlinkingLightsStayDarkAfterTheSpin()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        // Credits of exactly one stake pay for this spin and leave 0 for the next, so the lights
        // have nothing to invite to.
        Slotgame.Credits = (long)game.totalBet;
        host.StopAt(TazmetSceneFreeGameTests.QuietStops());
        host.Spin();
        host.Host.StepUntil(() => game.buttonFlashTime == -1, 60, "the lights to go dark");
        // One dark sample could be the dark phase of a blink, so the lights are watched over 90
        // frames.
        for (int frame = 0; frame < 90; frame++)
        {
            host.Host.Step();
            Assert.False(Lit(Light(host, "Start")) || Lit(Light(host, "Left")) || Lit(Light(host, "Right")));
        }
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void InFreeGamesAndWithThreePyramidsTheRedAndBlackLightsAreOff()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        host.StopAt(TazmetSceneGambleTests.WinStops(3));
        host.Spin();
        Assert.False(Light(host, "Left").Enabled || Light(host, "Right").Enabled, "three pyramids");

        host.Host.StepUntil(() => game.popupVisible[(int)Game.ePopup.FreeGame], 1200, "the free-game popup");
        // Queued before the press, as that press leaves the popup and leads into the free spin
        // that takes these stops.
        host.StopAt(TazmetSceneFreeGameTests.QuietStops());
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.animationState == Game.eAnimationState.Evaluate && game.nTimesLiniesShown != 0, 1200,
            "the first free spin's show");
        host.Host.Step();
        Assert.False(Light(host, "Left").Enabled || Light(host, "Right").Enabled, "free games");
        Assert.True(Light(host, "Start").Enabled);
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void StartOnAShownWinCollectsItAndPutsTheGambleLightsOutInThatFrame()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        host.StopAt(TazmetSceneGambleTests.WinStops(0));
        host.Spin();
        host.Host.StepUntil(() => game.canHandleInput(true) && !game.creditTaken, 600, "the win to be offered");
        host.Host.Step();
        Assert.True(Light(host, "Left").Enabled && Light(host, "Right").Enabled, "the win may be gambled");

        // The key is held down rather than pressed and released, so that the lights can be read in
        // the very step in which the win is taken.
        host.Host.KeyDown(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.creditTaken, 3, "the press to collect");
        Assert.False(Light(host, "Left").Enabled || Light(host, "Right").Enabled, "a collected win is not gambled");
        host.Host.KeyUp(TazmetScene.StartKey);
        host.Host.Step();
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void TheLadderGambleOnItsEndPutsTheGambleLightsOutWithTheWinItCollects()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        host.StopAt(TazmetSceneGambleTests.WinStops(0));
        host.Spin();
        host.Host.StepUntil(() => game.canHandleInput(false), 600, "the first line pass");
        host.Press(TazmetScene.LeftKey);
        Assert.True(game.mRiskGameStartedFlag);
        bool down = false;
        host.Host.StepUntil(() =>
        {
            // Start takes the ladder's win, pressed and let go frame by frame
            down = !down;
            if (down)
            {
                host.Host.KeyDown(TazmetScene.StartKey);
            }
            else
            {
                host.Host.KeyUp(TazmetScene.StartKey);
            }
            return !game.mRiskGameStartedFlag;
        }, 900, "the ladder to close");
        Assert.True(game.creditTaken);
        // Asks the game's own flash conditions, which must refuse once the win has been collected,
        // whatever phase the lights are in.
        Assert.False(game.FlashRedButton() || game.FlashBlackButton());
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void AutoplayByALongPressLightsItsButtonSteadilyAndPutsOutTheSpinAndGambleLights()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        host.StopAt(TazmetSceneFreeGameTests.QuietStops());
        // A second set of stops, because autoplay goes on to another round without a press.
        host.StopAt(TazmetSceneFreeGameTests.QuietStops());
        Vector2 reels = host.Host.ScreenPointOf("SpinArea");
        host.Host.TouchDown(reels);
        // The touch must stay down until autoplay is on; letting go sooner would make it a tap.
        host.Host.StepUntil(() => game.cAutoPlay, 180, "the long press to switch on autoplay");
        host.Host.TouchUp(reels);
        Assert.True(Light(host, "Autostart").Enabled);

        int shownFrames = 0;
        bool wasEvaluating = false;
        host.Host.StepUntil(() =>
        {
            bool evaluating = game.animationState == Game.eAnimationState.Evaluate;
            // The first frame of each evaluation is skipped, as the lights may still show the
            // state before it. The 30 frames counted may come from more than one round.
            if (evaluating && wasEvaluating)
            {
                MeshRenderer auto = Light(host, "Autostart");
                Assert.True(auto.Enabled && auto.SharedMaterial!.Color.A == 1, "the autoplay light does not blink");
                Assert.False(Light(host, "Start").Enabled || Light(host, "Left").Enabled || Light(host, "Right").Enabled);
                shownFrames++;
            }
            wasEvaluating = evaluating;
            return shownFrames >= 30;
        }, 1200, "a round shown under autoplay");
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void WhileTheMiniGameSlidesTheGambleLightsAreOutAndWhileItStandsTheyBlink()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        host.StopAt(TazmetSceneGambleTests.WinStops(0));
        host.Spin();
        host.Host.StepUntil(() => game.canHandleInput(false), 600, "the first line pass");
        game.startMiniGame();
        host.Host.Step();
        // The slide time is negative while the mini game slides in and 0 once it stands, so its
        // sign alone tells the two phases apart.
        Assert.True(game.miniGameSlideTime < 0);
        Assert.False(Light(host, "Left").Enabled || Light(host, "Right").Enabled, "sliding in");
        host.Host.StepUntil(() => game.miniGameSlideTime == 0, 60, "the mini game to stand");
        host.Host.Step();
        Assert.True(Light(host, "Left").Enabled && Light(host, "Right").Enabled, "standing");
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void TheLineButtonStandsInTheBaseGameOnly()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        host.Host.Step();
        // The renderer is fetched once, with inactive children included, and kept, so that the
        // check in free games looks at the same object.
        Renderer line = host.Host.FindAny("Line button")!.GetComponentsInChildren<Renderer>(true).First();
        Assert.True(line.Enabled);
        host.StopAt(TazmetSceneGambleTests.WinStops(3));
        host.Spin();
        host.Host.StepUntil(() => game.popupVisible[(int)Game.ePopup.FreeGame], 1200, "the free-game popup");
        host.StopAt(TazmetSceneFreeGameTests.QuietStops());
        host.Press(TazmetScene.StartKey);
        Assert.Equal(Game.eGameMode.Feature, game.gameMode);
        Assert.False(line.Enabled, "the line count stays in free games");
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void TheCreditLabelReadsWinWhileAWinIsPendingAndCreditOtherwise()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        // The material is held from the start, so the game has to move the texture offset on this
        // same material for the later checks to see it.
        Material label = host.Host.Get<MeshRenderer>("HudCreditText").SharedMaterial!;
        host.Host.Step();
        Assert.Equal(LabelOffset(game, "credit"), label.MainTextureOffset);
        host.StopAt(TazmetSceneGambleTests.WinStops(0));
        host.Spin();
        Assert.NotEqual(0, game.creditToWin);
        Assert.Equal(LabelOffset(game, "win"), label.MainTextureOffset);
        // Guards the checks above: if both labels had the same offset, they would pass without
        // telling win from credit.
        Assert.NotEqual(LabelOffset(game, "credit"), LabelOffset(game, "win"));
        Assert.False(host.Host.FindAny("Credits label")!.ActiveSelf, "the panel's own label gives way");
        Assert.Empty(host.Host.Errors);
    }

    private static Vector2 LabelOffset(Game game, string name)
    {
        Vector2 offset = default, scale = default, size = default, spriteSize = default;
        Texture? image = null;
        bool rotate = false;
        // Looks up the label in the game's own table, so the expected offset follows the artwork.
        // Only the offset is used; the other variables are there because the call requires them.
        game.animTable!.getAnimData(852, name, 0, out _, ref offset, ref scale, ref size, ref spriteSize, ref image, ref rotate, false);
        return offset;
    }
}
