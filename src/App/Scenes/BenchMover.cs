/*
 * Moves its object by Velocity units a second and turns it 90 degrees a second, both scaled by the
 * frame's time so that speed does not depend on the frame rate; passing HalfWidth or HalfHeight
 * reverses that axis.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.App.Scenes;

/// <summary>Moves a benchmark sprite and bounces it off the screen edges.</summary>
public sealed class BenchMover : Behaviour
{
    public Vector2 Velocity { get; set; }
    public float HalfWidth { get; set; }
    public float HalfHeight { get; set; }

    protected override void OnFrame()
    {
        Vector3 p = Transform.LocalPosition;
        Vector2 v = Velocity;
        p.X += v.X * Time.DeltaTime;
        p.Y += v.Y * Time.DeltaTime;
        if (MathF.Abs(p.X) > HalfWidth)
            v.X = -v.X;
        if (MathF.Abs(p.Y) > HalfHeight)
            v.Y = -v.Y;
        Velocity = v;
        Transform.LocalPosition = p;
        Transform.Rotate(new Vector3(0, 0, 90 * Time.DeltaTime));
    }
}
