namespace SlotKiosk.Presentation.Lobby;

/// <summary>A button of the lobby's dialog: a click answers the dialog with the button's answer.</summary>
public sealed class KioskDialogButton : Behaviour
{
    public DialogBoxScript? dialog;
    public bool answer;

    public void OnClick()
    {
        if (IsAlive(dialog) && dialog!.isActive)
            dialog.OnClick(answer);
    }
}
