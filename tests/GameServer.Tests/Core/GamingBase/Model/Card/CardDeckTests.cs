/*
 * Tests two kinds of card deck and the shuffle helper. RngStoringCardDeck asks its generator for a
 * card position at each draw and remembers the used ones, whereas StackBasedCardDeck deals from
 * the top of an order fixed beforehand. Scripted generators are used where a test names the cards
 * it expects, and seeded ones where it checks counts, colours or the absence of repeats. Both
 * decks count down RemainingDeckSize and report an exhausted colour or deck with
 * NoCardsLeftException, each in its own wording.
 */
using zyq.server.gamingbase.model.card;
using zyq.server.gamingbase.utils;

namespace SlotKiosk.GameServer.Tests.Risk;

public class CardDeckTests
{
    /// <summary>
    /// The same seed yields the same sequence, so a test repeats exactly. init has to run before
    /// the generator is handed to a deck.
    /// </summary>
    private static CongruentialRandom Seeded(long seed)
    {
        var random = new CongruentialRandom();
        random.init(seed);
        return random;
    }

    [Fact]
    public void FullDeckHoldsFiftyTwoCardsInSuitThenRankOrder()
    {
        // A position is thirteen times the suit's place plus the rank's place, with suits in the
        // order diamond, heart, spades, club. Position 38 is 2 * 13 + 12, the ace of spades, and
        // 51 is 3 * 13 + 12, the ace of clubs.
        var deck = new RngStoringCardDeck(Card.CardRank.TWO, 0, new MockRandomGenerator(new[] { 0, 12, 13, 38, 51 }));
        Assert.Equal(52, deck.RemainingDeckSize);

        var cards = deck.drawCards(5);

        Assert.Equal(new[]
        {
            new Card(Card.CardRank.TWO, Card.CardSuit.DIAMOND), new Card(Card.CardRank.ACE, Card.CardSuit.DIAMOND),
            new Card(Card.CardRank.TWO, Card.CardSuit.HEART), new Card(Card.CardRank.ACE, Card.CardSuit.SPADES),
            new Card(Card.CardRank.ACE, Card.CardSuit.CLUB),
        }, cards);
        Assert.Equal(47, deck.RemainingDeckSize);
    }

    [Fact]
    public void ColourRunsOutWhileTheOtherStillDraws()
    {
        var deck = new RngStoringCardDeck(Card.CardRank.TWO, 0, Seeded(11));
        // Half of the 52 cards are red, so 26 draws use up that colour and leave the black cards
        // untouched.
        for (int i = 0; i < 26; i++)
        {
            Assert.Equal(Card.Color.RED, deck.drawCard(Card.Color.RED).getColor());
        }

        var failure = Assert.Throws<NoCardsLeftException>(() => deck.drawCard(Card.Color.RED));

        Assert.Equal("no red cards left!", failure.Message);
        Assert.Equal(Card.Color.BLACK, deck.drawCard(Card.Color.BLACK).getColor());
        deck.reset();
        Assert.Equal(Card.Color.RED, deck.drawCard(Card.Color.RED).getColor());
        // reset brought back all 52 cards, including the black one drawn before it; one red has
        // been drawn since.
        Assert.Equal(51, deck.RemainingDeckSize);
    }

    [Fact]
    public void EveryCardOfAColourIsDrawnOnceBeforeItRunsOut()
    {
        var deck = new RngStoringCardDeck(Card.CardRank.TWO, 0, Seeded(5));

        // ToList performs the draws at once and only once. A lazy sequence would draw again each
        // time it was enumerated.
        var blacks = Enumerable.Range(0, 26).Select(_ => deck.drawCard(Card.Color.BLACK)).ToList();

        Assert.Equal(26, blacks.Distinct().Count());
        Assert.Equal("no black cards left!", Assert.Throws<NoCardsLeftException>(() => deck.drawCard(Card.Color.BLACK)).Message);
        // Takes the 26 red cards that are left, so the next failure concerns the whole deck and
        // carries the message without a colour.
        deck.drawCards(26);
        Assert.Equal("no cards left!", Assert.Throws<NoCardsLeftException>(() => deck.drawCard()).Message);
    }

    [Fact]
    public void ShortDeckFromTen()
    {
        // Ten to ace makes five ranks in four suits, 20 cards. Each suit now spans five positions,
        // so 0 to 4 are diamonds and 5 to 9 are hearts.
        var deck = new RngStoringCardDeck(Card.CardRank.TEN, 0, new MockRandomGenerator(Enumerable.Range(0, 10).ToArray()));
        Assert.Equal(20, deck.RemainingDeckSize);

        var reds = Enumerable.Range(0, 10).Select(_ => deck.drawCard(Card.Color.RED)).ToList();

        Assert.Equal(Card.CardRank.TEN, reds[0].Rank);
        Assert.Equal(Card.CardSuit.DIAMOND, reds[4].Suit);
        Assert.Equal(Card.CardRank.ACE, reds[4].Rank);
        Assert.Equal(new Card(Card.CardRank.TEN, Card.CardSuit.HEART), reds[5]);
        Assert.Equal(new Card(Card.CardRank.ACE, Card.CardSuit.HEART), reds[9]);
        Assert.Throws<NoCardsLeftException>(() => deck.drawCard(Card.Color.RED));
    }

    [Fact]
    public void RemovedCardsCountAsDrawn()
    {
        var deck = new RngStoringCardDeck(Card.CardRank.TWO, 0, Seeded(3));
        // Three of these cards are red and three black. That leaves 52 - 6 = 46 cards, of which 26
        // - 3 = 23 are red, the number drawn in the loop below.
        var cards = new List<Card>
        {
            new(Card.CardRank.TWO, Card.CardSuit.DIAMOND), new(Card.CardRank.KING, Card.CardSuit.HEART),
            new(Card.CardRank.ACE, Card.CardSuit.HEART), new(Card.CardRank.TWO, Card.CardSuit.SPADES),
            new(Card.CardRank.FIVE, Card.CardSuit.CLUB), new(Card.CardRank.JACK, Card.CardSuit.CLUB),
        };

        deck.remove(cards);

        Assert.Equal(46, deck.RemainingDeckSize);
        for (int i = 0; i < 23; i++)
        {
            Assert.DoesNotContain(deck.drawCard(Card.Color.RED), cards);
        }
        Assert.Throws<NoCardsLeftException>(() => deck.drawCard(Card.Color.RED));
    }

    [Fact]
    public void GeneratorStuckOnUsedPositionsIsReportedAfterTwoThousandAttempts()
    {
        // This generator keeps returning 0, so the first draw takes position 0 and every later
        // attempt lands on the same used card.
        var random = new CountingRandom(0);
        var deck = new RngStoringCardDeck(Card.CardRank.TWO, 0, random);
        Assert.Equal(new Card(Card.CardRank.TWO, Card.CardSuit.DIAMOND), deck.drawCard(Card.Color.RED));

        // Throws demands the exact type, so this is a plain Exception and not
        // NoCardsLeftException: red cards remain, but the generator never reaches them.
        var failure = Assert.Throws<Exception>(() => deck.drawCard(Card.Color.RED));

        Assert.Equal("Error in CardDeck.drawCard(). Infinite loop! Maybe random generator is broken.", failure.Message);
        // One draw for the first card and 2000 failed attempts. The failure takes no card, hence
        // 51 are left.
        Assert.Equal(1 + 2000, random.Draws);
        Assert.Equal(51, deck.RemainingDeckSize);
    }

    /// <summary>
    /// This deck treats a request for zero cards as an error and stays full; the stack deck answers
    /// the same request with an empty list.
    /// </summary>
    [Fact]
    public void DrawingNoCardsIsRefused()
    {
        var deck = new RngStoringCardDeck(Card.CardRank.TWO, 0, Seeded(1));

        Assert.Equal("You must draw at least one card!", Assert.Throws<ArgumentException>(() => deck.drawCards(0)).Message);
        Assert.Equal(52, deck.RemainingDeckSize);
    }

    [Fact]
    public void CloneKeepsTheRecordedPositions()
    {
        var deck = new RngStoringCardDeck(Card.CardRank.TWO, 0, Seeded(9));
        // Leaves a single red card, so one draw from the copy shows whether it knows the positions
        // already used.
        for (int i = 0; i < 25; i++)
        {
            deck.drawCard(Card.Color.RED);
        }

        var copy = deck.Clone();
        copy.drawCard(Card.Color.RED);

        Assert.Throws<NoCardsLeftException>(() => copy.drawCard(Card.Color.RED));
        // 52 - 25 = 27: the draw from the copy does not reach the original deck.
        Assert.Equal(27, deck.RemainingDeckSize);
    }

    [Fact]
    public void JokersFollowTheOtherCards()
    {
        // With two jokers the deck has 54 cards, and the jokers take the positions after the 52
        // ordinary ones.
        var deck = new RngStoringCardDeck(Card.CardRank.TWO, 2, new MockRandomGenerator(new[] { 52, 53 }));

        var jokers = deck.drawCards(2);

        Assert.All(jokers, joker => Assert.Equal(Card.Color.ANY, joker.getColor()));
        Assert.Equal(52, deck.RemainingDeckSize);
    }

    [Fact]
    public void StackDeckDrawsTheNearestCardOfAColourFromTheTop()
    {
        var deck = new StackBasedCardDeck(Card.CardRank.TWO, 0, Seeded(17));
        // The clone has the same card order, so emptying it reveals that order without touching
        // the deck under test.
        var fromTheTop = ((StackBasedCardDeck)deck.Clone()).drawCards(52);
        Card firstRed = fromTheTop.First(card => card.getColor() == Card.Color.RED);

        Assert.Equal(firstRed, deck.drawCard(Card.Color.RED));
        // Drawing by colour lifts one card out and leaves the others in order. The next card is
        // therefore the top one, or the second if the top card was the red one just taken.
        Assert.Equal(fromTheTop.First(card => !card.Equals(firstRed)), deck.drawCard());
        Assert.Equal(50, deck.RemainingDeckSize);
    }

    [Fact]
    public void StackDeckRunsOutAndComesBackOnReset()
    {
        // Queen, king and ace in four suits make 12 cards, six of them red.
        var deck = new StackBasedCardDeck(Card.CardRank.QUEEN, 0, Seeded(2));
        var reds = new[] { deck.drawCard(Card.Color.RED), deck.drawCard(Card.Color.RED), deck.drawCard(Card.Color.RED), deck.drawCard(Card.Color.RED), deck.drawCard(Card.Color.RED), deck.drawCard(Card.Color.RED) };

        Assert.Equal(6, reds.Distinct().Count());
        Assert.Equal("There are no RED cards left in this deck!",
            Assert.Throws<NoCardsLeftException>(() => deck.drawCard(Card.Color.RED)).Message);
        // The six black cards are all that is left, so this empties the deck.
        deck.drawCards(6);
        Assert.Equal("There are no cards left in this deck!", Assert.Throws<NoCardsLeftException>(() => deck.drawCard()).Message);
        Assert.Empty(deck.drawCards(0));

        deck.reset();

        Assert.Equal(12, deck.RemainingDeckSize);
        Assert.Equal(12, deck.drawCards(12).Distinct().Count());
    }

    [Fact]
    public void StackDeckRemovesOnlyCardsItHolds()
    {
        var deck = new StackBasedCardDeck(Card.CardRank.TWO, 0, Seeded(4));
        var card = new Card(Card.CardRank.SEVEN, Card.CardSuit.CLUB);

        deck.remove(card);

        Assert.Equal(51, deck.RemainingDeckSize);
        // Removing a card the deck no longer holds is an error, not a silent no-op.
        Assert.Throws<ArgumentOutOfRangeException>(() => deck.remove(card));
    }

    [Fact]
    public void ShuffleKeepsEveryElement()
    {
        var list = Enumerable.Range(0, 40).ToList();

        // The fixed seed makes the result repeatable; with a random one the inequality below could
        // in principle fail by chance.
        Util.Shuffle(list, new System.Random(7));

        // Sorting must give back 0 to 39, which proves that nothing was lost or doubled.
        Assert.Equal(Enumerable.Range(0, 40), list.OrderBy(x => x));
        Assert.NotEqual(Enumerable.Range(0, 40), list);
    }
}
