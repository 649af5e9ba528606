/*
 * Toggles a list object from a GUI button and, at start, hands the Slotgame found on its own
 * object to that list's GUITouchScroll, which writes the chosen test mode into it.
 */
namespace SlotKiosk.Presentation.Frontend;

/// <summary>Developer "Test" button that opens and closes the touch-scrolled list of test modes.</summary>
public sealed class EnableTestCases : Behaviour
{
    public GameObject? ScrollList;
    public bool scrollListActive;

    public void setScrollList(bool isActive)
    {
        if (IsAlive(ScrollList))
            ScrollList!.SetActive(isActive);
    }

    protected override void OnStart()
    {
        if (!EngineLog.IsDevelopmentBuild)
            Enabled = false;
        var slotgame = GetComponent<Slotgame>();
        if (!IsAlive(slotgame))
        {
            EngineLog.Info("Slotgame Missing");
            return;
        }
        var list = IsAlive(ScrollList) ? ScrollList!.GetComponent<GUITouchScroll>() : null;
        if (list is not null)
            list.slotGameRef = slotgame;
    }

    protected override void OnGui()
    {
        if (!EngineLog.IsDevelopmentBuild)
            return;
        if (Gui.Button(new Rect(Screen.Width * 0.01f, Screen.Height * 0.01f, 50, 50), "Test"))
        {
            // The flag starts false and is flipped without reading the object's own state, so the
            // first press activates the list.
            scrollListActive = !scrollListActive;
            setScrollList(scrollListActive);
        }
    }
}
