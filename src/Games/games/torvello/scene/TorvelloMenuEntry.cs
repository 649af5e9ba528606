using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Torvello;

/// <summary>A drop-down entry that also counts as a panel button: its click goes to the panel's button receiver by name.</summary>
public sealed class TorvelloMenuEntry : Behaviour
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
