/*
 * Tests the red-or-black gamble from start to finish, including dividing the stake, restoring and
 * saving. Start places six opening cards and sets the wager; then each Guess uses one random
 * number to decide the outcome and another to pick a card of the matching colour, while Divide
 * pays out part of the stake without drawing. A won step raises the stake until the peak of 14000,
 * and a lost one sets it to 0; both end the gamble. The game keeps cards, last wager and last
 * outcome in a BlackRedRiskGameState over the main state, from which reconstruct can resume.
 */
using zyq.server.gamingbase.model.card;
using zyq.server.gamingbase.model.game.risk;
using zyq.server.gamingbase.model.game.risk.blackred;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;

namespace SlotKiosk.GameServer.Tests.Risk;

public class BlackRedRiskGameTests
{
    // The six opening cards are drawn from the black positions 26 to 31, so every red position stays free.
    private static readonly int[] OpeningDraws = { 26, 27, 28, 29, 30, 31 };

    /// <summary>
    /// The opening draws come first in the script, so the caller's numbers serve the guesses, two
    /// for each: outcome, then card. The state layer has to be attached before init, which writes
    /// the start values into it.
    /// </summary>
    private static BlackRedRiskGame Start(long wager, params int[] draws)
    {
        var game = new BlackRedRiskGame(new MockRandomGenerator(OpeningDraws.Concat(draws).ToArray()), null);
        game.relocateGameState(new MainGameState(new BasicGameState()));
        game.init(new Dictionary<string, object> { ["WAGER"] = wager });
        return game;
    }

    private static BlackRedResult Guess(BlackRedRiskGame game, Card.Color color) =>
        (BlackRedResult)game.play(new Dictionary<string, object> { ["CARD_COLOR"] = color });

    /// <summary>
    /// The flag switches play to dividing, so no colour is passed. It is cleared afterwards, or the
    /// next Guess on the same game would divide again.
    /// </summary>
    private static BlackRedResult Divide(BlackRedRiskGame game)
    {
        game.ThisRoundDivide = true;
        var result = (BlackRedResult)game.play(new Dictionary<string, object>());
        game.ThisRoundDivide = false;
        return result;
    }

    /// <summary>
    /// Below 3500 the win is twice the stake, so 3499 gives 6998. From 3500 on each win goes
    /// straight to 14000, and the peak itself stays at 14000.
    /// </summary>
    [Theory]
    [InlineData(5, 10)]
    [InlineData(1750, 3500)]
    [InlineData(3499, 6998)]
    [InlineData(3500, 14000)]
    [InlineData(5120, 14000)]
    [InlineData(13999, 14000)]
    [InlineData(14000, 14000)]
    public void NextWinSumDoublesBelow3500AndIsThePeakFromThere(int stake, int expected)
    {
        Assert.Equal(expected, Start(5).getNextWinSum(stake));
    }

    /// <summary>
    /// Half of 59 is 29, cut to 20; half of 13999 is 6999, cut to 6990. From 11 to 19 the half
    /// would be cut to 0, so 10 is kept instead. At 10 or less nothing would be left over to play
    /// with.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 10)]
    [InlineData(15, 10)]
    [InlineData(19, 10)]
    [InlineData(20, 10)]
    [InlineData(30, 10)]
    [InlineData(40, 20)]
    [InlineData(59, 20)]
    [InlineData(110, 50)]
    [InlineData(13999, 6990)]
    public void DivideKeepsHalfCutDownToTens(int stake, int kept)
    {
        Assert.Equal(kept, Start(5).getDivideLeftoverForRisk(stake));
    }

    [Fact]
    public void StartShowsSixCardsAndIsNotFinished()
    {
        var game = new BlackRedRiskGame(new MockRandomGenerator(OpeningDraws), null);
        game.relocateGameState(new MainGameState(new BasicGameState()));

        var result = (BlackRedResult)game.init(new Dictionary<string, object> { ["WAGER"] = 40L });

        Assert.Equal("BLACKRED", result.CreatorName);
        // Positions 26 to 31 are the first six spades, so subtracting 26 gives the rank, from two
        // up to seven.
        Assert.Equal(OpeningDraws.Select(p => new Card((Card.CardRank)(p - 26), Card.CardSuit.SPADES)), result.getDrawnCards());
        Assert.Equal(40, result.InitialWager);
        Assert.Equal(40, result.NextWagerStep);
        Assert.Equal(80, result.NextWinSum);
        Assert.Equal(14000, result.Peak);
        // Nothing is won yet: the stake of 40 appears as the next wager, while win sum and wager
        // stay 0 until a step is played.
        Assert.Equal(0, result.CurrentWinSum);
        Assert.Equal(0, result.Wager);
        Assert.False(result.Won);
        Assert.Null(result.Card);
        Assert.Equal(Card.Color.UNDEFINED, result.Color);
        Assert.Empty(result.getWinnings());
        Assert.False(game.Finished);
        Assert.False(game.Peak);
        Assert.True(game.DividePossible);
        Assert.Equal(46, game.CardDeck!.RemainingDeckSize);
    }

    /// <summary>
    /// The guess wins when the draw is below stake * 10000 / next win, cut to a whole number. Stake
    /// 5 gives 5000, stake 3500 gives 3500 * 10000 / 14000 = 2500, and stake 10000 gives 7142. The
    /// average return thus equals the stake, apart from rounding.
    /// </summary>
    [Theory]
    [InlineData(5, 4999, true)]
    [InlineData(5, 5000, false)]
    [InlineData(3499, 4999, true)]
    [InlineData(3499, 5000, false)]
    [InlineData(3500, 2499, true)]
    [InlineData(3500, 2500, false)]
    [InlineData(10000, 7141, true)]
    [InlineData(10000, 7142, false)]
    [InlineData(13999, 9998, true)]
    [InlineData(13999, 9999, false)]
    public void GuessIsRightBelowTheFairThreshold(int stake, int draw, bool won)
    {
        // The first number decides the outcome and 10 picks the card within the colour that the
        // outcome calls for.
        var game = Start(stake, draw, 10);

        var result = Guess(game, Card.Color.RED);

        Assert.Equal(won, result.Won);
        // The card follows the outcome, not the other way round: a lost guess of red shows a black
        // card.
        Assert.Equal(won ? Card.Color.RED : Card.Color.BLACK, result.Color);
        Assert.Equal(stake, result.Wager);
    }

    [Fact]
    public void RightGuessesDoubleTheStakeStepByStep()
    {
        // Three pairs of numbers: 0 wins each step, and 10, 11 and 12 pick different cards.
        var game = Start(5, 0, 10, 0, 11, 0, 12);

        var first = Guess(game, Card.Color.RED);
        var second = Guess(game, Card.Color.BLACK);
        var third = Guess(game, Card.Color.RED);

        Assert.Equal(new[] { 10, 20, 40 }, new[] { first.CurrentWinSum, second.CurrentWinSum, third.CurrentWinSum });
        Assert.Equal(new[] { 5, 10, 20 }, new[] { first.Wager, second.Wager, third.Wager });
        // The whole win becomes the next stake.
        Assert.Equal(40, game.NextWagerStep);
        Assert.Equal(80, third.NextWinSum);
        Assert.Equal(new Card(Card.CardRank.QUEEN, Card.CardSuit.DIAMOND), first.Card);
        Assert.Equal(Card.Color.BLACK, second.Color);
        Assert.False(game.Finished);
        var layer = game.BlackRedRiskGameState;
        // Six opening cards and one for each of the three guesses.
        Assert.Equal(9, layer.getDrawnCards()!.Count);
        Assert.Equal(third.Card, layer.LastDrawnCard);
        Assert.True(layer.LastGameWon);
        Assert.Equal(20, layer.LastWager);
    }

    [Fact]
    public void RightGuessFrom3500ReachesThePeakAndEndsTheGamble()
    {
        // 2499 is the highest winning draw for this stake, whose threshold is 2500.
        var game = Start(3500, 2499, 10);

        var result = Guess(game, Card.Color.RED);

        Assert.Equal(14000, result.CurrentWinSum);
        Assert.True(result.PeakBetStep);
        // At the peak the stake is not raised to the win, so it still shows the 3500 that was
        // played.
        Assert.Equal(3500, result.NextWagerStep);
        Assert.Equal(14000, result.NextWinSum);
        Assert.True(game.Peak);
        Assert.True(game.Finished);
        Assert.Equal("Can not play, game is finished",
            Assert.Throws<Exception>(() => Guess(game, Card.Color.RED)).Message);
    }

    [Fact]
    public void WrongGuessLosesTheStake()
    {
        // For stake 700 the threshold is 700 * 10000 / 1400 = 5000, so a draw of 5000 is the
        // lowest that loses.
        var game = Start(700, 5000, 10);

        var result = Guess(game, Card.Color.BLACK);

        Assert.False(result.Won);
        Assert.Equal(0, result.CurrentWinSum);
        Assert.Equal(0, result.NextWagerStep);
        Assert.Equal(0, result.NextWinSum);
        Assert.Equal(Card.Color.RED, result.Color);
        Assert.False(result.PeakBetStep);
        // A lost gamble is finished without being at the peak; the two flags tell the endings
        // apart.
        Assert.True(game.Finished);
        Assert.False(game.Peak);
    }

    [Fact]
    public void DivideWithStakeFifteenPaysFiveWithoutDrawing()
    {
        var random = new CountingRandom(0, 1);
        var game = new BlackRedRiskGame(random, new MainGameState(new BasicGameState()));
        // The wager is an int here and a long in Start; init accepts both.
        game.init(new Dictionary<string, object> { ["WAGER"] = 15 });
        // Taken after init, so the opening cards are not counted as draws made by the divide.
        int drawsBefore = random.Draws;

        var result = Divide(game);

        Assert.Equal(drawsBefore, random.Draws);
        // Of the stake of 15, 10 stays in play and 15 - 10 = 5 is paid out. The result reports the
        // payout as its win sum and the old stake as its wager.
        Assert.Equal(5, game.CollectedSumAfterLastDivide);
        Assert.Equal(5, result.CurrentWinSum);
        Assert.Equal(15, result.Wager);
        Assert.True(result.Won);
        Assert.Null(result.Card);
        Assert.Equal(10, result.NextWagerStep);
        Assert.Equal(20, result.NextWinSum);
        // With a stake of 10 the leftover would be 0, so a second divide is not offered, although
        // the gamble goes on.
        Assert.False(game.DividePossible);
        Assert.False(game.Finished);
        Assert.Equal(6, result.getDrawnCards().Count);
    }

    [Fact]
    public void GuessNeedsARedOrBlackColour()
    {
        var game = Start(40, 0, 7000, 10);

        Assert.Equal("Missing parameter: CARD_COLOR",
            Assert.Throws<ArgumentException>(() => game.play(new Dictionary<string, object>())).Message);
        Assert.Equal("Error in BlackRedRisk: no betColor defined!",
            Assert.Throws<Exception>(() => Guess(game, Card.Color.ANY)).Message);
        // Neither refused call changed the stake, so the player can still guess.
        Assert.Equal(40, game.NextWagerStep);

        // The colour may come as its number; the refused guess used the draw 0, so 7000 decides.
        var result = (BlackRedResult)game.play(new Dictionary<string, object> { ["CARD_COLOR"] = 2L });
        // For stake 40 the threshold is 5000, and 7000 is not below it.
        Assert.False(result.Won);
    }

    /// <summary>
    /// The parameter is checked before the state is used, so no state layer is needed to see this
    /// refusal.
    /// </summary>
    [Fact]
    public void StartNeedsTheWager()
    {
        var game = new BlackRedRiskGame(new MockRandomGenerator(OpeningDraws), null);

        Assert.Equal("Missing parameter WAGER",
            Assert.Throws<ArgumentException>(() => game.init(new Dictionary<string, object>())).Message);
    }

    /// <summary>A restored layer whose cards hold every red card, over a state with the given uncommitted win.</summary>
    private static BlackRedRiskGameState LayerWithAllRedsUsed(long uncommittedWin, int lastWager)
    {
        var basic = new BasicGameState { UncommittedWinSum = uncommittedWin };
        var layer = new BlackRedRiskGameState(new MainGameState(basic))
        {
            InitialWager = 5,
            LastWager = lastWager,
            LastGameWon = true,
            LastDrawnCard = new Card(Card.CardRank.ACE, Card.CardSuit.HEART),
        };
        var reds = new List<Card>();
        foreach (var suit in new[] { Card.CardSuit.DIAMOND, Card.CardSuit.HEART })
        {
            // Stops at ACE, which leaves the joker rank out: 13 ranks in two suits are all 26 red
            // cards.
            for (var rank = Card.CardRank.TWO; rank <= Card.CardRank.ACE; rank++)
            {
                reds.Add(new Card(rank, suit));
            }
        }
        layer.setDrawnCards(reds);
        return layer;
    }

    [Theory]
    [InlineData(9000, false, 0, 0)]
    [InlineData(100, true, 40, 40)]
    public void ExhaustedColourResetsTheDeckAndDecidesTheStepAgain(int secondDraw, bool won, int winSum, int nextStake)
    {
        // Guess 100 wins but finds no red card; after the reset the second draw decides.
        var game = new BlackRedRiskGame(new MockRandomGenerator(OpeningDraws.Concat(new[] { 100, secondDraw, 3 }).ToArray()), null);
        // The uncommitted win of 20 becomes the stake, so the threshold is 5000. 100 lies below it
        // but no red card is left; then 9000 loses, or a second 100 wins and doubles 20 to 40.
        game.reconstruct(LayerWithAllRedsUsed(20, 10));

        var result = Guess(game, Card.Color.RED);

        Assert.Equal(won, result.Won);
        Assert.Equal(winSum, result.CurrentWinSum);
        // The stake is the same for both rows: the repeated decision neither charges nor raises it
        // a second time.
        Assert.Equal(20, result.Wager);
        Assert.Equal(nextStake, game.NextWagerStep);
        Assert.Equal(won ? Card.Color.RED : Card.Color.BLACK, result.Color);
    }

    /// <summary>
    /// The stake comes from the main state's uncommitted win, 20, while wager, card and outcome of
    /// the last step come from the layer. That is why the restored result shows a wager of 10
    /// beside a next stake of 20.
    /// </summary>
    [Fact]
    public void RestoreResumesWithTheUncommittedWinAsStake()
    {
        var game = new BlackRedRiskGame(new MockRandomGenerator(OpeningDraws), null);

        var result = (BlackRedResult)game.reconstruct(LayerWithAllRedsUsed(20, 10));

        Assert.Equal(20, game.NextWagerStep);
        Assert.Equal(40, result.NextWinSum);
        Assert.Equal(20, result.CurrentWinSum);
        Assert.Equal(10, result.Wager);
        Assert.True(result.Won);
        Assert.False(result.PeakBetStep);
        Assert.Equal(new Card(Card.CardRank.ACE, Card.CardSuit.HEART), result.Card);
        Assert.Equal(5, result.InitialWager);
    }

    /// <summary>
    /// An uncommitted win of 14000 is the peak, where the stake is no longer the win. The last
    /// wager of 5000 is shown, just as after a live win at the peak.
    /// </summary>
    [Fact]
    public void RestoreAtThePeakTakesTheLastStake()
    {
        var game = new BlackRedRiskGame(new MockRandomGenerator(OpeningDraws), null);

        var result = (BlackRedResult)game.reconstruct(LayerWithAllRedsUsed(14000, 5000));

        Assert.True(result.PeakBetStep);
        Assert.Equal(5000, game.NextWagerStep);
        Assert.True(game.Peak);
    }

    [Fact]
    public void RestoreRefusesAWinBeyondThirtyTwoBitsAndOtherLayers()
    {
        var game = new BlackRedRiskGame(new MockRandomGenerator(OpeningDraws), null);

        // 2147483648 is one more than the largest int. Stakes are ints, so restoring fails instead
        // of cutting the value down.
        Assert.Equal("Uncommitted win sum is too high: 2147483648",
            Assert.Throws<Exception>(() => game.reconstruct(LayerWithAllRedsUsed(2147483648L, 10))).Message);
        Assert.Equal("Invalid game state. Class: zyq.server.gamingbase.statemachine.MainGameState",
            Assert.Throws<ArgumentException>(() => game.reconstruct(new MainGameState(new BasicGameState()))).Message);
    }

    [Fact]
    public void SavedLayerRoundTripsWithItsCards()
    {
        var game = Start(40, 0, 10);
        Guess(game, Card.Color.RED);

        var saved = SavedForm.RoundTrip(game.BlackRedRiskGameState);

        Assert.Equal(game.BlackRedRiskGameState.getDrawnCards(), saved.getDrawnCards());
        // Equality of cards is based on rank and suit, so the colour of the restored card is
        // checked on its own.
        Assert.Equal(Card.Color.RED, saved.LastDrawnCard!.getColor());
        Assert.Equal(40, saved.LastWager);
    }

    [Fact]
    public void VisibleCardsAreTheSixBeforeTheNewestAfterAGuessAndTheLastSixAfterADivide()
    {
        var game = Start(40, 0, 10, 0, 11);
        var guess = Guess(game, Card.Color.RED);
        var all = game.BlackRedRiskGameState.getDrawnCards()!;

        // Seven cards are on record after the guess. The result lists the first six and reports
        // the newest one separately as its card.
        Assert.Equal(all.Take(6), guess.getDrawnCards());

        var divide = Divide(game);

        // The divide draws nothing, so there are still seven cards. The window moves on by one and
        // now includes the card from the last guess.
        Assert.Equal(all.Skip(1), divide.getDrawnCards());
    }

    [Fact]
    public void FinishClearsTheGambleButKeepsTheLastDivide()
    {
        var game = Start(40);
        Divide(game);

        // Deck, cards, stake and the layer's last-step values are cleared, so nothing from this
        // gamble shows in the next one.
        game.finish();

        var layer = game.BlackRedRiskGameState;
        Assert.Null(game.CardDeck);
        Assert.Equal(0, game.NextWagerStep);
        Assert.Empty(layer.getDrawnCards()!);
        Assert.Equal(0, layer.InitialWager);
        Assert.Null(layer.LastDrawnCard);
        Assert.False(layer.LastGameWon);
        Assert.Equal(0, layer.LastWager);
        // The stake is 0 as after a lost guess, but the gamble counts as not finished, so a stake
        // of 0 alone does not decide it.
        Assert.False(game.Finished);
        // The 20 paid out by dividing 40 must stay readable after finish.
        Assert.Equal(20, game.CollectedSumAfterLastDivide);
        Assert.Equal("BLACKRED", game.Name);
        Assert.Equal(RiskGame.Type.BLACKRED, game.GameType);
    }

    [Fact]
    public void ResultTextNamesEveryValue()
    {
        var result = Guess(Start(5, 0, 10), Card.Color.RED);

        string text = result.ToString();

        // Only the start and end are compared; the list of opening cards between them is left
        // unchecked.
        Assert.StartsWith("BlackRedResult{drawnCards=", text);
        Assert.EndsWith(", initialWager=5, peak=14000, isPeakBetStep=False, drawnCard=Card{rank=QUEEN, suit=DIAMOND, "
            + "hold=False, winCard=False}, nextWagerStep=10, nextWinSum=20, wager=5, winSum=10, won=True}", text);
    }
}
