using SlotKiosk.Engine;

namespace SlotKiosk.App.Scenes;

/// <summary>Turns its object about the view axis, to show the frames move.</summary>
public sealed class Spin : Behaviour
{
    public float DegreesPerSecond { get; set; } = 45f;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0, 0, DegreesPerSecond * Time.DeltaTime));
}
