/*
 * Keeps cards in two lists: deckCards, whose end is the top, and drawnCards. Draws and removals
 * both go through take, which moves a card from the first to the second, so reset can put them all
 * back. Randomness is used only when shuffling; after that the order decides each draw.
 */
namespace zyq.server.gamingbase.model.card;

/// <summary>A shuffled stack of cards drawn from the top (the end of the list).</summary>
public class StackBasedCardDeck : CardDeck
{
    private readonly List<Card> deckCards;
    private readonly List<Card> drawnCards;
    private readonly ZyqRandom randomGenerator;
    private readonly Card.CardRank lowestCardRank;
    private readonly int numberOfJokers;

    public StackBasedCardDeck(Card.CardRank lowestCardRank, int numberOfJokers, ZyqRandom randomGenerator)
        : this(lowestCardRank, numberOfJokers, randomGenerator, true)
    {
    }

    /// <summary>
    /// With buildCards false both lists start empty and nothing is shuffled; Clone needs this to
    /// fill them itself without using up a random number.
    /// </summary>
    public StackBasedCardDeck(Card.CardRank lowestCardRank, int numberOfJokers, ZyqRandom randomGenerator,
        bool buildCards)
    {
        this.lowestCardRank = lowestCardRank;
        this.numberOfJokers = numberOfJokers;
        this.randomGenerator = randomGenerator;
        drawnCards = new List<Card>();
        if (buildCards)
        {
            deckCards = RngStoringCardDeck.buildCards(lowestCardRank, numberOfJokers);
            shuffle();
        }
        else
        {
            deckCards = new List<Card>();
        }
    }

    public virtual Card drawCard()
    {
        if (deckCards.Count == 0)
        {
            throw new NoCardsLeftException("There are no cards left in this deck!");
        }
        // Taking the last element spares RemoveAt from shifting the others.
        return take(deckCards.Count - 1);
    }

    public virtual Card drawCard(Card.Color color)
    {
        // Has to be handled before the search, where ANY would match only jokers, as that is the
        // colour they carry.
        if (color == Card.Color.ANY)
        {
            return drawCard();
        }
        // Searches from the top down, so the uppermost card of the colour is drawn and the rest
        // keep their order.
        for (int i = deckCards.Count - 1; i >= 0; i--)
        {
            if (deckCards[i].getColor() == color)
            {
                return take(i);
            }
        }
        throw new NoCardsLeftException("There are no " + color + " cards left in this deck!");
    }

    public virtual List<Card> drawCards(int amount)
    {
        // Zero is allowed here and gives an empty list, whereas RngStoringCardDeck demands at
        // least one.
        if (amount < 0)
        {
            throw new ArgumentException("You must not draw a negative number of cards!");
        }
        var cards = new List<Card>(amount);
        for (int i = 0; i < amount; i++)
        {
            cards.Add(drawCard());
        }
        return cards;
    }

    public virtual void remove(List<Card> cards)
    {
        foreach (Card card in cards)
        {
            remove(card);
        }
    }

    public virtual void remove(Card card) => take(deckCards.IndexOf(card));

    public virtual void reset()
    {
        // The drawn cards must be back in the deck before their list is cleared, and the shuffle
        // comes last so that it covers them too.
        deckCards.AddRange(drawnCards);
        drawnCards.Clear();
        shuffle();
    }

    public virtual CardDeck Clone()
    {
        var copy = new StackBasedCardDeck(lowestCardRank, numberOfJokers, randomGenerator, false);
        foreach (Card card in deckCards)
        {
            // Adds new cards in the same order, so the copy would draw the same sequence next;
            // Selected and WinCard are not carried over.
            copy.deckCards.Add(new Card(card.Rank, card.Suit));
        }
        foreach (Card card in drawnCards)
        {
            copy.drawnCards.Add(new Card(card.Rank, card.Suit));
        }
        return copy;
    }

    public virtual int RemainingDeckSize => deckCards.Count;

    private Card take(int index)
    {
        Card card = deckCards[index];
        deckCards.RemoveAt(index);
        drawnCards.Add(card);
        return card;
    }

    /// <summary>
    /// Takes one number from the game's generator as a seed, and System.Random makes the swaps, so
    /// that number and the order before the shuffle determine the result.
    /// </summary>
    private void shuffle() => Util.Shuffle(deckCards, new System.Random(randomGenerator.nextInt(2147483647)));
}
