namespace SlotKiosk.Presentation.Services;

/// <summary>
/// A drop-down entry whose click also reaches the game as a panel-button press: touches on it do nothing, the
/// toolkit click presses it once towards "Displays&amp;Buttons".
/// </summary>
public sealed class zyq_buttonScript : OnButtonScript
{
    public const string PanelObjectName = "Displays&Buttons";

    protected override void OnCreate()
    {
        base.OnCreate();
        OnButtonObj.Clear();
        if (GameObject.Find(PanelObjectName) is { } panel)
            OnButtonObj.Add(panel);
        Lock(true, false);
    }

    public IEnumerator buttonClicked(GameObject obj)
    {
        // The panel may be built after this entry; it is looked up again when still missing.
        if (!OnButtonObj.Exists(o => IsAlive(o) && o.Name == PanelObjectName) && GameObject.Find(PanelObjectName) is { } panel)
        {
            OnButtonObj.Clear();
            OnButtonObj.Add(panel);
        }
        if (OnButtonObj.Exists(o => IsAlive(o) && o.Name == PanelObjectName))
        {
            Lock(false, false);
            PressButton();
            Lock(true, false);
        }
        yield break;
    }
}
