/*
 * Models a card that cannot change after construction and is compared by suit and rank, so
 * separate instances of the same card are equal. The deck relies on this when it removes a card
 * from a list.
 */
namespace murnival;

/// <summary>A playing card; its colour follows its suit.</summary>
public sealed class Card
{
    public enum CSuit
    {
        DIAMONDS = 0,
        HEARTS = 1,
        SPADES = 2,
        CLUBS = 3,
        JOKER = 4,
    }

    /// <summary>
    /// Values start at 0 for TWO, so a number card's face value is its rank plus 2: TEN is 8.
    /// </summary>
    public enum CRank
    {
        TWO = 0,
        THREE = 1,
        FOUR = 2,
        FIVE = 3,
        SIX = 4,
        SEVEN = 5,
        EIGHT = 6,
        NINE = 7,
        TEN = 8,
        JACK = 9,
        QUEEN = 10,
        KING = 11,
        ACE = 12,
        JOKER = 13,
    }

    public enum CColor
    {
        RED = 0,
        BLACK = 1,
        /// <summary>
        /// Also stands for "no bet placed" in BlackRedRiskGame.
        /// </summary>
        JOKER = 2,
    }

    private readonly CSuit suit;
    private readonly CRank rank;
    private readonly CColor color;

    public Card(CSuit suit, CRank rank)
    {
        this.suit = suit;
        this.rank = rank;
        color = suit switch
        {
            CSuit.DIAMONDS or CSuit.HEARTS => CColor.RED,
            CSuit.SPADES or CSuit.CLUBS => CColor.BLACK,
            _ => CColor.JOKER,
        };
    }

    public CSuit Suit => suit;

    public CRank Rank => rank;

    public CColor Color => color;

    /// <summary>The 52 cards without jokers, suit by suit, each suit in rank order.</summary>
    public static IEnumerable<Card> FullSet() =>
        from s in Enum.GetValues<CSuit>().Where(s => s != CSuit.JOKER)
        from r in Enum.GetValues<CRank>().Where(r => r != CRank.JOKER)
        select new Card(s, r);

    public override bool Equals(object? obj) => obj is Card other && other.suit == suit && other.rank == rank;

    /// <summary>
    /// Equal cards get equal hashes, but different ones may collide: the two of diamonds (0 ^ 0)
    /// and three of hearts (1 ^ 1) both give 0, and Equals tells them apart.
    /// </summary>
    public override int GetHashCode() => (int)suit ^ (int)rank;

    public override string ToString() => $"[Card: {rank} of {suit}]";
}
