namespace SlotKiosk.Presentation.Widgets;

/// <summary>Removes a played-out one-shot scene object.</summary>
public sealed class SceneObjectDestroyer : StoppedAnimationDestroyer
{
}
