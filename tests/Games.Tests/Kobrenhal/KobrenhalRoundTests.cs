/*
 * Plays single main-game rounds on forced windows and checks what follows a win: the
 * collect-or-gamble choice, its ways out, and the cutting short of the win show. Each test queues
 * a window, starts the round, then steps the host until a game state is reached, so the step
 * limits bound the wait while the asserted times come from the game clock. State is read through
 * static members of the frontend, while the host that drives it belongs to one test.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Kobrenhal;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;
using Pressed = SlotKiosk.Presentation.Frontend.BaseReelGameScript<SlotKiosk.Games.Kobrenhal.KobrenhalReelGameScript,
    SlotKiosk.Games.Kobrenhal.KobrenhalReelsScript>.EnumPressedButtons;

namespace SlotKiosk.Games.Tests.Kobrenhal;

/// <summary>A Kobrenhal main-game round after its win: the collect-or-gamble choice, and the "Screen" skip of the win show.</summary>
public class KobrenhalRoundTests : IDisposable
{
    /// <summary>Three _A on line 2: 5 credits at stake 5, a win the gamble is offered for.</summary>
    public const string ThreeAces = "_A _A _A _K _J/_Q _J _Q _J _Q/_K _10 _K _10 _K";

    /// <summary>Three _K, three _A and three _Q on lines 1 to 3: three wins of 5 at stake 5.</summary>
    public const string ThreeLines = "_A _A _A _Q _J/_K _K _K _J _Q/_Q _Q _Q _K _10";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each starts on its own host and
    /// Dispose ends it afterwards.
    /// </summary>
    private readonly KobrenhalSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// The window must be set before the spin that draws it, and it must pay: without a win to
    /// collect or gamble, the wait would run into its limit.
    /// </summary>
    private void SpinUntilTheChoice(string window)
    {
        mGame.NextWindow(window);
        mGame.Spin();
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the collect-or-gamble choice");
    }

    [Fact]
    public void WithoutAPressTheChoiceLoopsItsSoundForTwentySecondsAndThenCollects()
    {
        long before = Credits;
        mGame.TakeSounds();
        SpinUntilTheChoice(ThreeAces);
        Assert.Equal(5, GetWinSum());
        double offered = Time.CurrentTime;
        Assert.Contains(KobrenhalSounds.Preselect, mGame.TakeSounds());
        // An empty win sum is awaited along with the main-game state, so the wait ends only once
        // the win has been collected.
        mGame.Host.StepUntil(() => GameState == GlobalGameState.Type.GS_MAINGAME && GetWinSum() == 0, 2400, "the collect");
        Assert.InRange(Time.CurrentTime - offered, 19.8, 21);
        Assert.False(SoundsScript.IsPlaying(KobrenhalSounds.Preselect));
        mGame.StepUntilIdle();
        // The stake of 5 went out and the win of 5 came back, so the balance ends where it began.
        Assert.Equal(before, Credits);
        Assert.Equal(before, DandBScript.CreditsDigits!.Value);
    }

    [Fact]
    public void UnderAutostartTheChoiceCollectsAtOnce()
    {
        mGame.NextWindow(ThreeAces);
        // The autostart key starts the round itself, so no spin is requested here.
        mGame.Press(GamePanel.AutostartKey);
        Assert.True(DandBScript.IsAutostartActive);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the collect-or-gamble choice");
        double offered = Time.CurrentTime;
        mGame.Host.StepUntil(() => GlobalGameState.CurState != GlobalGameState.Type.GS_COLLECTORBET, 120, "the choice to end");
        Assert.InRange(Time.CurrentTime - offered, 0, 0.5);
    }

    [Fact]
    public void LeftInTheChoiceTakesTheLadderAndTheMainLoopOpensItsScreen()
    {
        SpinUntilTheChoice(ThreeAces);
        mGame.Press(GamePanel.LeftKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_LADDERRISK, 300, "the ladder screen");
        // The wait above watched CurState; GameState must agree by then, which shows that the main
        // loop has followed into the ladder.
        Assert.Equal(GlobalGameState.Type.GS_LADDERRISK, GameState);
    }

    [Fact]
    public void AScreenPressInTheLineShowShowsNoFurtherWinAddsEverySumAndCutsTheSummaryShort()
    {
        mGame.TakeSounds();
        mGame.NextWindow(ThreeLines);
        mGame.Spin();
        mGame.Host.StepUntil(() => mGame.Sounds.Starts.Any(s => s.ClipName == KobrenhalSounds.LinePrefix + 1), 1200, "the first line sound");
        KobrenhalSceneHost.Game.mPressedButton = Pressed.SCREEN;
        double pressed = Time.CurrentTime;
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 600, "the choice");
        List<string> sounds = mGame.TakeSounds();
        Assert.DoesNotContain(KobrenhalSounds.LinePrefix + 2, sounds);
        Assert.Contains("KHQ_W_SOUND_2", sounds);
        Assert.InRange(Time.CurrentTime - pressed, 0.9, 1.3);
        // All three wins of 5 count, though only the first was shown.
        Assert.Equal(15, GetWinSum());
        // The display may still be counting when the choice opens, so its final value is awaited
        // separately.
        mGame.Host.StepUntil(() => DandBScript.WinningDigits is { IsAnimatingFlag: false, Value: 15 }, 600, "every win on the winnings display");
    }
}
