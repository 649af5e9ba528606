using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>A lit-or-grey button of the settings screen; radio partners sit in <see cref="toggleGroup"/>.</summary>
public sealed class settingsButtonScript : Behaviour
{
    public static readonly Color LitColor = new(1f, 0.91f, 0.41f, 1f);
    public static readonly Color GreyColor = new(0.74f, 0.74f, 0.74f, 1f);

    public Renderer? btnBG;
    public TextMesh? btnLabel;
    public GameObject[] toggleGroup = [];
    public bool isToggled;
    private bool mRestoreToogleState;

    public void toggle(bool para)
    {
        Color color = para ? LitColor : GreyColor;
        if (IsAlive(btnBG) && btnBG!.SharedMaterial != null)
            btnBG.SharedMaterial.Color = color;
        if (IsAlive(btnLabel))
            btnLabel!.Color = color;
        isToggled = para;
    }

    public void toogleClick(bool para)
    {
        mRestoreToogleState = !para;
        toggle(para);
        CallLater(nameof(RestoreToogleState), 0.7f);
    }

    public void RestoreToogleState() => toggle(mRestoreToogleState);

    public void toggleOthers(bool para)
    {
        foreach (GameObject member in toggleGroup)
        {
            settingsButtonScript? other = IsAlive(member) ? member.GetComponent<settingsButtonScript>() : null;
            if (IsAlive(other) && other!.isToggled == para)
                other.toggle(!para);
        }
    }

    /// <summary>A tap on the button's collider.</summary>
    public void OnMouseUp() => UIbuttonClicked(GameObject);

    public void UIbuttonClicked(GameObject btn)
    {
        GameObject? main = GameObject.Find(mainControl.ObjectName);
        if (IsAlive(main))
            main!.SendMessage(nameof(mainControl.UIbuttonClicked), btn);
        EngineLog.Info("Click");
    }
}
