namespace SlotKiosk.Presentation.Frontend;

/// <summary>A drop-down entry that also counts as a panel button: its click goes to the panel's button receiver by name.</summary>
public sealed class PanelMenuEntry : Behaviour
{
    public string ButtonName = "";

    public void Clicked()
    {
        if (DandBScript.ButtonMsgReceivingObject is { } receiver)
        {
            receiver.SendMessage("OnMenuEntry", ButtonName);
        }
    }
}
