namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// The left button's presses and releases as the device gave them, in order, beside the window's button state: a
/// click that begins and ends between two frames leaves no trace in the state, but it does here.
/// </summary>
public interface IRawButtonSource : IDisposable
{
    /// <summary>Appends what happened since the last call: true for each press, false for each release.</summary>
    void TakeEvents(List<bool> events);

    /// <summary>
    /// Where the pointer stands now, in screen pixels: the window's own position may not have caught up with a tap
    /// that came after its last events were read.
    /// </summary>
    System.Numerics.Vector2 PointerOnScreen { get; }
}
