namespace zyq.server.gamingbase.model.card;

/// <summary>A deck of playing cards drawn with the game's random generator.</summary>
public interface CardDeck
{
    CardDeck Clone();

    Card drawCard();

    Card drawCard(Card.Color color);

    List<Card> drawCards(int amount);

    int RemainingDeckSize { get; }

    void remove(List<Card> cards);

    void remove(Card card);

    void reset();
}
