/*
 * Holds a 52-card deck split by colour, with a stack, a discard pile and an in-game list for each
 * side. Draw moves a card from stack to in-game, Discard moves it on to the pile, and mixing or
 * resetting brings it back to the stack. Build52CardDeck is the way to get a deck, already filled
 * and shuffled.
 */
namespace murnival;

/// <summary>
/// The black/red gamble's deck: red and black cards on stacks of their own, so that a card of a chosen colour can
/// be drawn. Tops are the last cards.
/// </summary>
public sealed class BlackRedCardDeck
{
    private readonly List<Card> blackCardStack = [];
    private readonly List<Card> redCardStack = [];
    private readonly List<Card> blackDiscardPile = [];
    private readonly List<Card> redDiscardPile = [];
    private readonly List<Card> blackInGameCards = [];
    private readonly List<Card> redInGameCards = [];
    /// <summary>
    /// Serves both the shuffles and the colour choice in Draw. Replacing it after the build affects
    /// only later use, as the first shuffle has already run.
    /// </summary>
    public Random random = new();

    private BlackRedCardDeck()
    {
    }

    public static BlackRedCardDeck Build52CardDeck()
    {
        var deck = new BlackRedCardDeck();
        foreach (Card card in Card.FullSet())
        {
            deck.StackOf(card.Color).Add(card);
        }

        deck.Shuffle();
        return deck;
    }

    public void Shuffle()
    {
        Shuffle(Card.CColor.RED);
        Shuffle(Card.CColor.BLACK);
    }

    /// <summary>Puts the cards back into the same stack list.</summary>
    public void Shuffle(Card.CColor cardColor)
    {
        List<Card> stack = StackOf(cardColor);
        List<Card> shuffled = CardShuffle.Shuffled(stack, random);
        // The shuffled cards must be in a list of their own, or this Clear would empty them before
        // they are added back.
        stack.Clear();
        stack.AddRange(shuffled);
    }

    /// <summary>
    /// The colour is picked first at even odds, whatever the stacks hold: with 20 red and 3 black
    /// cards left, black still comes up half the time.
    /// </summary>
    public Card Draw() => Draw(random.Next(0, 2) == 1 ? Card.CColor.BLACK : Card.CColor.RED);

    public Card Draw(Card.CColor cardColor)
    {
        List<Card> stack = StackOf(cardColor);
        if (stack.Count == 0)
        {
            // Discards return only once the stack has run out; if that pile is empty too, the
            // check below throws.
            MixDiscardIntoStack(cardColor);
        }

        if (stack.Count == 0)
        {
            throw new InvalidOperationException(CardShuffle.OutOfCards);
        }

        Card card = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        InGameOf(cardColor).Add(card);
        return card;
    }

    /// <summary>
    /// ToArray makes the draws happen once, here, and in order; a count of 0 gives an empty hand.
    /// </summary>
    public Hand GenerateHand(int handCardCount) => new(Enumerable.Range(0, handCardCount).Select(_ => Draw()).ToArray());

    /// <summary>Jokers belong to neither side and are ignored.</summary>
    public void Discard(Card[] cards)
    {
        foreach (Card card in cards.Where(c => c.Color != Card.CColor.JOKER))
        {
            // Remove finds the card by suit and rank through Card.Equals, so it need not be the
            // same instance.
            InGameOf(card.Color).Remove(card);
            DiscardOf(card.Color).Add(card);
        }
    }

    public void MixDiscardIntoStack(Card.CColor cardColor)
    {
        List<Card> discard = DiscardOf(cardColor);
        StackOf(cardColor).AddRange(discard);
        discard.Clear();
        // Reshuffles both colours, so the order of the other stack changes too.
        Shuffle();
    }

    public void MixDiscardIntoStack()
    {
        MixDiscardIntoStack(Card.CColor.RED);
        MixDiscardIntoStack(Card.CColor.BLACK);
    }

    /// <summary>
    /// Takes back in-game cards as well, so a card still on show in a hand can be drawn again.
    /// </summary>
    public void Reset(Card.CColor cardColor)
    {
        List<Card> stack = StackOf(cardColor);
        stack.AddRange(DiscardOf(cardColor));
        stack.AddRange(InGameOf(cardColor));
        DiscardOf(cardColor).Clear();
        InGameOf(cardColor).Clear();
        Shuffle();
    }

    public void Reset()
    {
        Reset(Card.CColor.BLACK);
        Reset(Card.CColor.RED);
    }

    public override string ToString() =>
        $"[BlackRedCardDeck (size={redCardStack.Count}/{blackCardStack.Count}): RedCards:[{string.Join(", ", redCardStack)}], "
        + $"BlackCards:[{string.Join(", ", blackCardStack)}]]";

    /// <summary>
    /// Anything but RED counts as black, JOKER included, which is why Discard filters jokers out
    /// first.
    /// </summary>
    private List<Card> StackOf(Card.CColor color) => color == Card.CColor.RED ? redCardStack : blackCardStack;

    private List<Card> DiscardOf(Card.CColor color) => color == Card.CColor.RED ? redDiscardPile : blackDiscardPile;

    private List<Card> InGameOf(Card.CColor color) => color == Card.CColor.RED ? redInGameCards : blackInGameCards;
}
