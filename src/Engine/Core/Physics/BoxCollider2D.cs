/*
 * Tests points against a rectangle in local space, so the object's rotation and scale count, and
 * reports the world box around its four corners.
 */
namespace SlotKiosk.Engine;

/// <summary>A rectangle in the object's xy plane (offset and size in local units), for 2-D point queries.</summary>
public sealed class BoxCollider2D : Behaviour, IWorldBoundsSource
{
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public Bounds WorldBounds
    {
        get
        {
            Matrix4x4 m = Transform.LocalToWorldMatrix;
            Vector2 h = Size * 0.5f;
            var b = new Bounds(m.MultiplyPoint3x4(new Vector3(Offset.X - h.X, Offset.Y - h.Y, 0)), Vector3.Zero);
            b.Encapsulate(m.MultiplyPoint3x4(new Vector3(Offset.X + h.X, Offset.Y + h.Y, 0)));
            b.Encapsulate(m.MultiplyPoint3x4(new Vector3(Offset.X - h.X, Offset.Y + h.Y, 0)));
            b.Encapsulate(m.MultiplyPoint3x4(new Vector3(Offset.X + h.X, Offset.Y - h.Y, 0)));
            return b;
        }
    }

    internal bool Contains(Vector2 worldPoint)
    {
        // The point has no depth, so it borrows the object's own z. Edges count as inside: size 2
        // with offset 1 accepts local x from 0 to 2, and a negative size acts like its absolute
        // value.
        Vector3 local = Transform.InverseTransformPoint(new Vector3(worldPoint.X, worldPoint.Y, Transform.Position.Z));
        return MathF.Abs(local.X - Offset.X) <= MathF.Abs(Size.X) * 0.5f &&
               MathF.Abs(local.Y - Offset.Y) <= MathF.Abs(Size.Y) * 0.5f;
    }
}
