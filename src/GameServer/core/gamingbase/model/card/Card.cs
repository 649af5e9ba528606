/*
 * Holds a rank, a suit, the colour derived from that suit and two flags. The public setters check
 * the id first, and a new suit goes through setSuit, which keeps the colour in step. Equality and
 * hash code look at rank and suit only, so a search such as IndexOf finds a card whatever its
 * flags.
 */
namespace zyq.server.gamingbase.model.card;

/// <summary>A playing card; equal to another card of the same rank and suit.</summary>
public class Card
{
    public enum CardSuit
    {
        DIAMOND = 0,
        HEART = 1,
        SPADES = 2,
        CLUB = 3,
        JOKER = 4,
    }

    public enum CardRank
    {
        /// <summary>
        /// The values from TWO to ACE must stay gapless and ascending: the decks loop over them up
        /// to ACE and count the ranks as 13 minus the lowest.
        /// </summary>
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

    public enum Color
    {
        UNDEFINED = 0,
        ANY = 1,
        RED = 2,
        BLACK = 3,
    }

    private CardRank rank;
    private CardSuit suit;
    private Color color;
    private bool selected;
    private bool winCard;

    /// <summary>
    /// Leaves each field at its zero value, so the card reads as TWO of DIAMOND with colour
    /// UNDEFINED until a suit is set.
    /// </summary>
    public Card()
    {
    }

    public Card(CardRank rank, CardSuit suit)
    {
        this.rank = rank;
        setSuit(suit);
    }

    public static Card create(CardRank rank, CardSuit suit) => new(rank, suit);

    public override bool Equals(object? obj) =>
        obj != null && obj.GetType() == GetType() && ((Card)obj).rank == rank && ((Card)obj).suit == suit;

    /// <summary>
    /// The suit stays below 53, so defined cards never share a hash: THREE of HEART gives (265 + 1)
    /// * 53 + 1 = 14099.
    /// </summary>
    public override int GetHashCode() => (5 * 53 + (int)rank) * 53 + (int)suit;

    public override string ToString() =>
        "Card{rank=" + rank + ", suit=" + suit + ", hold=" + selected + ", winCard=" + winCard + "}";

    // Written so that a saved card, which is kept by its public properties, reads back with its rank and suit.
    public virtual CardRank Rank
    {
        get => rank;
        set => setRankId((int)value);
    }

    public virtual CardSuit Suit
    {
        get => suit;
        set => setSuitId((int)value);
    }

    public virtual bool Selected
    {
        get => selected;
        set => selected = value;
    }

    public virtual bool WinCard
    {
        get => winCard;
        set => winCard = value;
    }

    public virtual int getRankId() => (int)rank;

    public virtual void setRankId(int id)
    {
        // A cast alone would accept a number such as 14 that names no rank, so the id is checked
        // before the field changes.
        if (!Enum.IsDefined(typeof(CardRank), id))
        {
            throw new ArgumentException("Unknown rank id: " + id);
        }
        rank = (CardRank)id;
    }

    public virtual int getSuitId() => (int)suit;

    public virtual void setSuitId(int id)
    {
        if (!Enum.IsDefined(typeof(CardSuit), id))
        {
            throw new ArgumentException("Unknown suit id: " + id);
        }
        setSuit((CardSuit)id);
    }

    public virtual Color getColor() => color;

    public virtual Card Clone()
    {
        var copy = new Card(rank, suit) { selected = selected, winCard = winCard };
        // The constructor has derived a colour from the suit; taking over the source's own keeps a
        // copy of an empty card at UNDEFINED.
        copy.color = color;
        return copy;
    }

    private void setSuit(CardSuit newSuit)
    {
        suit = newSuit;
        // Jokers get ANY, so a search for a RED or BLACK card passes them over.
        color = newSuit switch
        {
            CardSuit.DIAMOND or CardSuit.HEART => Color.RED,
            CardSuit.SPADES or CardSuit.CLUB => Color.BLACK,
            _ => Color.ANY,
        };
    }
}
