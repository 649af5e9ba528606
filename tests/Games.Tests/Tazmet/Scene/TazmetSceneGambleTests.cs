/*
 * Drives the real scene headlessly from a forced base-game win into the ladder or black/red
 * gamble, and checks what is shown, refused and saved. Each test opens its own host, queues stops
 * with StopAt before the spin that uses them, then waits until the game takes a gamble key.
 * WinStops supplies the winning windows, here and to the light tests. The later tests leave in the
 * middle of a gamble and read the settings store, where the values from before the spin must still
 * stand.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using tazmet;
using static tazmet.TazmetSymbolTable;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>A base-game win handed to the framework's gamble screens, and the wins that are not.</summary>
public sealed class TazmetSceneGambleTests
{
    /// <summary>
    /// Searches the strips for a window that wins at ten lines and a stake of 10, with exactly the
    /// given number of pyramids and no Tazmet symbol. The bounds are exclusive, so a win of 0 or of
    /// 1000 is passed over. FindStops seeds its random numbers with 1 unless told otherwise, so the
    /// same pyramid count gives the same stops in each test. Ask for 0 to 2 pyramids when the win
    /// is to be gambled, since three bring the free games instead.
    /// </summary>
    internal static int[] WinStops(int pyramids) => TazmetSceneHost.FindStops(w =>
    {
        float win = TazmetSpinResult.Of(w, TazmetLinie.eLines.Ten, 10, new TazmetAnimTable.eTileState[5, 3]).Win;
        return win > 0 && win < 1000 && TazmetSceneHost.Count(w, eSymbol.Pyramid) == pyramids && TazmetSceneHost.Count(w, eSymbol.Tazmet) == 0;
    });

    [Fact]
    public void LeftHandsTheWinToTheLadderScreen()
    {
        using var host = new TazmetSceneHost();
        host.StopAt(WinStops(0));
        host.Spin();
        // Spin returns once the lines have been shown, but the gamble key is pressed only after
        // canHandleInput(false) holds as well.
        host.Host.StepUntil(() => TazmetSceneHost.Game.canHandleInput(false), 600, "the first line pass");
        host.Press(TazmetScene.LeftKey);
        Assert.True(TazmetSceneHost.Game.mRiskGameStartedFlag);
        Assert.Equal(GlobalGameState.Type.GS_LADDERRISK, GlobalGameState.CurState);
        Assert.NotNull(host.Host.Find(LadderRiskTemplates.Screen + "(Clone)"));
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void RightHandsTheWinToTheBlackRedScreenBehindTheCrossFade()
    {
        using var host = new TazmetSceneHost();
        // Two pyramids are the most a window can show here and still be gambled, one short of the
        // three that bar both buttons.
        host.StopAt(WinStops(2));
        host.Spin();
        host.Host.StepUntil(() => TazmetSceneHost.Game.canHandleInput(false), 600, "the first line pass");
        host.Press(TazmetScene.RightKey);
        // The fade and the new state are there straight after the press, while the screen object
        // comes later, so it gets a wait of its own below.
        Assert.True(CrossFadeScript.IsFadingFlag);
        Assert.Equal(GlobalGameState.Type.GS_BLACKREDRISK, GlobalGameState.CurState);
        host.Host.StepUntil(() => host.Host.Find(BlackRedRiskTemplates.Screen + "(Clone)") != null, 300, "the black/red screen");
        // the card table stands over the game's sky, its reels and their empty frame hidden
        host.Host.Step(2);
        // Comparing the whole mask, not just testing one bit, also proves that the reels layer is
        // no longer drawn.
        Assert.Equal(1 << TazmetScene.BackdropLayer, ReelCamera(host).CullingMask);
        Assert.True(host.Host.Find("Reels/GambleBackdrop")!.ActiveSelf);
        Assert.DoesNotContain(new[] { "BackgroundBase", "MaskBase", "BackgroundFeature", "MaskFeature" },
            name => host.Host.FindAny("Reels/" + name)!.ActiveSelf);

        // the game's own background is back once the table has gone
        host.Host.StepUntil(() =>
        {
            // Start is pressed again on each poll only while the gamble runs. Once the flag has
            // dropped, another press could start a spin and spoil the background checks that
            // follow.
            if (TazmetSceneHost.Game.mRiskGameStartedFlag)
            {
                host.Press(TazmetScene.StartKey);
            }
            // Both are awaited because the flag and the screen object need not go in the same
            // frame.
            return !TazmetSceneHost.Game.mRiskGameStartedFlag && host.Host.Find(BlackRedRiskTemplates.Screen + "(Clone)") == null;
        }, 900, "the black/red screen to close");
        host.Host.Step(2);
        Assert.False(host.Host.FindAny("Reels/GambleBackdrop")!.ActiveSelf);
        Assert.True(host.Host.Find("Reels/BackgroundBase")!.ActiveSelf && host.Host.Find("Reels/MaskBase")!.ActiveSelf);
        Assert.Empty(host.Host.Errors);
    }

    private static Camera ReelCamera(TazmetSceneHost host) => host.Host.Get<Camera>("Reel Camera");

    [Fact]
    public void TheReelsCameraDrawsReelsAndBackdropInTheGameAndUnderTheLadder()
    {
        using var host = new TazmetSceneHost();
        // The mask has one bit for each layer, so the two shifted bits joined by OR stand for
        // exactly these two layers. The ladder must leave it unchanged, whereas black/red cuts it
        // down to the backdrop alone.
        int both = (1 << TazmetScene.ReelsLayer) | (1 << TazmetScene.BackdropLayer);
        host.Host.Step(2);
        Assert.Equal(both, ReelCamera(host).CullingMask);
        host.StopAt(WinStops(0));
        host.Spin();
        host.Host.StepUntil(() => TazmetSceneHost.Game.canHandleInput(false), 600, "the first line pass");
        host.Press(TazmetScene.LeftKey);
        host.Host.Step(2);
        Assert.Equal(both, ReelCamera(host).CullingMask);
    }

    /// <summary>
    /// While the win is offered, covers over the panel's stake buttons and Start say what they do ("Leiter", "Karte",
    /// "Nehmen"), drawn over the stake labels; they go with the offer, a collect leaving the stake labels, a gamble
    /// the screen's own covers.
    /// </summary>
    [Theory]
    [InlineData("Start", null, null)]
    [InlineData("Left", LadderRiskTemplates.StepLabel, LadderRiskTemplates.StepLabel)]
    [InlineData("Right", BlackRedRiskTemplates.RedLabel, BlackRedRiskTemplates.BlackLabel)]
    public void WhileTheWinIsOfferedTheButtonsSayWhatTheyDo(string press, string? leftAfter, string? rightAfter)
    {
        using var host = new TazmetSceneHost();
        host.StopAt(WinStops(0));
        host.Spin();
        host.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 600, "the offer");
        // Gives the covers time to be created and drawn, since the checks below read the last
        // drawn frame.
        host.Host.Step(2);

        PanelChoiceButtonsScript covers = Assert.Single(GameObject.FindObjectsOfType<PanelChoiceButtonsScript>());
        Assert.Equal((GambleChoiceCovers.LadderLabel, GambleChoiceCovers.CardsLabel, PanelChoiceButtonsScript.CollectLabel),
            (covers.LeftLabel, covers.RightLabel, covers.StartLabel));
        FrameDrawing frame = host.Host.Engine.GetSystem<DrawSystem>()!.Last;
        // Pairs by position, so Covers has to yield left, right and Start in that order for each
        // cover to be measured against its own button.
        foreach ((ButtonScript cover, ButtonScript? panel) in covers.Covers.Zip(new[] { DandBScript.LeftButton, DandBScript.RightButton, DandBScript.StartButton }))
        {
            DrawItem drawn = Assert.Single(frame.ScreenItems, i => i.Object == cover.GameObject);
            // Being drawn is not enough: at its centre the cover must be the topmost item, or the
            // stake label would show through. The next check ties it to the right button by asking
            // that it contain the centre of that button's picture.
            Assert.Same(cover.GameObject, frame.TopmostAt(drawn.ScreenRect.Center)!.Object);
            GameObject picture = panel!.FrameAni!.DestSpriteScript!.GameObject;
            Assert.True(drawn.ScreenRect.Contains(Assert.Single(frame.ScreenItems, i => i.Object == picture).ScreenRect.Center),
                $"{cover.GameObject.Name} stands over {panel.GameObject.Name}");
        }

        host.Press(press switch { "Left" => TazmetScene.LeftKey, "Right" => TazmetScene.RightKey, _ => TazmetScene.StartKey });
        host.Host.StepUntil(() => GlobalGameState.CurState != GlobalGameState.Type.GS_COLLECTORBET, 60, "the offer to end");
        // After a collect leftAfter is null and the condition holds without any covers. After a
        // gamble it waits for the new screen's script to have its covers, as the state changes
        // before they exist.
        host.Host.StepUntil(() => leftAfter is null || GameObject.FindObjectsOfType<PanelChoiceButtonsScript>().Any(c => c.Covers.Any()), 600,
            "the gamble screen's covers");
        List<(string, string)> labels = GameObject.FindObjectsOfType<PanelChoiceButtonsScript>().Select(c => (c.LeftLabel, c.RightLabel)).ToList();
        // A collect must leave no cover script at all. Left must leave exactly one, with StepLabel
        // on both sides, and Right one with the red and black labels.
        Assert.Equal(leftAfter is null ? [] : [(leftAfter, rightAfter!)], labels);
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void WithThreePyramidsNeitherButtonGambles()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        host.StopAt(TazmetSceneFreeGameTests.TriggerStops());
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.creditToWin != 0, 900, "the scatter win shown");
        // The handlers are called directly, without the keys, so the refusal must come from the
        // game's own handlers and not from key handling.
        game.onRedButton();
        game.onBlackButton();
        host.Host.Step(2);
        Assert.False(game.mRiskGameStartedFlag);
        Assert.NotEqual(GlobalGameState.Type.GS_LADDERRISK, GlobalGameState.CurState);
        Assert.NotEqual(GlobalGameState.Type.GS_BLACKREDRISK, GlobalGameState.CurState);
    }

    [Fact]
    public void LeavingDuringAGambleKeepsTheSaveBeforeItsSpinAndAPauseSavesNothing()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        host.StopAt(WinStops(0));
        host.Spin();
        host.Host.StepUntil(() => game.canHandleInput(false), 600, "the first line pass");
        host.Press(TazmetScene.LeftKey);
        host.Host.Step(5);
        Assert.True(game.mRiskGameStartedFlag);
        host.Host.Pause(true);
        host.Leave();
        // The credits from before the spin. A save made during the round would already lack the
        // stake: 10000 - 10 = 9990.
        Assert.Equal(10000, host.Settings.GetInt("Tazmet_SlotgameCredits"));
        Assert.Equal(0, host.Settings.GetFloat("Tazmet_creditToWin"));
        Assert.Equal(0, host.Settings.GetFloat("Tazmet_totalPrice"));
        Assert.Equal("true", host.Settings.GetString("Tazmet_SaveData_v_1"));
    }

    /// <summary>Where a pause (the window losing the focus) falls in the round that is then gambled on black/red.</summary>
    public static TheoryData<string> PauseMoments() => ["reels turning", "win shown", "choice offered"];

    /// <summary>
    /// The strings must match those in PauseMoments, as any other text falls to the last arm and
    /// waits for the choice.
    /// </summary>
    private static bool Reached(string moment, Game game) => moment switch
    {
        "reels turning" => game.animationState == Game.eAnimationState.Spin,
        "win shown" => game.creditToWin != 0,
        _ => game.canHandleInput(false),
    };

    /// <summary>
    /// A pause after the stake is taken and before the round has settled saves nothing: the gamble left afterwards
    /// finds the save before its spin, not the round half played with its stake gone and its win not yet booked.
    /// </summary>
    [Theory]
    [MemberData(nameof(PauseMoments))]
    public void APauseInTheRoundBeforeAGambleLeavesTheSaveBeforeItsSpin(string moment)
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        host.StopAt(WinStops(0));
        // Presses the key itself because Spin would return only after the first line pass, too
        // late to pause while the reels turn.
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => Reached(moment, game), 900, moment);
        // The pause lasts one step and is lifted, so the same round plays on to the choice and is
        // then gambled.
        host.Host.Pause(true);
        host.Host.Step();
        host.Host.Pause(false);
        host.Host.StepUntil(() => game.canHandleInput(false), 900, "the choice");
        host.Press(TazmetScene.RightKey);
        host.Host.StepUntil(() => game.mRiskGameStartedFlag, 300, "black/red");
        host.Leave();
        Assert.Equal(10000, host.Settings.GetInt("Tazmet_SlotgameCredits"));
        Assert.Equal(0, host.Settings.GetFloat("Tazmet_creditToWin"));
    }
}
