using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// One card of the black/red table: one sprite per suit, each with the thirteen ranks as frames, under a "Face"
/// that its two clips turn up ("CardRotation Animation" for a win, "CardRotationMove Animation" for a loss).
/// </summary>
public sealed class CardScript : Behaviour
{
    public const string RotationClip = "CardRotation Animation";
    public const string RotationMoveClip = "CardRotationMove Animation";
    private const float ClipEndTime = 1000;

    public GameObject? Diamonds;
    public GameObject? Hearts;
    public GameObject? Spades;
    public GameObject? Clubs;
    public Animation? CardRotation;

    private readonly SortedDictionary<Card.CSuit, MrnvSpriteScript> mSuitList = [];
    private MrnvSpriteScript? mCurrentCard;
    private bool mVisibleFlag = true;

    public bool IsShowing => IsAlive(CardRotation) && CardRotation!.IsPlaying;

    public bool VisibleFlag
    {
        get => mVisibleFlag;
        set
        {
            mVisibleFlag = value;
            if (IsAlive(mCurrentCard))
                mCurrentCard!.VisibleFlag = value;
        }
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
        sprite.VisibleFlag = mVisibleFlag;
        Shown = (suit, (int)rank);
        if (showCardFlag && IsAlive(CardRotation) && CardRotation!.HasClip(RotationMoveClip))
        {
            AnimationState state = CardRotation[RotationMoveClip];
            state.Time = ClipEndTime;
            state.Enabled = true;
            CardRotation.Sample();
            state.Enabled = false;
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
