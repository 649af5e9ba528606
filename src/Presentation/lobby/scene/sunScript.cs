namespace SlotKiosk.Presentation.Lobby;

/// <summary>A decoration that turns slowly about its own z axis.</summary>
public sealed class sunScript : Behaviour
{
    public const float DegreesPerSecond = 2f;

    protected override void OnFrame() => Transform.Rotate(Vector3.Forward, DegreesPerSecond * Time.DeltaTime);
}
