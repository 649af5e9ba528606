/*
 * Represents rotations as four floats and converts them to and from angles, axes and directions.
 * Most factories end in unit quaternions, by way of AngleAxis, FromAxes or Normalized, and the
 * product and vector rotation rely on that length because they do not normalise. Slerp and Lerp
 * pass through System.Numerics and convert back. A default value is all zeros rather than
 * Identity.
 */
using System.Globalization;

namespace SlotKiosk.Engine;

/// <summary>
/// A rotation. Euler angles are degrees applied about z first, then x, then y (world axes), i.e.
/// <c>Euler(x, y, z) = AngleAxis(y, up) * AngleAxis(x, right) * AngleAxis(z, forward)</c>:
/// a camera's x angle tilts it, its y angle turns it round, and z spins what it looks at.
/// </summary>
public struct Quaternion : IEquatable<Quaternion>
{
    public float X;
    public float Y;
    public float Z;
    public float W;

    public Quaternion(float x, float y, float z, float w)
    {
        X = x;
        Y = y;
        Z = z;
        W = w;
    }

    public static Quaternion Identity => new(0, 0, 0, 1);

    /// <summary>
    /// Falls back to Identity for a length near zero, which has no direction to keep.
    /// </summary>
    public readonly Quaternion Normalized
    {
        get
        {
            float m = MathF.Sqrt(X * X + Y * Y + Z * Z + W * W);
            return m < 1e-12f ? Identity : new Quaternion(X / m, Y / m, Z / m, W / m);
        }
    }

    /// <summary>
    /// Negates the vector part and divides by the squared length, so it also undoes quaternions
    /// that are not of unit length. For a unit one this is just the conjugate.
    /// </summary>
    public readonly Quaternion Inverse()
    {
        float n = X * X + Y * Y + Z * Z + W * W;
        return n < 1e-12f ? Identity : new Quaternion(-X / n, -Y / n, -Z / n, W / n);
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        Vector3 n = axis.Normalized;
        if (n.SqrMagnitude < 1e-12f)
        {
            return Identity;
        }

        // Quaternions store half the angle: 90 degrees about (0, 1, 0) gives (0, 0.7071, 0,
        // 0.7071).
        float half = degrees * Maths.Deg2Rad * 0.5f;
        float s = MathF.Sin(half);
        return new Quaternion(n.X * s, n.Y * s, n.Z * s, MathF.Cos(half));
    }

    public static Quaternion Euler(float x, float y, float z) =>
        AngleAxis(y, Vector3.Up) * AngleAxis(x, Vector3.Right) * AngleAxis(z, Vector3.Forward);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Euler angles in degrees, each in [0, 360).</summary>
    public readonly Vector3 EulerAngles
    {
        get
        {
            Quaternion q = Normalized;
            // Entry of the rotation matrix at row 1, column 2, which equals -sin(x) for the Euler
            // order used here.
            float r12 = 2f * (q.Y * q.Z - q.W * q.X);
            float x, y, z;
            // Within about a quarter of a degree of x = ±90, y and z turn about the same axis and
            // cannot be told apart. The whole turn is given to y, and z is set to 0.
            if (MathF.Abs(r12) > 0.99999f)
            {
                x = -MathF.Sign(r12) * MathF.PI / 2f;
                float r20 = 2f * (q.X * q.Z - q.W * q.Y);
                float r00 = 1f - 2f * (q.Y * q.Y + q.Z * q.Z);
                y = MathF.Atan2(-r20, r00);
                z = 0f;
            }
            else
            {
                // Asin yields only -90..90, so the angles read back may differ from those put in
                // while meaning the same rotation: Euler(100, 0, 0) reads as (80, 180, 180).
                x = MathF.Asin(-r12);
                float r02 = 2f * (q.X * q.Z + q.W * q.Y);
                float r22 = 1f - 2f * (q.X * q.X + q.Y * q.Y);
                float r10 = 2f * (q.X * q.Y + q.W * q.Z);
                float r11 = 1f - 2f * (q.X * q.X + q.Z * q.Z);
                y = MathF.Atan2(r02, r22);
                z = MathF.Atan2(r10, r11);
            }

            return new Vector3(Wrap360(x * Maths.Rad2Deg), Wrap360(y * Maths.Rad2Deg), Wrap360(z * Maths.Rad2Deg));
        }
    }

    /// <summary>Rotation whose forward (+z) is <paramref name="forward"/> and whose up leans to <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 f = forward.Normalized;
        if (f.SqrMagnitude < 1e-12f)
        {
            return Identity;
        }

        Vector3 r = Vector3.Cross(up, f);
        // Up is zero or parallel to forward, so it cannot define a right axis. A helper axis that
        // is not parallel to forward takes its place.
        if (r.SqrMagnitude < 1e-12f)
        {
            r = Vector3.Cross(MathF.Abs(f.Y) < 0.9f ? Vector3.Up : Vector3.Right, f);
        }

        r = r.Normalized;
        // Already of unit length, as f and r are perpendicular unit vectors. This is up with its
        // part along forward removed.
        Vector3 u = Vector3.Cross(f, r);
        return FromAxes(r, u, f);
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.Up);

    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        Vector3 a = from.Normalized;
        Vector3 b = to.Normalized;
        float dot = Vector3.Dot(a, b);
        if (dot > 0.999999f)
        {
            return Identity;
        }

        // For opposite directions the cross product vanishes and gives no axis, so a half turn is
        // made about one perpendicular to a.
        if (dot < -0.999999f)
        {
            Vector3 axis = Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return AngleAxis(180f, axis);
        }

        Vector3 c = Vector3.Cross(a, b);
        // Adding 1 to the dot product gives the half angle once normalised. From x to y this is
        // (0, 0, 1, 1), which becomes 90 degrees about z.
        return new Quaternion(c.X, c.Y, c.Z, 1f + dot).Normalized;
    }

    public static float Dot(Quaternion a, Quaternion b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // The absolute value treats q and -q as the same rotation, and the upper limit keeps
        // rounding from pushing Acos out of its domain.
        float d = MathF.Min(MathF.Abs(Dot(a.Normalized, b.Normalized)), 1f);
        // Rotations less than about 0.16 degrees apart count as equal, since Acos is imprecise so
        // close to 1.
        return d > 0.999999f ? 0f : 2f * MathF.Acos(d) * Maths.Rad2Deg;
    }

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        FromNumerics(System.Numerics.Quaternion.Slerp(a.ToNumerics(), b.ToNumerics(), Maths.Clamp01(t)));

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) =>
        FromNumerics(System.Numerics.Quaternion.Lerp(a.ToNumerics(), b.ToNumerics(), Maths.Clamp01(t)));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        // With 90 degrees to go and a limit of 30, Slerp gets t = 1/3. The zero test keeps the
        // division from running on equal rotations.
        return angle <= maxDegrees || angle == 0f ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>Composition: the result turns by <paramref name="b"/> first, then by <paramref name="a"/>.</summary>
    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        a.W * b.X + a.X * b.W + a.Y * b.Z - a.Z * b.Y,
        a.W * b.Y - a.X * b.Z + a.Y * b.W + a.Z * b.X,
        a.W * b.Z + a.X * b.Y - a.Y * b.X + a.Z * b.W,
        a.W * b.W - a.X * b.X - a.Y * b.Y - a.Z * b.Z);

    /// <summary>
    /// Expands the unit quaternion into its rotation matrix and multiplies; another length would
    /// distort the result.
    /// </summary>
    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        float x2 = q.X * 2f, y2 = q.Y * 2f, z2 = q.Z * 2f;
        float xx = q.X * x2, yy = q.Y * y2, zz = q.Z * z2;
        float xy = q.X * y2, xz = q.X * z2, yz = q.Y * z2;
        float wx = q.W * x2, wy = q.W * y2, wz = q.W * z2;
        return new Vector3(
            (1f - (yy + zz)) * v.X + (xy - wz) * v.Y + (xz + wy) * v.Z,
            (xy + wz) * v.X + (1f - (xx + zz)) * v.Y + (yz - wx) * v.Z,
            (xz - wy) * v.X + (yz + wx) * v.Y + (1f - (xx + yy)) * v.Z);
    }

    /// <summary>Same rotation (q and −q turn alike).</summary>
    public static bool operator ==(Quaternion a, Quaternion b) => MathF.Abs(Dot(a, b)) > 0.999999f;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    /// <summary>
    /// The axes must be perpendicular unit vectors and form the columns of the matrix. Each branch
    /// solves first for a component that is large enough to divide by, so s stays well away from
    /// zero.
    /// </summary>
    internal static Quaternion FromAxes(Vector3 right, Vector3 up, Vector3 forward)
    {
        float m00 = right.X, m01 = up.X, m02 = forward.X;
        float m10 = right.Y, m11 = up.Y, m12 = forward.Y;
        float m20 = right.Z, m21 = up.Z, m22 = forward.Z;
        float trace = m00 + m11 + m22;
        Quaternion q;
        if (trace > 0f)
        {
            // No rotation has trace 3, so s = 4 and w = 1.
            float s = MathF.Sqrt(trace + 1f) * 2f;
            q = new Quaternion((m21 - m12) / s, (m02 - m20) / s, (m10 - m01) / s, 0.25f * s);
        }
        else if (m00 > m11 && m00 > m22)
        {
            float s = MathF.Sqrt(1f + m00 - m11 - m22) * 2f;
            q = new Quaternion(0.25f * s, (m01 + m10) / s, (m02 + m20) / s, (m21 - m12) / s);
        }
        else if (m11 > m22)
        {
            float s = MathF.Sqrt(1f + m11 - m00 - m22) * 2f;
            q = new Quaternion((m01 + m10) / s, 0.25f * s, (m12 + m21) / s, (m02 - m20) / s);
        }
        else
        {
            // Reached by a half turn about z, for instance: the diagonal is -1, -1, 1, so s = 4
            // and z = 1.
            float s = MathF.Sqrt(1f + m22 - m00 - m11) * 2f;
            q = new Quaternion((m02 + m20) / s, (m12 + m21) / s, 0.25f * s, (m10 - m01) / s);
        }

        return q.Normalized;
    }

    private static float Wrap360(float degrees)
    {
        // The remainder keeps the sign of its input, so -90 stays negative here and becomes 270
        // below.
        float d = degrees % 360f;
        if (d < 0f)
        {
            d += 360f;
        }

        // Rounding can leave a tiny negative angle at 360, which is reported as 0 to keep the
        // range half open.
        return d >= 359.9999f ? 0f : d;
    }

    internal readonly System.Numerics.Quaternion ToNumerics() => new(X, Y, Z, W);
    internal static Quaternion FromNumerics(System.Numerics.Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>
    /// Exact per component, so q and -q differ here although == calls them the same rotation.
    /// </summary>
    public readonly bool Equals(Quaternion other) =>
        X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z) && W.Equals(other.W);

    public override readonly bool Equals(object? obj) => obj is Quaternion q && Equals(q);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);
    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "({0}, {1}, {2}, {3})", X, Y, Z, W);
}
