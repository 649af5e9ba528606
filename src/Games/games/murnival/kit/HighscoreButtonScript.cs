using SlotKiosk.Engine;

namespace murnival;

/// <summary>A scene button that opens the high-score menu through the control panel's drop-down shortcut.</summary>
public sealed class HighscoreButtonScript : Behaviour
{
    public void OnMouseDown() => MrnvDandBScript.ClickDdmHighscoreBtn();
}
