using zyq.server.gamingbase.model.card;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>One shown card: a sprite per suit whose frames are the 13 ranks, turned up by one of two clips.</summary>
public sealed class CardScript : Behaviour
{
    public const string RotationClip = "CardRotation Animation";
    public const string RotationMoveClip = "CardRotationMove Animation";
    const float PastTheEnd = 1000;

    public GameObject? Diamonds;
    public GameObject? Hearts;
    public GameObject? Spades;
    public GameObject? Clubs;
    public Animation? CardRotation;

    Dictionary<Card.CardSuit, SpriteScript?> mSuitList = [];
    SpriteScript? mCurrentCard;
    bool mVisibleFlag = true;

    public bool IsShowing => IsAlive(CardRotation) && CardRotation!.IsPlaying;

    /// <summary>The suit sprite in use; none before <see cref="Set"/>.</summary>
    public SpriteScript? CurrentCard => mCurrentCard;

    public bool VisibleFlag
    {
        get => mVisibleFlag;
        set
        {
            mVisibleFlag = value;
            if (IsAlive(mCurrentCard))
                mCurrentCard!.Visible = value;
        }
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
                sprite!.Visible = ReferenceEquals(sprite, current) && mVisibleFlag;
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
        if (showCardFlag && IsAlive(CardRotation) && CardRotation!.HasClip(RotationMoveClip))
        {
            AnimationState pose = CardRotation[RotationMoveClip];
            pose.Enabled = true;
            pose.Time = PastTheEnd;
            CardRotation.Sample();
            pose.Enabled = false;
        }
    }

    public void ShowCard(bool winFlag)
    {
        if (!IsAlive(CardRotation))
            return;
        foreach (string clip in new[] { RotationClip, RotationMoveClip })
        {
            if (CardRotation!.HasClip(clip))
                CardRotation[clip].Speed = 1;
        }
        CardRotation!.Play(winFlag ? RotationClip : RotationMoveClip);
    }
}
