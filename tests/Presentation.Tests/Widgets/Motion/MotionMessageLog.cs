using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Motion;

/// <summary>Writes down the transform animation messages its object gets; may chain a motion on the stop.</summary>
public sealed class MotionMessageLog : Behaviour
{
    public List<string> Received { get; } = [];

    public Action<TransformAnimationScript>? OnStopped { get; set; }

    public void OnTransformAni(TransformAnimationScript animation) => Received.Add("OnTransformAni");

    public void OnTransformAniStopped(TransformAnimationScript animation)
    {
        Received.Add("OnTransformAniStopped");
        OnStopped?.Invoke(animation);
    }
}
