using GameActionId = SlotKiosk.Presentation.Frontend.Slotgame.GameActionId;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>Turns an "OnButton" message into the press a gamble screen counts.</summary>
public static class GamblePresses
{
    /// <summary>
    /// The press for <paramref name="button"/>, or null when it does not count: a release or hold, a button
    /// without a name or with an unknown one, or "Divide" while the divide button is not enabled.
    /// </summary>
    public static EnumPressedButtons? Read(OnButtonScript? button, DivideButtonScript? divideButton)
    {
        if (!EngineObject.IsAlive(button) || !button!.ButtonPressedFlag || button.ButtonHeldFlag || string.IsNullOrEmpty(button.ButtonName))
            return null;
        return button.ButtonName switch
        {
            "Start" => EnumPressedButtons.START,
            "Left" => EnumPressedButtons.LEFT,
            "Right" => EnumPressedButtons.RIGHT,
            "Divide" when EngineObject.IsAlive(divideButton) && divideButton!.IsEnabledFlag => EnumPressedButtons.DIVIDE,
            "Screen" => EnumPressedButtons.SCREEN,
            _ => null,
        };
    }

    /// <summary>
    /// Records <paramref name="button"/>'s press in <paramref name="recorded"/>. A Start that collects
    /// (<paramref name="startCollects"/>) ends the gamble for the player at once: a press after it goes through
    /// <see cref="PassOnPastTheGamble"/>. A tap on the screen never takes the place of a press not yet read.
    /// </summary>
    public static void Record(OnButtonScript button, DivideButtonScript? divideButton, GameObject? receiver, bool startCollects,
        ref EnumPressedButtons recorded, ref bool pastTheGamble)
    {
        if (Read(button, divideButton) is not { } pressed)
            return;
        if (pressed == EnumPressedButtons.SCREEN)
            recorded = WithScreenTap(recorded);
        else if (pastTheGamble)
            PassOnPastTheGamble(button, receiver);
        else
        {
            recorded = pressed;
            pastTheGamble = startCollects && pressed == EnumPressedButtons.START;
        }
    }

    /// <summary>
    /// A press once the player has collected (the collect taken, FINISH_GAME on its way or sent, the screen still
    /// closing): a Start is the player's next round, so it goes on to <paramref name="receiver"/>, the panel's receiver
    /// the screen took over, which keeps it until the main game takes it; any other press is dropped.
    /// </summary>
    public static void PassOnPastTheGamble(OnButtonScript? button, GameObject? receiver)
    {
        if (Read(button, null) == EnumPressedButtons.START && EngineObject.IsAlive(receiver))
            receiver!.SendMessage("OnButton", button);
    }

    /// <summary>The press recorded after a tap on the screen: the tap, unless a press not yet read waits there.</summary>
    public static EnumPressedButtons WithScreenTap(EnumPressedButtons recorded) =>
        recorded == EnumPressedButtons.NONE ? EnumPressedButtons.SCREEN : recorded;

    /// <summary>Left, right and divide play a ladder on; start, any other press or none within the time collects.</summary>
    public static bool PlaysLadderOn(EnumPressedButtons pressed) =>
        pressed is EnumPressedButtons.LEFT or EnumPressedButtons.RIGHT or EnumPressedButtons.DIVIDE;

    /// <summary>
    /// The game action of a ladder press that plays on (none for the others); divide also taps the divide button
    /// and sounds when the game server offers it.
    /// </summary>
    public static GameActionId LadderCommand(EnumPressedButtons pressed, DivideButtonScript? divideButton)
    {
        switch (pressed)
        {
            case EnumPressedButtons.LEFT:
                return Slotgame.GetGameActionIdByButton(Slotgame.Button.LEFT);
            case EnumPressedButtons.RIGHT:
                return Slotgame.GetGameActionIdByButton(Slotgame.Button.RIGHT);
            case EnumPressedButtons.DIVIDE:
                if (EngineObject.IsAlive(divideButton))
                    divideButton!.Tip();
                GameActionId command = Slotgame.GetGameActionIdByButton(Slotgame.Button.DIVIDE);
                if (command != GameActionId.UNDEFINED)
                    SoundsScript.Play("LrDivide");
                return command;
            default:
                return GameActionId.UNDEFINED;
        }
    }
}
