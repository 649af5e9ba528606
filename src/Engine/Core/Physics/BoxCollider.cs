/*
 * Gives ray-casts an oriented box: WorldBounds wraps the eight transformed corners in an
 * axis-aligned box, while Intersect takes the ray into local space through ToLocal and clips it
 * against three pairs of planes.
 */
namespace SlotKiosk.Engine;

/// <summary>A box in local space by centre and size.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds WorldBounds
    {
        get
        {
            Matrix4x4 m = Transform.LocalToWorldMatrix;
            Vector3 min = Center - Size * 0.5f, max = Center + Size * 0.5f;
            var b = new Bounds(m.MultiplyPoint3x4(min), Vector3.Zero);
            // Bits 0, 1 and 2 pick max or min on x, y and z: 5 is max x, min y, max z. Corner 0
            // already seeded the bounds.
            for (int corner = 1; corner < 8; corner++)
            {
                b.Encapsulate(m.MultiplyPoint3x4(new Vector3(
                    (corner & 1) != 0 ? max.X : min.X,
                    (corner & 2) != 0 ? max.Y : min.Y,
                    (corner & 4) != 0 ? max.Z : min.Z)));
            }

            return b;
        }
    }

    internal override bool Intersect(Ray ray, out float distance, out Vector2 textureCoord)
    {
        textureCoord = Vector2.Zero;
        distance = 0f;
        if (!ToLocal(ray, out Vector3 o, out Vector3 d))
        {
            return false;
        }

        // Absolute values keep lo at or below hi when a size is negative.
        Vector3 half = new(MathF.Abs(Size.X) * 0.5f, MathF.Abs(Size.Y) * 0.5f, MathF.Abs(Size.Z) * 0.5f);
        // The part of the ray inside the box so far. Starting at 0 drops what lies behind the
        // origin and gives distance 0 to a ray that begins inside.
        float tMin = 0f, tMax = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float lo = Center[axis] - half[axis], hi = Center[axis] + half[axis];
            // Parallel to this pair of planes: no division is possible, so the origin itself must
            // lie between them.
            if (MathF.Abs(d[axis]) < 1e-12f)
            {
                if (o[axis] < lo || o[axis] > hi)
                {
                    return false;
                }

                continue;
            }

            float t1 = (lo - o[axis]) / d[axis], t2 = (hi - o[axis]) / d[axis];
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax)
            {
                return false;
            }
        }

        distance = tMin;
        return true;
    }
}
