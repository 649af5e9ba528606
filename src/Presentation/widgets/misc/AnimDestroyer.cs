namespace SlotKiosk.Presentation.Widgets;

/// <summary>Removes a played-out one-shot effect object.</summary>
public sealed class AnimDestroyer : StoppedAnimationDestroyer
{
}
