/*
 * Covers the card value class: how colour follows suit, which fields equality and cloning include,
 * which ids are accepted, and what survives saving. Rank ids count from TWO as 0 up to JOKER as
 * 13, and changing the suit by id updates the colour too. Because equality leaves out the Selected
 * and WinCard marks, tests that care about them compare the text or the mark itself.
 */
using zyq.server.gamingbase.model.card;

namespace SlotKiosk.GameServer.Tests.Risk;

public class CardTests
{
    [Theory]
    [InlineData(Card.CardSuit.DIAMOND, Card.Color.RED)]
    [InlineData(Card.CardSuit.HEART, Card.Color.RED)]
    [InlineData(Card.CardSuit.SPADES, Card.Color.BLACK)]
    [InlineData(Card.CardSuit.CLUB, Card.Color.BLACK)]
    [InlineData(Card.CardSuit.JOKER, Card.Color.ANY)]
    public void ColourFollowsTheSuit(Card.CardSuit suit, Card.Color color)
    {
        Assert.Equal(color, new Card(Card.CardRank.FIVE, suit).getColor());
        // The colour is checked along two paths, the constructor and setSuitId, since both have to
        // derive it.
        var blank = new Card();
        blank.setSuitId((int)suit);
        Assert.Equal(color, blank.getColor());
    }

    /// <summary>
    /// The suit reads DIAMOND, yet the colour is UNDEFINED: the empty constructor derives no
    /// colour, and setSuitId does so later.
    /// </summary>
    [Fact]
    public void BlankCardIsTwoOfDiamondsWithoutColour()
    {
        var card = new Card();

        Assert.Equal(Card.CardRank.TWO, card.Rank);
        Assert.Equal(Card.CardSuit.DIAMOND, card.Suit);
        Assert.Equal(Card.Color.UNDEFINED, card.getColor());
    }

    [Fact]
    public void EqualityIgnoresHoldAndWinMarks()
    {
        var held = new Card(Card.CardRank.ACE, Card.CardSuit.HEART) { Selected = true };
        var plain = Card.create(Card.CardRank.ACE, Card.CardSuit.HEART);

        Assert.Equal(held, plain);
        // Cards that are equal must share a hash code, so the marks may not enter it either.
        Assert.Equal(14682, held.GetHashCode());
        Assert.Equal(14682, plain.GetHashCode());
        Assert.NotEqual(plain, new Card(Card.CardRank.ACE, Card.CardSuit.DIAMOND));
        Assert.Equal("Card{rank=ACE, suit=HEART, hold=True, winCard=False}", held.ToString());
    }

    [Fact]
    public void CloneCopiesEverything()
    {
        var card = new Card(Card.CardRank.JACK, Card.CardSuit.CLUB) { Selected = true, WinCard = true };

        var copy = card.Clone();

        Assert.NotSame(card, copy);
        // Compared as text because Equals would overlook lost marks. The text does not show the
        // colour, so that is checked separately.
        Assert.Equal(card.ToString(), copy.ToString());
        Assert.Equal(Card.Color.BLACK, copy.getColor());
    }

    /// <summary>
    /// 14 and -1 lie just outside the valid ids 0 to 13. The check comes before the assignment, so
    /// the old rank survives.
    /// </summary>
    [Theory]
    [InlineData(14)]
    [InlineData(-1)]
    public void UnknownRankIdIsRefusedAndLeavesTheCard(int id)
    {
        var card = new Card(Card.CardRank.KING, Card.CardSuit.SPADES);

        Assert.Equal("Unknown rank id: " + id, Assert.Throws<ArgumentException>(() => card.setRankId(id)).Message);
        Assert.Equal(Card.CardRank.KING, card.Rank);
    }

    /// <summary>
    /// A refused id must leave suit and colour alone together, or the two would no longer match.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void UnknownSuitIdIsRefusedAndLeavesTheCard(int id)
    {
        var card = new Card(Card.CardRank.KING, Card.CardSuit.SPADES);

        Assert.Equal("Unknown suit id: " + id, Assert.Throws<ArgumentException>(() => card.setSuitId(id)).Message);
        Assert.Equal(Card.CardSuit.SPADES, card.Suit);
        Assert.Equal(Card.Color.BLACK, card.getColor());
    }

    [Fact]
    public void SavedCardReadsBackWithRankSuitAndMarks()
    {
        var card = new Card(Card.CardRank.QUEEN, Card.CardSuit.CLUB) { Selected = true };

        var restored = SavedForm.RoundTrip(card);

        Assert.Equal(card, restored);
        Assert.Equal(Card.Color.BLACK, restored.getColor());
        // Needs its own check, as the equality above ignores this mark.
        Assert.True(restored.Selected);
        // The rank is saved as its number, counted from TWO as 0, so reordering the enum would
        // change the meaning of saved cards.
        Assert.Contains("\"Rank\":10", SavedForm.Write(card));
    }

    [Fact]
    public void KnownIdsAreTaken()
    {
        var card = new Card();

        card.setRankId(13);
        card.setSuitId(1);

        // The rank is now JOKER but the colour is RED, because colour comes from the suit, here
        // HEART, and not from the rank.
        Assert.Equal(Card.CardRank.JOKER, card.Rank);
        Assert.Equal(13, card.getRankId());
        Assert.Equal(1, card.getSuitId());
        Assert.Equal(Card.Color.RED, card.getColor());
    }
}
