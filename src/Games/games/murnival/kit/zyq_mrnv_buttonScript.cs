using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// A plain button pressed only by a click of the UI toolkit, so that a toolkit button acts as a panel button: it
/// ignores touches on its collider and sends press and release to "Displays&amp;Buttons".
/// </summary>
public sealed class zyq_mrnv_buttonScript : MrnvOnButtonScript
{
    public void buttonClicked(GameObject obj)
    {
        Lock(false, false);
        PressButton();
        Lock(true, false);
    }

    protected override void RegisterAtCreation()
    {
        base.RegisterAtCreation();
        if (GameObject.Find(MrnvPanelFactory.PanelObjectName) is { } panel)
        {
            OnButtonObj.Clear();
            OnButtonObj.Add(panel);
        }
        Lock(true, false);
    }
}
