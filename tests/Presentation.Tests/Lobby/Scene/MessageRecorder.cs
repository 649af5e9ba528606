/*
 * Serves as a message target whose methods append their own name to one list, so tests can compare
 * order and count. Methods that take a plain value add it after a space, as in "Register True"; an
 * animation passed as argument is left out.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Scene;

/// <summary>Notes the lobby messages that reach its object, in order.</summary>
public sealed class MessageRecorder : Behaviour
{
    /// <summary>
    /// Nothing here empties the list, so a test interested in later messages compares counts.
    /// </summary>
    public List<string> Received { get; } = [];

    public void OnTransformAni(KioskTransformAnimationScript animation) => Received.Add(nameof(OnTransformAni));

    public void OnTransformAniStopped(KioskTransformAnimationScript animation) => Received.Add(nameof(OnTransformAniStopped));

    public void OnPmMouseDown() => Received.Add(nameof(OnPmMouseDown));

    public void OnPmMouseUp() => Received.Add(nameof(OnPmMouseUp));

    public void OnPmMouseHold() => Received.Add(nameof(OnPmMouseHold));

    public void scrollContents(int para) => Received.Add(nameof(scrollContents) + " " + para);

    public void Register(bool para) => Received.Add(nameof(Register) + " " + para);

    public void activateTeasers(bool para) => Received.Add(nameof(activateTeasers) + " " + para);
}
