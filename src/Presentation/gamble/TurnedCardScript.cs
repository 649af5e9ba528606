namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// A black/red card with a sprite per suit (the thirteen ranks its frames) that two clips turn up: the win's turn
/// and the loss's turn with its dip. The card shows the suit and rank it is set to.
/// </summary>
public abstract class TurnedCardScript : Behaviour
{
    public const string RotationClip = "CardRotation Animation";
    public const string RotationMoveClip = "CardRotationMove Animation";

    /// <summary>Beyond the clip's length, so a sample shows the clip's last pose.</summary>
    const float PastTheEnd = 1000;

    public GameObject? Diamonds;
    public GameObject? Hearts;
    public GameObject? Spades;
    public GameObject? Clubs;
    public Animation? CardRotation;

    bool mVisibleFlag = true;

    public bool IsShowing => IsAlive(CardRotation) && CardRotation!.IsPlaying;

    /// <summary>Whether the card is drawn at all; a hidden card keeps its suit and rank.</summary>
    public bool VisibleFlag
    {
        get => mVisibleFlag;
        set
        {
            mVisibleFlag = value;
            ShowCurrent(value);
        }
    }

    /// <summary>Plays the win's or the loss's turn from its start at normal speed.</summary>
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

    /// <summary>Draws the sprite of the suit set, or hides it.</summary>
    protected abstract void ShowCurrent(bool visible);

    /// <summary>Shows the card face up where the loss's turn ends, without playing it (a card dealt before).</summary>
    protected void PoseFaceUp()
    {
        if (!IsAlive(CardRotation) || !CardRotation!.HasClip(RotationMoveClip))
            return;
        AnimationState pose = CardRotation[RotationMoveClip];
        pose.Enabled = true;
        pose.Time = PastTheEnd;
        CardRotation.Sample();
        pose.Enabled = false;
    }
}
