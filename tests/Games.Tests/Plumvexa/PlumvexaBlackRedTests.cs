/*
 * Drives the black/red gamble screen inside a hosted scene, frame by frame, from a spin with a
 * scripted picture to the screen's closing. A test first reaches the gamble, mostly through
 * OpenOnFive, then presses keys or buttons and steps the host until the static game state or the
 * screen shows the effect. The colour drawn is not scripted, so tests that need a certain outcome
 * repeat the gamble until it comes. FramesFromFinishToClose then measures how long the screen
 * stays after the game has finished, which separates a plain collect from a lost step.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Plumvexa;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.card;
using zyq.server.gamingbase.model.game.risk.blackred;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Plumvexa;

/// <summary>The game's own black/red screen, opened from the gamble offer of a real spin.</summary>
public class PlumvexaBlackRedTests : IDisposable
{
    /// <summary>
    /// Expected length of the closing fade. With the tolerances used below, and 60 frames to the
    /// second, a close without a further wait takes about 36 to 54 frames.
    /// </summary>
    private const double FadeSeconds = 0.7;

    private readonly PlumvexaSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Valid only while the screen exists. Code that may run before it opens or after it closes has
    /// to test Instance for null first, as the waits below do.
    /// </summary>
    private static PlumvexaBlackRedScript Screen => PlumvexaBlackRedScript.Instance!;

    /// <summary>Two Cherries win 5 at stake 5; Right picks black/red; returns once the screen polls for a press.</summary>
    private void OpenOnFive()
    {
        mGame.SpinOn("MMSOB", "CCPPB", "LBPOC");
        mGame.StepUntilChoice();
        mGame.Press(GamePanel.RightKey);
        mGame.Host.StepUntil(() => PlumvexaBlackRedScript.Instance is not null, 300, "the black/red screen");
        // Presses made during the fade or while the cards are still being dealt would come too
        // early, so both must be over and every card in the row visible.
        mGame.Host.StepUntil(() => !CrossFadeScript.IsFadingFlag && !Screen.CardsDisplay!.IsShowingCards
            && Screen.CardsDisplay.Row.All(c => c.VisibleFlag), 300, "the cards");
        // the round clears the press it finds when it begins
        mGame.Host.Step(3);
    }

    /// <summary>Frames from the game's return to the main game to the screen's end.</summary>
    private int FramesFromFinishToClose()
    {
        // Counting starts only once the game is back in the main game, so card animations and the
        // time spent waiting for a press do not enter the measured frames.
        mGame.Host.StepUntil(() => GameState == GlobalGameState.Type.GS_MAINGAME, 2000, "FINISH_GAME");
        // Either a missing instance or an inactive object counts as closed; the null test has to
        // stand first because Screen would otherwise be dereferenced after its end.
        return mGame.Host.StepUntil(() => PlumvexaBlackRedScript.Instance is null || !Screen.GameObject.ActiveInHierarchy, 600, "the screen to close");
    }

    [Fact]
    public void TheScreenShowsPeakWinAndStakeWithTheCardRowAndLeavesThePanelInView()
    {
        OpenOnFive();

        Assert.Equal(GlobalGameState.Type.GS_BLACKREDRISK, GlobalGameState.CurState);
        // The win shown is what a hit would pay, 2 x 5 = 10, beside the 5 at risk and the fixed
        // peak of 14000.
        Assert.Equal((14_000L, 10L, 5L), (Screen.PeakDisplay!.Value, Screen.WinDisplay!.Value, Screen.StakeDisplay!.Value));
        Assert.NotEmpty(Screen.CardsDisplay!.Row);
        Assert.All(Screen.CardsDisplay.Row, card => Assert.True(card.VisibleFlag));
        Assert.Equal(Screen.GameObject, DandBScript.ButtonMsgReceivingObject);
        // The camera's mask decides which layers are drawn: the panel's bit must still be set
        // while the reels' bit is cleared, so the reels do not show behind the table.
        int mask = Camera.Main!.CullingMask;
        Assert.NotEqual(0, mask & LayerManagerScript.GetLayerValue(PlumvexaScene.PanelLayerName));
        Assert.Equal(0, mask & LayerManagerScript.GetLayerValue(PlumvexaScene.ReelsLayerName));
        Assert.True(SoundsScript.IsPlaying("BrRgLoop"));
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>The panel's "Gewinn" and "Einsatz" stand just below the table and show other sums.</summary>
    [Fact]
    public void TheTableNamesItsSumsApartFromThePanelsDisplays()
    {
        OpenOnFive();

        // Taken from what was really drawn in the last frame. Sorting makes the comparison
        // independent of drawing order, and one extra box would fail it.
        List<string> boxes = [.. mGame.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems.Select(i => i.Object.Name).Where(n => n.EndsWith(" box", StringComparison.Ordinal))];
        Assert.Equal(["Gewinn bei Treffer box", "Höchstgewinn box", "Im Risiko box"], boxes.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheTallSlotShowsTheCardJustDrawnFaceUp()
    {
        OpenOnFive();
        Assert.Null(Screen.SlotCard);

        // Kept so that the wait below ends on the new step's result and not on one that was
        // already there.
        BlackRedResult? before = GetBlackRedResult();
        mGame.Press(GamePanel.LeftKey);
        mGame.Host.StepUntil(() => GetBlackRedResult() != before, 60, "the step's card");
        Card drawn = GetBlackRedResult()!.Card!;
        mGame.Host.StepUntil(() => Screen.SlotCard is not null, 600, "the drawn card in the slot");
        mGame.Host.Step(2);

        // exactly one suit sprite of the slot's card is drawn, that of the drawn card, and nothing lies over it
        FrameDrawing frame = mGame.Host.Engine.GetSystem<DrawSystem>()!.Last;
        // A suit's sprite is a grandchild of the card, hence the two parent steps; hidden suits
        // produce no draw item, so a single one must remain.
        List<DrawItem> faces = frame.ScreenItems.Where(i => ReferenceEquals(i.Object.Transform.Parent?.Parent, Screen.SlotCard!.Transform)).ToList();
        DrawItem face = Assert.Single(faces);
        Assert.Equal(SpriteScript.Find(SuitObject(Screen.SlotCard!, drawn.Suit)), SpriteScript.Find(face.Object));
        Assert.Equal((int)drawn.Rank, SpriteScript.Find(face.Object)!.FrameNr);
        // The topmost item at the face's centre has to be the face itself, which shows that no
        // card back or frame covers it.
        Assert.Same(face.Object, frame.TopmostAt(face.ScreenRect.Center)?.Object);
    }

    /// <summary>
    /// Clubs is the fallback, so any value other than the three named ones also yields the clubs
    /// object.
    /// </summary>
    private static GameObject? SuitObject(CardScript card, Card.CardSuit suit) => suit switch
    {
        Card.CardSuit.DIAMOND => card.Diamonds,
        Card.CardSuit.HEART => card.Hearts,
        Card.CardSuit.SPADES => card.Spades,
        _ => card.Clubs,
    };

    [Fact]
    public void ThirtySecondsWithoutAPressCollectAndCloseWithoutTheSecondsWait()
    {
        OpenOnFive();
        long before = Credits;
        mGame.TakeSounds();

        // Stops just short of the 30 second limit to prove that the screen does not collect early;
        // the helper then steps over the limit.
        mGame.Host.StepSeconds(29.5);
        Assert.Equal(GlobalGameState.Type.GS_BLACKREDRISK, GameState);
        int frames = FramesFromFinishToClose();

        // The 5 at risk reach the credits only through the collect, so the difference is exactly
        // the win of the spin.
        Assert.Equal(before + 5, Credits);
        Assert.Contains("BrRgLoopEnd", mGame.TakeSounds());
        Assert.InRange(frames / 60.0, FadeSeconds - 0.1, FadeSeconds + 0.2);
        mGame.StepUntilIdle();
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GlobalGameState.CurState);
    }

    [Fact]
    public void ALostStepPlaysTheLoopEndWaitsASecondAndCloses()
    {
        List<string> sounds = [];
        bool lost = false;
        // Steps are played until one loses. A run of hits may reach the peak instead, which ends
        // the gamble without a loss; the outer loop then waits for the idle game and opens a new
        // one.
        while (!lost)
        {
            OpenOnFive();
            while (!lost && GetBlackRedResult() is { PeakBetStep: false })
            {
                var before = GetBlackRedResult();
                mGame.Press(GamePanel.LeftKey);
                mGame.Host.StepUntil(() => GetBlackRedResult() != before, 60, "the step's card");
                mGame.Host.StepUntil(() => !Screen.CardsDisplay!.IsShowingResult, 600, "the card's animation");
                // Sounds are gathered after each step and again after the close, because the
                // losing sound and the loop's end fall in different stretches.
                sounds.AddRange(mGame.TakeSounds());
                lost = GetBlackRedResult() is { Won: false };
                // As in OpenOnFive, the next round clears a press it finds at its start, so a few
                // frames must pass before the next key.
                mGame.Host.Step(3);
            }
            if (!lost)
            {
                mGame.StepUntilIdle();
            }
        }
        // the lost step's win and next stake read 0 rather than standing empty
        Assert.Equal((0L, 1, 0L, 1), (Screen.WinDisplay!.Value, Screen.WinDisplay.NrOfVisibleDigits,
            Screen.StakeDisplay!.Value, Screen.StakeDisplay.NrOfVisibleDigits));
        int frames = FramesFromFinishToClose();
        sounds.AddRange(mGame.TakeSounds());

        Assert.Contains("BrRgNeg", sounds);
        Assert.Contains("BrRgLoopEnd", sounds);
        // A loss holds the screen for one second before the fade, so 1.6 to 1.9 seconds are
        // accepted, where a collect takes 0.6 to 0.9.
        Assert.InRange(frames / 60.0, 1 + FadeSeconds - 0.1, 1 + FadeSeconds + 0.2);
        mGame.StepUntilIdle();
        Assert.Equal(0, GetWinSum());
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>Four Plums at 40 a line win 8000; one won step reaches the peak of 14000.</summary>
    [Fact]
    public void ReachingThePeakLaunchesFireworksWhileThePeakWinSoundPlaysAndEndsTheGamble()
    {
        // Changes the stake before the first spin; the assertion on 8000 below confirms that it is
        // the one the picture needs.
        mGame.Press(GamePanel.RightKey);
        while (true)
        {
            mGame.SpinOn("PPPPO", "MOLSB", "OLMBS");
            mGame.StepUntilChoice();
            // Doubling 8000 would give 16000, above the limit of 14000, so one hit is enough to
            // reach the peak. A smaller win would need several hits in a row.
            Assert.Equal(8000, GetWinSum());
            mGame.Press(GamePanel.RightKey);
            mGame.Host.StepUntil(() => PlumvexaBlackRedScript.Instance is not null, 300, "the black/red screen");
            mGame.Host.StepUntil(() => !CrossFadeScript.IsFadingFlag && !Screen.CardsDisplay!.IsShowingCards
                && Screen.CardsDisplay.Row.All(c => c.VisibleFlag), 300, "the cards");
            mGame.Host.Step(3);
            var before = GetBlackRedResult();
            mGame.Press(GamePanel.LeftKey);
            mGame.Host.StepUntil(() => GetBlackRedResult() != before, 60, "the step's card");
            if (GetBlackRedResult() is { PeakBetStep: true })
            {
                break;
            }
            // The step was lost, so the game must come to rest before the same picture can be spun
            // again.
            mGame.StepUntilIdle();
        }
        mGame.Host.StepUntil(() => SoundsScript.IsPlaying("BrRgPeakWin"), 600, "the peak-win sound");
        // Leaves time for fireworks to be launched; they are then looked for among the screen's
        // children by the start of their name.
        mGame.Host.StepSeconds(2);

        Assert.Contains(Screen.GameObject.Transform.Cast<SlotKiosk.Engine.Transform>(),
            t => t.GameObject.Name.StartsWith(PlumvexaBlackRedTemplate.Firework, StringComparison.Ordinal));
        Assert.True(Screen.Transform.Find("AniPeak")!.GameObject.ActiveSelf);
        Assert.False(SoundsScript.IsPlaying("BrRgLoop"));
        FramesFromFinishToClose();
        Assert.Equal(0, GetWinSum());
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
    }

    [Fact]
    public void DividePressedWhileTheDivideButtonIsDisabledIsIgnored()
    {
        OpenOnFive();
        Assert.False(Screen.DivideButtonDisplay!.IsEnabledFlag);

        // Sends the button's message although the button is disabled, so it is the screen that has
        // to turn it down.
        mGame.PressButton("Divide");
        mGame.Host.StepSeconds(0.5);

        // Nothing may be left pending, since a remembered press could act later in the round;
        // state and win must be unchanged too.
        Assert.Equal(EnumPressedButtons.NONE, Screen.PressedButton);
        Assert.Equal(GlobalGameState.Type.GS_BLACKREDRISK, GameState);
        Assert.Equal(5, GetWinSum());
    }

    [Fact]
    public void AStepTheServerRefusesEndsTheGambleAsACollectGivingPanelAndCameraBack()
    {
        OpenOnFive();
        // the game server ends the gamble behind the facade's back, so it refuses the screen's next step
        var core = (zyq.server.frontendadapter.ZyqFrontendCore)typeof(Slotgame)
            .GetField("mZyqFrontendCore", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .GetValue(Slotgame.Instance)!;
        // Sent straight to the core, reached by reflection, so the facade does not take part and
        // the screen still believes the gamble is open.
        core.ForwardRequest(GameActionId.FINISH_GAME.ToString(), []);

        mGame.PressButton("Left");
        // Counted from the press and not from the return to the main game, because here the server
        // has already finished before the screen reacts.
        int frames = mGame.Host.StepUntil(() => PlumvexaBlackRedScript.Instance is null || !Screen.GameObject.ActiveInHierarchy, 600, "the screen to close");

        Assert.True(IsLastRequestFailed);
        // Only the fade is allowed for, which shows that a refused step closes like a collect and
        // not with the extra second of a loss.
        Assert.InRange(frames / 60.0, FadeSeconds - 0.1, FadeSeconds + 0.2);
        // Button messages must go to the main game again and the reels' layer must be drawn, or
        // the player would be left with a dead panel.
        Assert.Equal(PlumvexaSceneHost.Game.GameObject, DandBScript.ButtonMsgReceivingObject);
        Assert.NotEqual(0, Camera.Main!.CullingMask & LayerManagerScript.GetLayerValue(PlumvexaScene.ReelsLayerName));
    }
}
