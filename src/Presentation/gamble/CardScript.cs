using zyq.server.gamingbase.model.card;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>One shown card: a sprite per suit whose frames are the 13 ranks, turned up by one of two clips.</summary>
public sealed class CardScript : TurnedCardScript
{
    Dictionary<Card.CardSuit, SpriteScript?> mSuitList = [];
    SpriteScript? mCurrentCard;

    /// <summary>The suit sprite in use; none before <see cref="Set"/>.</summary>
    public SpriteScript? CurrentCard => mCurrentCard;

    protected override void ShowCurrent(bool visible)
    {
        if (IsAlive(mCurrentCard))
            mCurrentCard!.Visible = visible;
    }

    protected override void OnCreate()
    {
        if (IsAlive(CardRotation))
            CardClips.AddTo(CardRotation!);
        mSuitList = new Dictionary<Card.CardSuit, SpriteScript?>
        {
            [Card.CardSuit.DIAMOND] = SpriteScript.Find(Diamonds),
            [Card.CardSuit.HEART] = SpriteScript.Find(Hearts),
            [Card.CardSuit.SPADES] = SpriteScript.Find(Spades),
            [Card.CardSuit.CLUB] = SpriteScript.Find(Clubs),
        };
        ShowOnly(null);
    }

    // A copy's suit sprites may get their renderers only after this card's creation: the first frame hides them again.
    protected override void OnStart() => ShowOnly(mCurrentCard);

    /// <summary>Draws the suit sprite in use (when the card is visible) and none of the other three.</summary>
    void ShowOnly(SpriteScript? current)
    {
        foreach (SpriteScript? sprite in mSuitList.Values)
        {
            if (IsAlive(sprite))
                sprite!.Visible = ReferenceEquals(sprite, current) && VisibleFlag;
        }
    }

    public void Set(Card.CardSuit suit, Card.CardRank rank, bool showCardFlag)
    {
        // The deck holds no jokers; a suit without a sprite shows nothing.
        if (!mSuitList.TryGetValue(suit, out SpriteScript? sprite) || !IsAlive(sprite))
            return;
        mCurrentCard = sprite;
        sprite!.FrameNr = (int)rank;
        ShowOnly(sprite);
        if (showCardFlag)
            PoseFaceUp();
    }

}
