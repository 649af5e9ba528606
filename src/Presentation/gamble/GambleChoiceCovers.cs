namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// The panel during the collect-or-gamble offer: the stake buttons then open the gamble the game server names for
/// them, and Start collects; covers over the three say so.
/// </summary>
public static class GambleChoiceCovers
{
    public const string LadderLabel = "Leiter", CardsLabel = "Karte";
    public static readonly Color LadderFace = new(0.15f, 0.3f, 0.7f), CardsFace = new(0.7f, 0.1f, 0.12f);

    public static GameObject Show() =>
        Show(Slotgame.GetGameActionIdByButton(Slotgame.Button.LEFT), Slotgame.GetGameActionIdByButton(Slotgame.Button.RIGHT));

    /// <summary>The covers of a game that knows itself what its stake buttons open (UNDEFINED: that button opens nothing).</summary>
    public static GameObject Show(Slotgame.GameActionId leftAction, Slotgame.GameActionId rightAction)
    {
        (string left, Color leftFace) = Of(leftAction);
        (string right, Color rightFace) = Of(rightAction);
        return PanelChoiceButtonsScript.Show(left, leftFace, right, rightFace, PanelChoiceButtonsScript.CollectLabel);
    }

    /// <summary>The cover of a gamble action; none (an empty label) for a button that opens nothing.</summary>
    public static (string Label, Color Face) Of(Slotgame.GameActionId action)
    {
        if (action == Slotgame.GameActionId.RISK_LADDER_CHOICE || action == Slotgame.GameActionId.RISK_LADDERPLUS_CHOICE)
            return (LadderLabel, LadderFace);
        return action == Slotgame.GameActionId.RISK_BLACKRED_CHOICE ? (CardsLabel, CardsFace) : ("", Color.White);
    }
}
