namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// The left button's presses and releases as the device gave them, in order, beside the window's button state: a
/// click or a swipe that begins and ends between two frames leaves no trace in the state, but it does here.
/// </summary>
public interface IRawButtonSource : IDisposable
{
    /// <summary>Appends what happened since the last call, oldest first.</summary>
    void TakeEvents(List<RawButtonEvent> events);
}
