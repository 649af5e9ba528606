/*
 * Draws by random position from a fixed card list and notes each position handed out, instead of
 * removing the card. drawCard gets a candidate from nextPosition, tries again if it is already
 * used, and otherwise passes it to record, which also counts the reds. The colour ranges in
 * nextPosition depend on the card order that buildCards makes. The used positions and
 * redCardsDrawn belong together, so reset and Clone treat both.
 */
namespace zyq.server.gamingbase.model.card;

/// <summary>
/// A deck whose cards never move: it records the positions it hands out, so that a deck can be rebuilt
/// from nothing but the cards drawn so far. Red cards come first, then black, then jokers.
/// </summary>
public class RngStoringCardDeck : CardDeck
{
    private const int MAX_ATTEMPTS = 2000;

    private readonly List<Card> deckCards;
    private readonly List<int> usedRandomValues;
    private readonly ZyqRandom randomGenerator;
    private readonly Card.CardRank lowestRank;
    private readonly int halfDeckSize;
    private readonly int numberOfJokers;
    private int redCardsDrawn;

    public RngStoringCardDeck(Card.CardRank lowestRank, int numberOfJokers, ZyqRandom randomGenerator)
    {
        this.lowestRank = lowestRank;
        this.numberOfJokers = numberOfJokers;
        this.randomGenerator = randomGenerator;
        // Each colour has two suits of 13 minus lowestRank cards: from SEVEN (5) that is 2 * 8 =
        // 16, with red at positions 0 to 15, black at 16 to 31 and jokers from 32.
        halfDeckSize = 2 * (13 - (int)lowestRank);
        deckCards = buildCards(lowestRank, numberOfJokers);
        usedRandomValues = new List<int>();
    }

    /// <summary>Every card from the lowest rank up to ACE, suit by suit, then the jokers.</summary>
    internal static List<Card> buildCards(Card.CardRank lowestRank, int numberOfJokers)
    {
        var cards = new List<Card>();
        // The two red suits have to come before the two black ones, since nextPosition picks a
        // colour purely by its half of the list.
        foreach (Card.CardSuit suit in new[] { Card.CardSuit.DIAMOND, Card.CardSuit.HEART, Card.CardSuit.SPADES, Card.CardSuit.CLUB })
        {
            for (var rank = lowestRank; rank <= Card.CardRank.ACE; rank++)
            {
                cards.Add(new Card(rank, suit));
            }
        }
        for (int i = 0; i < numberOfJokers; i++)
        {
            cards.Add(new Card(Card.CardRank.JOKER, Card.CardSuit.JOKER));
        }
        return cards;
    }

    public List<Card> drawCards(int amount)
    {
        if (amount < 1)
        {
            throw new ArgumentException("You must draw at least one card!");
        }
        var cards = new List<Card>(amount);
        for (int i = 0; i < amount; i++)
        {
            // When the deck runs out midway the exception passes through, and the cards drawn up
            // to then stay recorded as used.
            cards.Add(drawCard());
        }
        return cards;
    }

    public void remove(List<Card> cards)
    {
        foreach (Card card in cards)
        {
            remove(card);
        }
    }

    public virtual int RemainingDeckSize => deckCards.Count - usedRandomValues.Count;

    public virtual void reset()
    {
        usedRandomValues.Clear();
        redCardsDrawn = 0;
    }

    public virtual void remove(Card card)
    {
        // Searches by rank and suit, so an equal card object from elsewhere marks this deck's own;
        // a card below the lowest rank gives -1 and is ignored.
        int position = deckCards.IndexOf(card);
        if (position >= 0)
        {
            record(position);
        }
    }

    public virtual Card drawCard() => drawCard(Card.Color.ANY);

    public virtual Card drawCard(Card.Color color)
    {
        // Used positions are not taken out of the random range, so hits get rarer as the deck
        // empties: with 1 of 32 cards left, an even generator finds it in about one of 32 tries.
        // The limit ends the loop if the generator keeps returning used positions.
        for (int attempt = 0; attempt < MAX_ATTEMPTS; attempt++)
        {
            int position = nextPosition(color);
            if (!usedRandomValues.Contains(position))
            {
                record(position);
                return deckCards[position];
            }
        }
        throw new Exception("Error in CardDeck.drawCard(). Infinite loop! Maybe random generator is broken.");
    }

    public virtual CardDeck Clone()
    {
        // The copy builds new card objects in the same layout, so the copied positions mean the
        // same cards; the generator is shared, so draws from either deck advance it.
        var copy = new RngStoringCardDeck(lowestRank, numberOfJokers, randomGenerator);
        copy.usedRandomValues.AddRange(usedRandomValues);
        copy.redCardsDrawn = redCardsDrawn;
        return copy;
    }

    private int nextPosition(Card.Color color)
    {
        int used = usedRandomValues.Count;
        switch (color)
        {
            case Card.Color.RED:
                // Checked before drawing, because with all red positions used the retry loop could
                // only run through its attempts in vain.
                if (redCardsDrawn >= halfDeckSize)
                {
                    throw new NoCardsLeftException("no red cards left!");
                }
                return randomGenerator.nextInt(halfDeckSize);
            case Card.Color.BLACK:
                if (used - redCardsDrawn >= halfDeckSize)
                {
                    throw new NoCardsLeftException("no black cards left!");
                }
                // Shifts the number into the black half: with 16 cards per colour, 3 becomes
                // position 19.
                return halfDeckSize + randomGenerator.nextInt(halfDeckSize);
            // Covers ANY as well as UNDEFINED, and is the only case that can reach the jokers
            // behind the black half.
            default:
                if (used >= deckCards.Count)
                {
                    throw new NoCardsLeftException("no cards left!");
                }
                return randomGenerator.nextInt(deckCards.Count);
        }
    }

    private void record(int position)
    {
        usedRandomValues.Add(position);
        if (deckCards[position].getColor() == Card.Color.RED)
        {
            redCardsDrawn++;
        }
    }
}
