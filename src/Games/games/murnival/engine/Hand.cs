namespace murnival;

/// <summary>The cards on show, oldest first.</summary>
public sealed class Hand
{
    private readonly List<Card> handCards;

    public Hand(Card[] cards)
    {
        handCards = new List<Card>(cards);
    }

    public void AddCards(Card[] cards) => handCards.AddRange(cards);

    /// <summary>Takes off the oldest card and shows <paramref name="card"/> as the newest.</summary>
    public Card AddTailAndRemoveHead(Card card)
    {
        Card head = handCards[0];
        handCards.RemoveAt(0);
        handCards.Add(card);
        return head;
    }

    /// <summary>The list itself: the gamble results share it.</summary>
    public List<Card> Cards => handCards;

    public int CardCount => handCards.Count;

    public override string ToString() => $"[Hand (cardCount={CardCount}): Cards:[{string.Join(", ", handCards)}]]";
}
