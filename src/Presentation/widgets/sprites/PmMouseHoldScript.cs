namespace SlotKiosk.Presentation.Widgets;

/// <summary>Passes the page mover's hold message on to another object.</summary>
public sealed class PmMouseHoldScript : Behaviour
{
    public GameObject? Target;

    public void OnPmMouseHold()
    {
        if (IsAlive(Target))
            Target!.SendMessage("OnPmMouseHold", MessageReceiver.Required);
    }
}
