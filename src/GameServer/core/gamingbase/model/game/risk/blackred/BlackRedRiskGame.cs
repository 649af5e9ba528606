/*
 * Runs the black/red gamble from a stake to a loss, a collected sum or the peak of 14000. init or
 * reconstruct has to come first: both go through initial, which sets the stakes, makes the deck
 * and draws six cards. play then takes one step, a guess or, when ThisRoundDivide is set, a
 * divide. The current stakes live in the game itself, while the cards and the last step go to
 * BlackRedRiskGameState, from which reconstruct works out the stakes again. finish drops the deck
 * and clears the stakes.
 */
using System.Globalization;
using zyq.server.gamingbase.model.card;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.model.game.risk.blackred;

/// <summary>
/// The black/red gamble: one random number decides a guess, then a card of the matching colour is drawn.
/// A right guess doubles the stake below 3500 and goes straight to the peak from there.
/// </summary>
public class BlackRedRiskGame : RiskGame
{
    /// <summary>
    /// Hides RiskGame.Parameter, so the WAGER key has to be named through RiskGame here. The
    /// member's name is itself the dictionary key, so renaming it changes what callers must send.
    /// </summary>
    public new enum Parameter
    {
        CARD_COLOR = 0,
    }

    private static readonly Logger LOG = Logger.createLogger(typeof(BlackRedRiskGame));

    public const int MIN_VAL_FOR_DIVIDE = 10;
    private const int VISIBLE_CARDS = 6;
    private const int DOUBLING_LIMIT = 3500;

    private CardDeck? cardDeck;
    private int nextWagerStep;
    private int nextWinSum;
    private int collectedSumAfterLastDivide;
    private BlackRedRiskGameState gameState;
    private BlackRedResult? result;

    public BlackRedRiskGame(ZyqRandom randomGenerator, GameState? gameState)
        : base(Type.BLACKRED, randomGenerator)
    {
        this.gameState = new BlackRedRiskGameState(gameState!);
    }

    /// <summary>
    /// Without a result no step has been taken and the gamble is open. It ends on a loss (0), on
    /// 14000, or when a divide leaves nothing to stake: from 10 the leftover is 0, and so is the
    /// next win.
    /// </summary>
    public override bool Finished =>
        result != null && (result.CurrentWinSum == 0 || result.CurrentWinSum == RISK_PEAK || nextWinSum == 0);

    public override GameState GameState => gameState;

    public BlackRedRiskGameState BlackRedRiskGameState => gameState;

    public virtual CardDeck? CardDeck => cardDeck;

    /// <summary>
    /// A stake of 10 or less cannot be split, as getDivideLeftoverForRisk would keep 0 of it in
    /// play.
    /// </summary>
    public override bool DividePossible => nextWagerStep > MIN_VAL_FOR_DIVIDE;

    public override int NextWagerStep => nextWagerStep;

    public override int CollectedSumAfterLastDivide => collectedSumAfterLastDivide;

    public override bool Peak => result != null && result.PeakBetStep;

    public override GameResult init(Dictionary<string, object> parameters)
    {
        if (!parameters.TryGetValue(nameof(RiskGame.Parameter.WAGER), out object? value))
        {
            throw new ArgumentException("Missing parameter " + nameof(RiskGame.Parameter.WAGER));
        }
        int wager = int.Parse(Convert.ToString(value, CultureInfo.InvariantCulture)!, CultureInfo.InvariantCulture);
        gameState.InitialWager = wager;
        initial(wager);
        // Not stored in result: its win sum of 0 would make Finished true before the first guess.
        return new BlackRedResult(getVisibleDrawnCards(), gameState.InitialWager, nextWagerStep, nextWinSum, RISK_PEAK);
    }

    public override GameResult play(Dictionary<string, object> parameters)
    {
        while (true)
        {
            try
            {
                return playStep(parameters);
            }
            catch (NoCardsLeftException exception)
            {
                // The stakes change only after the card is drawn, so the step is decided again from the same stake.
                LOG.debug(exception.Message);
                // The retry takes a new random number as well as a new card.
                cardDeck!.reset();
            }
        }
    }

    public override void finish()
    {
        base.finish();
        // With the deck gone, no guess can be played until init or reconstruct builds a new one.
        cardDeck = null;
        nextWagerStep = 0;
        nextWinSum = 0;
        gameState.setDrawnCards(new List<Card>());
        gameState.InitialWager = 0;
        gameState.LastDrawnCard = null;
        gameState.LastGameWon = false;
        gameState.LastWager = 0;
        result = null;
    }

    public override GameResult reconstruct(GameState gameState)
    {
        if (gameState is not BlackRedRiskGameState restored)
        {
            throw new ArgumentException("Invalid game state. Class: " + gameState?.GetType().FullName);
        }
        long uncommitted = restored.UncommittedWinSum;
        // Guards the cast to int below, which could turn a larger sum into a wrong stake.
        if (uncommitted != RISK_PEAK && uncommitted > int.MaxValue)
        {
            throw new Exception("Uncommitted win sum is too high: " + uncommitted);
        }
        // A win at the peak leaves nextWagerStep at the stake that was bet, so that stake is read
        // from LastWager: if 4000 won 14000, it is 4000 again. Any other sum is itself the next
        // stake, and 0 gives a next win of 0, which is a finished gamble.
        int wager = uncommitted == RISK_PEAK ? restored.LastWager : (int)uncommitted;
        // Must come before the state is swapped: initial puts six new cards into the current
        // gameState and would replace the saved ones.
        initial(wager);
        this.gameState = restored;
        if (restored.getDrawnCards() == null)
        {
            restored.setDrawnCards(new List<Card>());
        }
        // The new deck knows nothing of the saved cards, so they are removed from it before play
        // goes on.
        cardDeck!.remove(restored.getDrawnCards()!);
        result = new BlackRedResult(getVisibleDrawnCards(), restored.InitialWager, nextWagerStep, nextWinSum, RISK_PEAK,
            restored.LastDrawnCard, uncommitted == RISK_PEAK, nextWagerStep, restored.LastWager, restored.LastGameWon);
        return result;
    }

    /// <summary>Twice the stake below 3500; from there a right guess goes straight to the peak.</summary>
    public virtual int getNextWinSum(int wager) => wager < DOUBLING_LIMIT ? 2 * wager : RISK_PEAK;

    /// <summary>The part of the stake that stays in play after a divide.</summary>
    public virtual int getDivideLeftoverForRisk(int wager)
    {
        // Up to 10 nothing stays, and 11 to 19 keep 10. From 20 on, the stake is rounded down to a
        // multiple of 20 and halved: 50 gives (50 - 10) / 2 = 20, so 30 is collected. The leftover
        // is therefore a multiple of 10.
        if (wager <= MIN_VAL_FOR_DIVIDE)
        {
            return 0;
        }
        if (wager < 2 * MIN_VAL_FOR_DIVIDE)
        {
            return MIN_VAL_FOR_DIVIDE;
        }
        return (wager - wager % 20) / 2;
    }

    /// <summary>The last six cards; right after a guess, the six before the newest, which the screen turns over itself.</summary>
    public List<Card> getVisibleDrawnCards()
    {
        List<Card> cards = gameState.getDrawnCards() ?? new List<Card>();
        // With 8 cards after a guess, end is 7 and start is 1, so the second to seventh show.
        // After a divide no card is new, so end is 8 and the third to eighth show. Six or fewer
        // are all shown.
        int end = cards.Count > VISIBLE_CARDS && !ThisRoundDivide ? cards.Count - 1 : cards.Count;
        int start = Math.Max(0, end - VISIBLE_CARDS);
        // GetRange copies, so results already handed out keep their cards when the state's list
        // grows.
        return cards.GetRange(start, end - start);
    }

    public void initial(int wager)
    {
        nextWagerStep = wager;
        nextWinSum = getNextWinSum(wager);
        cardDeck = new RngStoringCardDeck(Card.CardRank.TWO, 0, randomGenerator);
        // This list becomes the state's card history, to which playStep adds each guessed card.
        gameState.setDrawnCards(cardDeck.drawCards(VISIBLE_CARDS));
        // A result left from an earlier gamble would still be read by Finished and Peak.
        result = null;
    }

    private BlackRedResult playStep(Dictionary<string, object> parameters)
    {
        if (Finished)
        {
            throw new Exception("Can not play, game is finished");
        }
        int wager = nextWagerStep;
        int winSum = getNextWinSum(wager);
        bool won;
        bool peakStep = false;
        int stepWin;
        Card? card = null;
        if (ThisRoundDivide)
        {
            int leftover = getDivideLeftoverForRisk(wager);
            // From a stake of 50, 30 is collected and 20 stays in play for a next win of 40. The
            // step counts as won, with the collected part as its win, and has no card.
            collectedSumAfterLastDivide = wager - leftover;
            nextWagerStep = leftover;
            nextWinSum = getNextWinSum(leftover);
            stepWin = wager - leftover;
            won = true;
        }
        else
        {
            if (!parameters.TryGetValue(nameof(Parameter.CARD_COLOR), out object? colorValue))
            {
                throw new ArgumentException("Missing parameter: " + nameof(Parameter.CARD_COLOR));
            }
            // A number is cast without a check against the enum, so the colour test below is what
            // rejects other values.
            Card.Color betColor = colorValue is Card.Color color ? color : (Card.Color)Convert.ToInt32(colorValue, CultureInfo.InvariantCulture);
            // The number alone settles the outcome, before any card is drawn. The threshold is
            // stake * 10000 / win: 100 for 200 gives 5000, 3500 for 14000 gives 2500, and 5000 for
            // 14000 gives 3571 with the fraction cut off.
            won = randomGenerator.nextInt(10000) < winThreshold(wager, winSum);
            if (betColor != Card.Color.RED && betColor != Card.Color.BLACK)
            {
                throw new Exception("Error in BlackRedRisk: no betColor defined!");
            }
            Card.Color otherColor = betColor == Card.Color.RED ? Card.Color.BLACK : Card.Color.RED;
            // The card only shows the outcome already decided, so the cards left in the deck have
            // no influence on the chance.
            card = cardDeck!.drawCard(won ? betColor : otherColor);
            if (won)
            {
                nextWinSum = getNextWinSum(winSum);
                // A win of 200 becomes the next stake, but 14000 does not, since it can be gambled
                // no further; Finished then ends the gamble through the win of this step.
                if (winSum < RISK_PEAK)
                {
                    nextWagerStep = winSum;
                }
                stepWin = winSum;
                peakStep = winSum == RISK_PEAK;
            }
            else
            {
                nextWagerStep = 0;
                nextWinSum = 0;
                stepWin = 0;
            }
            // Has to be added last in the list and before the visible cards are taken below,
            // because getVisibleDrawnCards treats the last card as the newest and holds it back.
            gameState.getDrawnCards()!.Add(card);
            gameState.LastDrawnCard = card;
        }
        LOG.info("currWagerStep={0}, currWinSum={1}, nextWagerStep={2}, nextWinSum={3}",
            wager, stepWin, nextWagerStep, nextWinSum);
        gameState.LastGameWon = won;
        gameState.LastWager = wager;
        result = new BlackRedResult(getVisibleDrawnCards(), gameState.InitialWager, nextWagerStep, nextWinSum, RISK_PEAK,
            card, peakStep, stepWin, wager, won);
        return result;
    }

    // Whole ten-thousandths of the fair chance stake / next win sum; 64-bit so restored stakes cannot overflow.
    private static int winThreshold(int wager, int winSum) => winSum == 0 ? 0 : (int)(wager * 10000L / winSum);
}
