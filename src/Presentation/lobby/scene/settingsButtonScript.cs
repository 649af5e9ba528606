namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// A lit-or-grey button of the settings screen; radio partners sit in <see cref="toggleGroup"/>. Its painted face
/// and caption show a lit button in its full colours (the unlit frame; the lit one shows while it is
/// pressed) and a grey one in the grey disabled frame, so the chosen push switch and a reset still to do stand out.
/// </summary>
public sealed class settingsButtonScript : Behaviour
{
    /// <summary>The lobby's light colour, of the busy text, the arrows and the loading model.</summary>
    public static readonly Color LitColor = new(1f, 0.91f, 0.41f, 1f);

    public LobbyButtonFace? btnBG;
    public GameObject[] toggleGroup = [];
    public bool isToggled;
    private bool mRestoreToogleState;

    public void toggle(bool para)
    {
        if (IsAlive(btnBG))
            btnBG!.Show(para ? ButtonFrames.Unlit : ButtonFrames.Disabled);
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
