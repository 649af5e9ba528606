namespace SlotKiosk.Presentation.Services;

/// <summary>A scene button that opens the high-score menu through the control panel's drop-down.</summary>
public sealed class HighscoreButtonScript : Behaviour
{
    public void OnMouseDown() => DandBScript.ClickDdmHighscoreBtn();
}
