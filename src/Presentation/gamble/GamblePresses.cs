using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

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
        if (!EngineObject.IsAlive(button) || !button!.ButtonPressedFlag || string.IsNullOrEmpty(button.ButtonName))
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
}
