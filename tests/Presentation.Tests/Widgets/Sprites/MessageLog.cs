/*
 * Turns widget messages into plain strings, so that a test can compare the whole course of a touch
 * or animation with one expected list.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

/// <summary>A receiver that writes down the widget messages its object gets, with what they carried.</summary>
public sealed class MessageLog : Behaviour
{
    /// <summary>
    /// Kept in order of arrival and not cleared here, so a test sees everything since the scene
    /// began.
    /// </summary>
    public List<string> Received { get; } = [];

    public void OnFrameAni(SpriteFrameAniScript ani) => Received.Add("OnFrameAni " + ani.Status);

    /// <summary>
    /// The flags are written out at once because the button goes on changing them after the call.
    /// </summary>
    public void OnButton(OnButtonScript button) =>
        Received.Add($"{button.ButtonName} pressed={button.ButtonPressedFlag} held={button.ButtonHeldFlag} exit={button.ButtonExitFlag}");

    public void OnMouseDown() => Received.Add("Down " + Name);

    public void OnMouseUp() => Received.Add("Up " + Name);

    public void OnMouseEnter() => Received.Add("Enter " + Name);

    public void OnMouseExit() => Received.Add("Exit " + Name);
}
