using SlotKiosk.Engine;
using SlotKiosk.Presentation.Gamble;

namespace murnival;

/// <summary>
/// One card of the black/red table: one sprite per suit, each with the thirteen ranks as frames, under a "Face"
/// that its two clips turn up ("CardRotation Animation" for a win, "CardRotationMove Animation" for a loss).
/// </summary>
public sealed class CardScript : TurnedCardScript
{
    private readonly SortedDictionary<Card.CSuit, MrnvSpriteScript> mSuitList = [];
    private MrnvSpriteScript? mCurrentCard;

    protected override void ShowCurrent(bool visible)
    {
        if (IsAlive(mCurrentCard))
            mCurrentCard!.VisibleFlag = visible;
    }

    /// <summary>The suit and rank shown (for reading the table), or null before <see cref="Set"/>.</summary>
    public (Card.CSuit Suit, int Rank)? Shown { get; private set; }

    public void Set(Card.CSuit suit, Card.CRank rank, bool showCardFlag)
    {
        MapSuits();
        if (!mSuitList.TryGetValue(suit, out MrnvSpriteScript? sprite))
            return;
        mCurrentCard = sprite;
        sprite.FrameNr = (int)rank;
        sprite.VisibleFlag = VisibleFlag;
        Shown = (suit, (int)rank);
        if (showCardFlag)
            PoseFaceUp();
    }

    protected override void OnCreate() => MapSuits();

    private void MapSuits()
    {
        if (mSuitList.Count > 0)
            return;
        foreach ((Card.CSuit suit, GameObject? obj) in new[]
                 {
                     (Card.CSuit.DIAMONDS, Diamonds), (Card.CSuit.HEARTS, Hearts), (Card.CSuit.SPADES, Spades),
                     (Card.CSuit.CLUBS, Clubs),
                 })
        {
            if (MrnvSpriteScript.Find(obj) is not { } sprite)
                continue;
            mSuitList[suit] = sprite;
            sprite.VisibleFlag = false;
        }
    }
}
