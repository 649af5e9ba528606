using SlotKiosk.Engine;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Plumvexa;

/// <summary>
/// The Plumvexa black/red gamble screen: the shared one, but fireworks burst over it while the peak-win sound
/// plays, and its peak display keeps the digits it has when the screen opens.
/// </summary>
public sealed class PlumvexaBlackRedScript : BlackRedRiskScript
{
    public GameObject? LadderRiskFireworks;

    public static new PlumvexaBlackRedScript? Instance => BlackRedRiskScript.Instance as PlumvexaBlackRedScript;

    protected override void ShowPeakUnlit(SpriteDigitsScript peakDigits)
    {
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
