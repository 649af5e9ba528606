/*
 * Checks on the playing-card types, run without an engine scene. The tests build cards, hands and
 * decks directly, then read their contents through properties and, for the two-colour deck,
 * through its text form. Cards compare by suit and rank, and the deck tests rely on this: counting
 * distinct cards shows whether a card was dealt twice or lost. The deck tests follow one path,
 * from drawing to discarding to drawing again or resetting, and check what returns to the stack at
 * each stage.
 */
using murnival;
using SlotKiosk.Games.Tests.Murnival.EngineScene;

namespace SlotKiosk.Games.Tests.Murnival;

/// <summary>The cards, hands and decks behind the black/red gamble.</summary>
public class MurnivalCardTests
{
    [Theory]
    [InlineData(Card.CSuit.DIAMONDS, Card.CColor.RED)]
    [InlineData(Card.CSuit.HEARTS, Card.CColor.RED)]
    [InlineData(Card.CSuit.SPADES, Card.CColor.BLACK)]
    [InlineData(Card.CSuit.CLUBS, Card.CColor.BLACK)]
    [InlineData(Card.CSuit.JOKER, Card.CColor.JOKER)]
    public void ACardsColourFollowsItsSuit(Card.CSuit suit, Card.CColor colour) =>
        Assert.Equal(colour, new Card(suit, Card.CRank.TEN).Color);

    [Fact]
    public void CardsAreEqualBySuitAndRank()
    {
        var ace = new Card(Card.CSuit.SPADES, Card.CRank.ACE);

        Assert.Equal(new Card(Card.CSuit.SPADES, Card.CRank.ACE), ace);
        Assert.Equal(new Card(Card.CSuit.SPADES, Card.CRank.ACE).GetHashCode(), ace.GetHashCode());
        // In C# ^ is exclusive or, not a power, so the expected hash is 14 (0010 and 1100 give
        // 1110).
        Assert.Equal(2 ^ 12, ace.GetHashCode());
        Assert.NotEqual(new Card(Card.CSuit.CLUBS, Card.CRank.ACE), ace);
        Assert.NotEqual(new Card(Card.CSuit.SPADES, Card.CRank.KING), ace);
        Assert.Equal("[Card: ACE of SPADES]", ace.ToString());
    }

    [Fact]
    public void AHandShowsTheNewestCardLastAndGivesUpTheOldest()
    {
        // The casts turn 0 to 5 into six successive ranks. Rank 1 is THREE, as the text check
        // below shows.
        Card[] cards = Enumerable.Range(0, 6).Select(r => new Card(Card.CSuit.HEARTS, (Card.CRank)r)).ToArray();
        var hand = new Hand(cards);
        var king = new Card(Card.CSuit.CLUBS, Card.CRank.KING);

        Card oldest = hand.AddTailAndRemoveHead(king);

        Assert.Equal(cards[0], oldest);
        Assert.Equal(6, hand.CardCount);
        Assert.Equal(king, hand.Cards[^1]);
        Assert.Equal(cards[1], hand.Cards[0]);
        // The count goes from 6 to 7 because AddCards drops nothing. The returned card joins at
        // the tail, so the text still starts with cards[1].
        hand.AddCards([oldest]);
        Assert.StartsWith("[Hand (cardCount=7): Cards:[[Card: THREE of HEARTS], [Card: FOUR of HEARTS]", hand.ToString());
    }

    [Fact]
    public void TheBlackRedDeckKeepsBothColoursApartAndRefillsAColourFromItsDiscards()
    {
        BlackRedCardDeck deck = BlackRedCardDeck.Build52CardDeck();
        Assert.StartsWith("[BlackRedCardDeck (size=26/26): RedCards:[", deck.ToString());
        // A fixed seed makes whatever the deck draws through its generator repeat from run to run.
        deck.random = new Random(3);

        // Taking 26 cards empties the red stack while nothing has been discarded, so the next red
        // draw has no source and throws.
        var red = Enumerable.Range(0, 26).Select(_ => deck.Draw(Card.CColor.RED)).ToList();
        Assert.All(red, c => Assert.Equal(Card.CColor.RED, c.Color));
        Assert.Equal(26, red.Distinct().Count());
        Assert.Equal(CardShuffle.OutOfCards, Assert.Throws<InvalidOperationException>(() => deck.Draw(Card.CColor.RED)).Message);

        // The joker belongs to neither colour. Two red cards come back and one is drawn, which
        // leaves 1/26; the joker is counted on neither side.
        deck.Discard([red[4], red[9], new Card(Card.CSuit.JOKER, Card.CRank.JOKER)]);
        Card again = deck.Draw(Card.CColor.RED);

        Assert.Contains(again, new[] { red[4], red[9] });
        Assert.StartsWith("[BlackRedCardDeck (size=1/26)", deck.ToString());
        // Reset restores the full 26 reds although most of them were drawn and never discarded.
        deck.Reset();
        Assert.StartsWith("[BlackRedCardDeck (size=26/26)", deck.ToString());
    }

    [Theory]
    [InlineData(Card.CColor.RED, Card.CColor.BLACK)]
    [InlineData(Card.CColor.BLACK, Card.CColor.RED)]
    public void AColourRefillsOnlyFromItsOwnDiscards(Card.CColor drawn, Card.CColor other)
    {
        BlackRedCardDeck deck = BlackRedCardDeck.Build52CardDeck();
        var cards = Enumerable.Range(0, 26).Select(_ => deck.Draw(drawn)).ToList();
        Card otherCard = deck.Draw(other);

        // One discard of each colour: the emptied colour can give back cards[0] and then throws,
        // while the other still holds 25 cards plus its own discard, 26 in total.
        deck.Discard([cards[0], otherCard]);

        Assert.Equal(cards[0], deck.Draw(drawn));
        Assert.Throws<InvalidOperationException>(() => deck.Draw(drawn));
        Assert.Equal(26, Enumerable.Range(0, 26).Select(_ => deck.Draw(other)).Distinct().Count());
    }

    [Fact]
    public void AResetDeckHoldsEachCardOnce()
    {
        BlackRedCardDeck deck = BlackRedCardDeck.Build52CardDeck();
        Hand hand = deck.GenerateHand(10);
        deck.Discard(hand.Cards.Take(4).ToArray());

        Assert.StartsWith("[BlackRedCardDeck (size=", deck.ToString());
        deck.MixDiscardIntoStack();
        // How the ten cards split between the colours is left open, so just the sum is checked: 42
        // left in the stacks plus 4 discards make 46.
        Assert.Equal(52 - 10 + 4, DeckSizes(deck).Sum());

        // The second reset starts from a full deck, where adding cards instead of replacing them
        // would show as duplicates.
        deck.Reset();
        deck.Reset();

        Assert.StartsWith("[BlackRedCardDeck (size=26/26)", deck.ToString());
        var all = Enumerable.Range(0, 26).SelectMany(_ => new[] { deck.Draw(Card.CColor.RED), deck.Draw(Card.CColor.BLACK) }).ToList();
        Assert.Equal(52, all.Distinct().Count());
        CardDeck general = CardDeck.Build52CardDeck();
        Hand dealt = general.GenerateHand(10);
        general.Discard(dealt.Cards.Take(4).ToArray());
        general.Reset();
        general.Reset();
        // Both counts are needed: 52 distinct cards alone would also pass with extra copies in the
        // stack.
        Assert.Equal(52, general.CardStack.Distinct().Count());
        Assert.Equal(52, general.CardStack.Count);
    }

    /// <summary>The red and black stack sizes as the deck's text form gives them.</summary>
    private static int[] DeckSizes(BlackRedCardDeck deck)
    {
        string text = deck.ToString();
        // The 5 skips the length of "size=". The slice ends at the first closing parenthesis, so
        // "(size=26/26)" gives 26 and 26.
        int start = text.IndexOf("size=", StringComparison.Ordinal) + 5;
        return text[start..text.IndexOf(')')].Split('/').Select(int.Parse).ToArray();
    }

    [Fact]
    public void TheBlackRedDeckDrawsAColourByItsGenerator()
    {
        BlackRedCardDeck deck = BlackRedCardDeck.Build52CardDeck();
        // The scripted values choose the colours: 1 gives black and 0 gives red.
        deck.random = new ScriptedRandom(1, 0, 1);

        Assert.Equal([Card.CColor.BLACK, Card.CColor.RED, Card.CColor.BLACK],
            Enumerable.Range(0, 3).Select(_ => deck.Draw().Color));
    }

    [Fact]
    public void TheGeneralDeckDealsAll52CardsAndReshufflesItsDiscards()
    {
        CardDeck deck = CardDeck.Build52CardDeck();
        Assert.Equal(52, deck.CardStack.Count);
        Assert.Equal(52, deck.CardStack.Distinct().Count());
        Assert.DoesNotContain(deck.CardStack, c => c.Color == Card.CColor.JOKER);

        Hand hand = deck.GenerateHand(52);
        Assert.Equal(CardShuffle.OutOfCards, Assert.Throws<InvalidOperationException>(deck.Draw).Message);
        // With the stack empty, this single discard is the one card a reshuffle can return, so the
        // next draw is certain without a seed.
        deck.Discard([hand.Cards[0]]);
        Assert.Equal(hand.Cards[0], deck.Draw());

        deck.Reset();
        Assert.Equal(52, deck.CardStack.Count);
        Assert.StartsWith("[CardDeck (size=52): Cards:[[Card: ", deck.ToString());
    }
}
