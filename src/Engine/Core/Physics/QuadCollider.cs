namespace SlotKiosk.Engine;

/// <summary>
/// A flat rectangle in the object's local xy plane, centred on <see cref="Center"/>; a hit reports the texture
/// coordinate there (0, 0 at the bottom left corner, 1, 1 at the top right).
/// </summary>
public sealed class QuadCollider : Collider
{
    public Vector2 Center { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds WorldBounds
    {
        get
        {
            Matrix4x4 m = Transform.LocalToWorldMatrix;
            Vector2 h = Size * 0.5f;
            var b = new Bounds(m.MultiplyPoint3x4(new Vector3(Center.X - h.X, Center.Y - h.Y, 0)), Vector3.Zero);
            b.Encapsulate(m.MultiplyPoint3x4(new Vector3(Center.X + h.X, Center.Y - h.Y, 0)));
            b.Encapsulate(m.MultiplyPoint3x4(new Vector3(Center.X - h.X, Center.Y + h.Y, 0)));
            b.Encapsulate(m.MultiplyPoint3x4(new Vector3(Center.X + h.X, Center.Y + h.Y, 0)));
            return b;
        }
    }

    internal override bool Intersect(Ray ray, out float distance, out Vector2 textureCoord)
    {
        textureCoord = Vector2.Zero;
        distance = 0f;
        if (!ToLocal(ray, out Vector3 o, out Vector3 d) || MathF.Abs(d.Z) < 1e-12f)
        {
            return false;
        }

        float t = -o.Z / d.Z;
        if (t < 0f)
        {
            return false;
        }

        Vector3 p = o + d * t;
        float u = (p.X - (Center.X - Size.X * 0.5f)) / Size.X;
        float v = (p.Y - (Center.Y - Size.Y * 0.5f)) / Size.Y;
        if (u is < 0f or > 1f || v is < 0f or > 1f)
        {
            return false;
        }

        distance = t;
        textureCoord = new Vector2(u, v);
        return true;
    }
}
