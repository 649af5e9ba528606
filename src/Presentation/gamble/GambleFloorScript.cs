using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// An opaque black band from <see cref="Top"/> (in its parent's units) down to the bottom of the main camera's
/// view: it hides the rungs a ladder slides below its lower strip. Sized when the screen starts, after the screen
/// has taken the panel's place.
/// </summary>
public sealed class GambleFloorScript : Behaviour
{
    public const string ObjectName = "GambleFloor";

    public float Top;
    public float Width = 1200;

    protected override void OnStart()
    {
        if (Camera.Main is not { } camera || Transform.Parent is not { } parent)
            return;
        float scale = parent.LossyScale.Y;
        float topWorld = parent.TransformPoint(new Vector3(0, Top, 0)).Y;
        float bottomWorld = camera.Transform.Position.Y - camera.OrthographicSize;
        float height = (topWorld - bottomWorld) / scale;
        if (height <= 0)
            return;
        GambleArt.Backdrop(GameObject, ObjectName, 4, _ => 1, Width, height);
        Vector3 p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, Top - height / 2, p.Z);
    }

    protected override void OnDestroying() => GambleArt.Release(SpriteScript.Find(GameObject));
}
