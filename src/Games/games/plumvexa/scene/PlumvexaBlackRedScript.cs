using zyq.server.gamingbase.model.game.risk.blackred;

namespace SlotKiosk.Games.Plumvexa;

/// <summary>
/// The Plumvexa black/red gamble screen: the shared one, but fireworks burst over it while the peak-win sound
/// plays, its peak display keeps the digits it has when the screen opens, and the tall slot shows the card drawn last.
/// </summary>
public sealed class PlumvexaBlackRedScript : BlackRedRiskScript
{
    public GameObject? LadderRiskFireworks;

    /// <summary>The card template the tall slot shows the drawn card with.</summary>
    public GameObject? CardTemplate;

    /// <summary>The face-down card in the tall slot: the drawn card is laid over it.</summary>
    public GameObject? SlotCardBack;

    private CardScript? mSlotCard;

    /// <summary>The card drawn last, face up in the tall slot; none before the first card.</summary>
    public CardScript? SlotCard => mSlotCard;

    public static new PlumvexaBlackRedScript? Instance => BlackRedRiskScript.Instance as PlumvexaBlackRedScript;

    protected override void ShowPeakUnlit(SpriteDigitsScript peakDigits)
    {
    }

    protected override void ShowDrawnCard(BlackRedResult result)
    {
        if (!IsAlive(CardTemplate) || !IsAlive(SlotCardBack) || result.Card is not { } card)
            return;
        if (!IsAlive(mSlotCard))
        {
            GameObject face = GameObject.Instantiate(CardTemplate!, Transform);
            face.Name = "Slot card face";
            face.SetActive(true);
            face.SetLayerRecursively(GameObject.Layer);
            face.Transform.LocalRotation = Quaternion.Identity;
            face.Transform.LocalPosition = SlotCardBack!.Transform.LocalPosition + new Vector3(0, 0, -1);
            float scale = SlotCardWidth / BlackRedRiskTemplates.CardWidth;
            face.Transform.LocalScale = new Vector3(scale, scale, 1);
            mSlotCard = face.GetComponent<CardScript>();
        }
        mSlotCard?.Set(card.Suit, card.Rank, true);
    }

    /// <summary>The width of the tall slot's card.</summary>
    public const float SlotCardWidth = 90;

    /// <summary>One firework somewhere above the cards, then a pause of 0.1 to 0.5 s.</summary>
    protected override object? WhileThePeakWinSounds()
    {
        if (IsAlive(LadderRiskFireworks))
        {
            GameObject burst = GameObject.Instantiate(LadderRiskFireworks!, Transform);
            burst.SetActive(true);
            burst.Layer = GameObject.Layer;
            burst.Transform.LocalRotation = Quaternion.Identity;
            burst.Transform.LocalPosition = new Vector3(RandomNumbers.Range(-150, 150),
                RandomNumbers.Range(150, 250) - Transform.LocalPosition.Y, -30);
        }
        return new WaitSeconds(RandomNumbers.Range(0.1f, 0.5f));
    }
}
