using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace murnival;

/// <summary>
/// The keys every game's panel takes (Space Start, the arrows Left and Right, A Autostart) press the panel's buttons
/// as a finger does: a key going down presses its button, going up lets it go, so a held Space is a held Start.
/// A button that is not shown takes no key, as it takes no touch.
/// </summary>
public sealed class MrnvPanelKeys : Behaviour
{
    public readonly List<(Key Key, MrnvOnButtonScript Button)> Keys = [];

    public static MrnvPanelKeys AddTo(GameObject panel, MrnvOnButtonScript start, MrnvOnButtonScript left, MrnvOnButtonScript right,
        MrnvOnButtonScript autostart)
    {
        MrnvPanelKeys keys = panel.AddComponent<MrnvPanelKeys>();
        keys.Keys.AddRange([(GamePanel.StartKey, start), (GamePanel.LeftKey, left), (GamePanel.RightKey, right), (GamePanel.AutostartKey, autostart)]);
        return keys;
    }

    protected override void OnFrame()
    {
        foreach ((Key key, MrnvOnButtonScript button) in Keys)
        {
            if (!IsAlive(button))
                continue;
            if (Input.GetKeyDown(key) && button.GameObject.ActiveInHierarchy)
                button.OnMouseDown();
            else if (Input.GetKeyUp(key) && button.ButtonPressedFlag)
                button.OnMouseUp();
        }
    }
}
