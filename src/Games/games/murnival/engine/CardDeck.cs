/*
 * Moves cards between three lists: the stack, the cards in play and the discard pile. Drawing
 * takes from the stack into play, discarding takes from play to the pile, and an empty stack is
 * refilled from the pile. Any refill ends in a shuffle.
 */
namespace murnival;

/// <summary>A deck with one stack; the top of the stack is its last card.</summary>
public sealed class CardDeck
{
    private List<Card> cardStack = [];
    private readonly List<Card> discardPile = [];
    private readonly List<Card> inGameCards = [];

    private CardDeck()
    {
    }

    public static CardDeck Build52CardDeck()
    {
        var deck = new CardDeck();
        deck.cardStack.AddRange(Card.FullSet());
        deck.Shuffle();
        return deck;
    }

    public void Shuffle() => cardStack = CardShuffle.Shuffled(cardStack, new Random());

    public Card Draw()
    {
        if (cardStack.Count == 0)
        {
            MixDiscardIntoStack();
        }

        if (cardStack.Count == 0)
        {
            // Reached only when the pile was empty too, so the refill added nothing.
            throw new InvalidOperationException(CardShuffle.OutOfCards);
        }

        Card card = cardStack[^1];
        cardStack.RemoveAt(cardStack.Count - 1);
        inGameCards.Add(card);
        return card;
    }

    /// <summary>
    /// ToArray runs the draws at once, so the first card drawn becomes the hand's oldest.
    /// </summary>
    public Hand GenerateHand(int handCardCount) => new(Enumerable.Range(0, handCardCount).Select(_ => Draw()).ToArray());

    public void Discard(Card[] cards)
    {
        foreach (Card card in cards)
        {
            inGameCards.Remove(card);
        }

        discardPile.AddRange(cards);
    }

    public void MixDiscardIntoStack()
    {
        cardStack.AddRange(discardPile);
        discardPile.Clear();
        Shuffle();
    }

    /// <summary>
    /// Unlike MixDiscardIntoStack, this also takes back cards in play, though a Hand drawn earlier
    /// still lists them.
    /// </summary>
    public void Reset()
    {
        cardStack.AddRange(discardPile);
        cardStack.AddRange(inGameCards);
        discardPile.Clear();
        inGameCards.Clear();
        Shuffle();
    }

    /// <summary>
    /// Hands out the live list; a shuffle replaces it, so a kept reference goes stale.
    /// </summary>
    public List<Card> CardStack => cardStack;

    public override string ToString() => $"[CardDeck (size={cardStack.Count}): Cards:[{string.Join(", ", cardStack)}]]";
}
