using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Tests.Widgets.Misc;

/// <summary>Writes down the touches a page mover passes on to its object.</summary>
public sealed class PassedOnLog : Behaviour
{
    public List<string> Received { get; } = [];

    public void OnPmMouseDown() => Received.Add("OnPmMouseDown");

    public void OnPmMouseUp() => Received.Add("OnPmMouseUp");

    public void OnPmMouseHold() => Received.Add("OnPmMouseHold");

    public void OnMouseDown() => Received.Add("OnMouseDown");

    public void OnMouseUp() => Received.Add("OnMouseUp");
}
