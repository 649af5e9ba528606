namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// What a control panel is wired to when its scene is built (its displays, buttons, drop-down, background and the
/// receivers of its presses and new scores), and how fast its lit buttons flash in each game state.
/// </summary>
public abstract class PanelWiring : Behaviour
{
    public GameObject? CreditsDigitsObj;
    public GameObject? HighscoreLightObj;
    public GameObject? WinningDigitsObj;
    public GameObject? StakeDigitsObj;
    public GameObject? StartButtonObj;
    public GameObject? AutostartButtonObj;
    public GameObject? LeftButtonObj;
    public GameObject? RightButtonObj;
    public GameObject? DropDownObj;
    public GameObject? TextAutostartBisGewinnObj;
    public GameObject? DandBBackgroundObj;
    public GameObject? ButtonMsgRecvObj;
    public GameObject? OnNewScoreAddedObj;

    public readonly float ButtonNormalFlashTime = 0.3f;
    public readonly float ButtonChooseRiskGameFlashTime = 0.45f;
    public readonly float ButtonLadderRiskFlashTime = 0.1f;
    public readonly float ButtonBlackRedRiskFlashTime = 0.424f;
}
