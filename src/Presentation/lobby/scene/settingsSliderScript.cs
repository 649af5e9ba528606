using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>The volume slider: holds a value 0 to 1 and reports changes to the lobby controller.</summary>
public sealed class settingsSliderScript : Behaviour
{
    private mainControl? mainCon;

    public float Value { get; private set; }

    protected override void OnCreate()
    {
        GameObject? main = GameObject.Find(mainControl.ObjectName);
        mainCon = IsAlive(main) ? main!.GetComponent<mainControl>() : null;
    }

    public void setSliderVal(float val) => Value = Math.Clamp(val, 0f, 1f);

    /// <summary>Called when the player moves the slider.</summary>
    public void UIsliderChanged(float val)
    {
        setSliderVal(val);
        if (IsAlive(mainCon))
            mainCon!.UIsliderChanged(GameObject.Name, Value);
    }
}
