/*
 * Plays rounds of the black/red gamble on a headless scene and compares what the screen shows with
 * what the game server holds. GambleScreenHost takes the gamble draws, spins a forced win and
 * opens the screen; a test then sends button presses, steps time and reads widgets and Slotgame.
 * The host must be built before anything reads Slotgame, and stepping must follow a press for its
 * effects to play out. Screen cards and server cards are both reduced to pairs of suit and number,
 * so rows can be compared as arrays.
 */
using System.Reflection;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model.card;
using static SlotKiosk.Presentation.Tests.Gamble.ReplayingGambleMachine;

namespace SlotKiosk.Presentation.Tests.Gamble;

public sealed class BlackRedRiskScreenTests
{
    /// <summary>
    /// Works on cards that are still hidden, but each must already hold a CurrentCard. The frame
    /// number stands for the rank, so frames must be numbered like the server's rank values.
    /// </summary>
    static (Card.CardSuit, int)[] Shown(CardsScript cards) =>
        cards.Row.Select(card => (SuitOf(card), card.CurrentCard!.FrameNr)).ToArray();

    /// <summary>
    /// The suit is known only from the name of the card's object. A name other than the three
    /// listed counts as clubs, so a renamed suit object shows up as a wrong club.
    /// </summary>
    static Card.CardSuit SuitOf(CardScript card) => card.CurrentCard!.GameObject.Name switch
    {
        "Diamonds" => Card.CardSuit.DIAMOND,
        "Hearts" => Card.CardSuit.HEART,
        "Spades" => Card.CardSuit.SPADES,
        _ => Card.CardSuit.CLUB,
    };

    static (Card.CardSuit, int)[] Expected(IEnumerable<Card> cards) => cards.Select(c => (c.Suit, (int)c.Rank)).ToArray();

    /// <summary>
    /// At one card per 0.1 s, about two or three are visible after 0.25 s, and the six are out
    /// after 0.6 s, well before the 0.85 s at which the end state is read.
    /// </summary>
    [Fact]
    public void ItDealsTheSixHistoryCardsOneEveryTenthOfASecond()
    {
        using var game = new GambleScreenHost();
        BlackRedRiskScript screen = game.OpenBlackRed(WinPictures.Win100);
        CardsScript cards = screen.CardsDisplay!;
        List<Card> history = Slotgame.GetBlackRedResult()!.getDrawnCards();

        Assert.Equal(6, cards.Row.Count);
        // The row holds its six cards from the start; dealing only makes them visible. That is why
        // the content can be compared before any time is stepped.
        Assert.Equal(Expected(history), Shown(cards));
        Assert.True(cards.IsShowingCards);
        game.Host.StepSeconds(0.25);
        // The range leaves room for the frame taken while opening and for rounding to whole
        // frames.
        Assert.InRange(cards.Row.Count(c => c.VisibleFlag), 2, 4);
        game.Host.StepSeconds(0.6);

        Assert.False(cards.IsShowingCards);
        Assert.All(cards.Row, c => Assert.True(c.VisibleFlag && c.CurrentCard!.Visible && c.CurrentCard.IsValidTextureName));
        Assert.Equal(14000, screen.PeakDisplay!.Value);
        Assert.Equal(Slotgame.GetBlackRedResult()!.NextWinSum, screen.WinDisplay!.Value);
        Assert.Equal(100, screen.StakeDisplay!.Value);
    }

    /// <summary>
    /// Runs with both colours because the forced draw decides the outcome: the card turned has to
    /// contradict whichever button was pressed.
    /// </summary>
    [Theory]
    [InlineData("Left")]
    [InlineData("Right")]
    public void AWrongColourLosesAndTheCreditsEqualThoseBeforeTheWin(string button)
    {
        using var game = new GambleScreenHost(Loss);
        BlackRedRiskScript screen = game.OpenBlackRed(WinPictures.Win100);
        CardsScript cards = screen.CardsDisplay!;
        game.Host.StepSeconds(1);
        // Taken after the deal and before the press, so that it can prove later that the losing
        // card did not enter the row.
        var rowBefore = Shown(cards);
        DivideButtonScript divide = screen.DivideButton!.GetComponent<DivideButtonScript>()!;
        Assert.True(divide.IsEnabledFlag);

        game.Press(screen, button);
        game.Host.StepSeconds(0.2);
        // nothing is left to share
        Assert.False(divide.IsEnabledFlag);
        game.StepUntilClosed(300);

        BlackRedResult_LostCardStaysInFront(cards, rowBefore);
        // CreditsBeforeWin is read after the spin has been paid for but before its win is booked,
        // so equality means the whole 100 is gone.
        Assert.Equal(game.CreditsBeforeWin, Slotgame.Credits);
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, Slotgame.GameState);
    }

    /// <summary>
    /// Runs after the screen has closed. That works because closing deactivates the root and leaves
    /// its objects readable. The lost card must be the single child of NewCard, with the row
    /// unchanged.
    /// </summary>
    static void BlackRedResult_LostCardStaysInFront(CardsScript cards, (Card.CardSuit, int)[] rowBefore)
    {
        Assert.Equal(rowBefore, Shown(cards));
        Assert.Equal(1, cards.NewCard!.Transform.ChildCount);
        CardScript lost = cards.NewCard.Transform.GetChild(0).GameObject.GetComponent<CardScript>()!;
        Assert.True(lost.CurrentCard!.Visible);
    }

    [Fact]
    public void ARightColourJoinsTheRowRaisesTheStakeAndPollsAgain()
    {
        // The one-entry list is replayed cyclically, so each gamble in this round wins.
        using var game = new GambleScreenHost(Win);
        BlackRedRiskScript screen = game.OpenBlackRed(WinPictures.Win100);
        CardsScript cards = screen.CardsDisplay!;
        game.Host.StepSeconds(1);
        var rowBefore = Shown(cards);

        game.Press(screen, "Left");
        game.Host.StepSeconds(1.5);

        var result = Slotgame.GetBlackRedResult()!;
        Assert.True(result.Won);
        Assert.Equal(6, cards.Row.Count);
        // The row keeps six cards: the oldest drops out and the new one goes to the end, so 1 2 3
        // 4 5 6 becomes 2 3 4 5 6 new.
        Assert.Equal(rowBefore.Skip(1).Append((result.Card!.Suit, (int)result.Card.Rank)), Shown(cards));
        // Exact positions require the slide to have finished, which the 1.5 s after the press
        // allow for.
        for (int i = 0; i < cards.Row.Count; i++)
            Assert.Equal(CardsScript.RowPosition(i), cards.Row[i].Transform.LocalPosition);
        Assert.Equal(200, Slotgame.GetWinSum());
        Assert.Equal(result.NextWagerStep, screen.StakeDisplay!.Value);
        Assert.Equal(result.NextWinSum, screen.WinDisplay!.Value);
        Assert.True(game.ScreenOpen);
    }

    [Fact]
    public void StartCollectsTheWin()
    {
        using var game = new GambleScreenHost(Win);
        BlackRedRiskScript screen = game.OpenBlackRed(WinPictures.Win100);
        game.Host.StepSeconds(1);

        game.Press(screen, "Start");
        game.StepUntilClosed(120);

        // The win of 100 is booked unchanged, and the empty NewCard below shows that collecting
        // turned no card.
        Assert.Equal(game.CreditsBeforeWin + 100, Slotgame.Credits);
        Assert.Equal(0, screen.CardsDisplay!.NewCard!.Transform.ChildCount);
    }

    [Fact]
    public void WithoutAPressItCollectsAfter300Polls()
    {
        using var game = new GambleScreenHost(Win);
        BlackRedRiskScript screen = game.OpenBlackRed(WinPictures.Win100);
        game.Host.StepSeconds(1);
        game.Press(screen, "Screen");
        // Together with the second before the tap this makes 30 s, at which the screen must still
        // be open; the 240 frames that follow give it 4 s more to collect. The tap on the screen
        // must not collect by itself.
        game.Host.StepSeconds(29);
        Assert.True(game.ScreenOpen);

        game.StepUntilClosed(240);

        Assert.Equal(game.CreditsBeforeWin + 100, Slotgame.Credits);
    }

    [Fact]
    public void AStepTheServerRefusesCollectsWithoutTurningACardOrTheSecondsWait()
    {
        using var game = new GambleScreenHost(Win);
        BlackRedRiskScript screen = game.OpenBlackRed(WinPictures.Win100);
        game.Host.StepSeconds(1);
        // the game server ends the gamble behind the facade's back, so it refuses the screen's next step
        var core = (ZyqFrontendCore)typeof(Slotgame)
            .GetField("mZyqFrontendCore", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(Slotgame.Instance)!;
        // Goes straight to the core, so Slotgame still believes the gamble is running and the
        // screen offers its buttons. The core is fetched by the name of a private field, so
        // renaming that field breaks this test only when it runs.
        core.ForwardRequest(Slotgame.GameActionId.FINISH_GAME.ToString(), []);

        game.Press(screen, "Left");
        int frames = game.Host.StepUntil(() => !game.ScreenOpen, 300, "the screen closed");

        Assert.True(Slotgame.IsLastRequestFailed);
        // At 60 frames a second this is less than one second, which rules out the normal wait
        // before closing.
        Assert.True(frames < 60, $"closed after {frames} frames");
        Assert.Equal(0, screen.CardsDisplay!.NewCard!.Transform.ChildCount);
    }

    [Fact]
    public void ADivideSetsPartAsideWithoutACardAndPollsAgain()
    {
        using var game = new GambleScreenHost(Win);
        game.WithSounds();
        BlackRedRiskScript screen = game.OpenBlackRed(WinPictures.Win100);
        CardsScript cards = screen.CardsDisplay!;
        game.Host.StepSeconds(1);
        game.Press(screen, "Left");
        game.Host.StepSeconds(1.5);
        var rowBefore = Shown(cards);

        game.Press(screen, "Divide");
        game.Host.StepSeconds(1);

        var result = Slotgame.GetBlackRedResult()!;
        // A divide is answered by a result without a card that still counts as won, so code that
        // reads the card after a win has to allow for null.
        Assert.Null(result.Card);
        Assert.True(result.Won);
        Assert.Equal(rowBefore, Shown(cards));
        Assert.Equal(0, cards.NewCard!.Transform.ChildCount);
        Assert.Equal(result.NextWagerStep, screen.StakeDisplay!.Value);
        Assert.Contains("BrRgDivide", game.SoundsStarted());
        Assert.True(game.ScreenOpen);
    }

    [Fact]
    public void ReachingTheTopSumShowsThePeakAndBooks14000WithoutTheEndSound()
    {
        using var game = new GambleScreenHost(Win);
        game.WithSounds();
        BlackRedRiskScript screen = game.OpenBlackRed(WinPictures.Win100);
        game.Host.StepSeconds(1);
        // Tries are limited because a press made while a card is still moving may have no effect.
        // The pattern also ends the loop on a null result.
        for (int tries = 0; tries < 100 && Slotgame.GetBlackRedResult() is { PeakBetStep: false }; tries++)
        {
            game.Press(screen, "Right");
            game.Host.StepSeconds(0.5);
        }
        Assert.True(Slotgame.GetBlackRedResult()!.PeakBetStep);
        // Kept to show that the win digits stay as they are while the sum is booked and the screen
        // closes.
        long winDigits = screen.WinDisplay!.Value;
        game.Host.StepSeconds(0.5);

        Assert.Contains("BrRgPeakWin", game.SoundsStarted());
        Assert.True(screen.GameObject.Transform.Find("AniPeak")!.GameObject.ActiveSelf);
        game.Press(screen, "Screen");
        game.StepUntilClosed(300);

        Assert.Equal(winDigits, screen.WinDisplay.Value);
        Assert.Equal(game.CreditsBeforeWin + 14000, Slotgame.Credits);
        Assert.DoesNotContain("BrRgLoopEnd", game.SoundsStarted());
    }
}
