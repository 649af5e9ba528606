using SlotKiosk.Engine;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.game.risk.blackred;

namespace SlotKiosk.Games.Plumvexa;

/// <summary>
/// The Plumvexa black/red gamble screen: the shared one, but fireworks burst over it while the peak-win sound
/// plays, its peak display keeps the digits it has when the screen opens, and the tall slot shows the card drawn last.
/// </summary>
public sealed class PlumvexaBlackRedScript : BlackRedRiskScript
{
    public GameObject? LadderRiskFireworks;

    /// <summary>The card face in the tall slot, hidden until a card is drawn; it lies over the slot's face-down card.</summary>
    public CardScript? SlotCard;

    public static new PlumvexaBlackRedScript? Instance => BlackRedRiskScript.Instance as PlumvexaBlackRedScript;

    protected override void ShowPeakUnlit(SpriteDigitsScript peakDigits)
    {
    }

    protected override void ShowDrawnCard(BlackRedResult result)
    {
        if (!IsAlive(SlotCard) || result.Card is not { } card)
            return;
        SlotCard!.GameObject.SetActive(true);
        SlotCard.Set(card.Suit, card.Rank, true);
    }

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
