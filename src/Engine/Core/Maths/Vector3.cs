/*
 * Provides the 3-D arithmetic for positions and directions, including the unit direction that Ray
 * stores. Operations that divide by a length first check for a tiny one and return a defined
 * fallback, while the / operator itself has no such check. Slerp combines most of the pieces: it
 * splits both inputs into length and direction, turns the direction with a Quaternion and scales
 * the result. Equals and GetHashCode are exact, unlike ==.
 */
using System.Globalization;

namespace SlotKiosk.Engine;

/// <summary>
/// A 3-D vector of floats. Coordinates are left-handed: x right, y up, +z into the screen.
/// <c>==</c> is approximate (squared distance below 1e-10), so poses read back after maths compare equal.
/// </summary>
public struct Vector3 : IEquatable<Vector3>
{
    public float X;
    public float Y;
    public float Z;

    public Vector3(float x, float y, float z)
    {
        X = x;
        Y = y;
        Z = z;
    }

    public Vector3(float x, float y) : this(x, y, 0) { }

    public static Vector3 Zero => new(0, 0, 0);
    public static Vector3 One => new(1, 1, 1);
    public static Vector3 Up => new(0, 1, 0);
    public static Vector3 Down => new(0, -1, 0);
    public static Vector3 Right => new(1, 0, 0);
    public static Vector3 Left => new(-1, 0, 0);
    public static Vector3 Forward => new(0, 0, 1);
    public static Vector3 Back => new(0, 0, -1);

    public float this[int index]
    {
        readonly get => index switch
        {
            0 => X,
            1 => Y,
            2 => Z,
            _ => throw new IndexOutOfRangeException("Vector3 index must be 0, 1 or 2."),
        };
        set
        {
            switch (index)
            {
                case 0: X = value; break;
                case 1: Y = value; break;
                case 2: Z = value; break;
                default: throw new IndexOutOfRangeException("Vector3 index must be 0, 1 or 2.");
            }
        }
    }

    public readonly float Magnitude => MathF.Sqrt(X * X + Y * Y + Z * Z);
    public readonly float SqrMagnitude => X * X + Y * Y + Z * Z;

    /// <summary>
    /// Lengths up to 1e-5 give Zero. A Ray built from such a direction therefore has no direction,
    /// and its GetPoint returns the origin for any finite distance.
    /// </summary>
    public readonly Vector3 Normalized
    {
        get
        {
            float m = Magnitude;
            return m > 1e-5f ? this / m : Zero;
        }
    }

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    /// <summary>
    /// Perpendicular to both inputs, and the order matters: Cross(Right, Up) is Forward, and
    /// swapping the arguments gives Back.
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    public static float Distance(Vector3 a, Vector3 b) => (a - b).Magnitude;
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    /// <summary>
    /// Works per component, so the result may equal neither input: (1, 5, 0) and (3, 2, 0) give (1,
    /// 2, 0).
    /// </summary>
    public static Vector3 Min(Vector3 a, Vector3 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Min(a.Z, b.Z));
    public static Vector3 Max(Vector3 a, Vector3 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Max(a.Z, b.Z));
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) =>
        new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.Z + (b.Z - a.Z) * t);

    /// <summary>Angle in degrees between two directions.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        // The product of both lengths, found with one square root; dividing by it below means the
        // inputs need not be unit vectors.
        float d = MathF.Sqrt(a.SqrMagnitude * b.SqrMagnitude);
        if (d < 1e-15f)
        {
            return 0f;
        }

        // Rounding can push the quotient just past 1, where Acos returns NaN, hence the clamp. For
        // (1, 0, 0) and (1, 1, 0) the quotient is about 0.707, giving 45 degrees.
        return MathF.Acos(Maths.Clamp(Dot(a, b) / d, -1f, 1f)) * Maths.Rad2Deg;
    }

    public static Vector3 Project(Vector3 v, Vector3 onNormal)
    {
        float sq = onNormal.SqrMagnitude;
        // Dividing by the squared length lets onNormal have any length: (3, 4, 0) onto (2, 0, 0)
        // is 6 / 4 = 1.5 times (2, 0, 0), so (3, 0, 0).
        return sq < 1e-15f ? Zero : onNormal * (Dot(v, onNormal) / sq);
    }

    /// <summary>Spherical interpolation of directions: angle and length are interpolated separately.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = Maths.Clamp01(t);
        float lenA = a.Magnitude;
        float lenB = b.Magnitude;
        // A vector this short has no usable direction to turn from or towards, so the blend is
        // linear.
        if (lenA < 1e-6f || lenB < 1e-6f)
        {
            return LerpUnclamped(a, b, t);
        }

        Vector3 na = a / lenA;
        Vector3 nb = b / lenB;
        float dot = Maths.Clamp(Dot(na, nb), -1f, 1f);
        float theta = MathF.Acos(dot);
        float len = lenA + (lenB - lenA) * t;
        // Nearly parallel directions give a cross product too short for a reliable axis, so they
        // are blended linearly and rescaled to the interpolated length.
        if (theta < 1e-5f)
        {
            return LerpUnclamped(na, nb, t).Normalized * len;
        }

        Vector3 axis = Cross(na, nb);
        // Parallel inputs have already returned, so a tiny cross product here means opposite ones.
        // The 0.9 test below picks a helper axis that cannot be parallel to na.
        if (axis.SqrMagnitude < 1e-12f)
        {
            // Opposite directions: any perpendicular axis will do.
            axis = Cross(na, MathF.Abs(na.X) < 0.9f ? Right : Up);
        }

        // From (1, 0, 0) to (0, 3, 0) at t 0.5, this turns by 45 degrees about z, and len is 2.
        Quaternion turn = Quaternion.AngleAxis(theta * t * Maths.Rad2Deg, axis.Normalized);
        return turn * na * len;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        Vector3 d = target - current;
        float m = d.Magnitude;
        return m <= maxDelta || m == 0f ? target : current + d / m * maxDelta;
    }

    /// <summary>
    /// Each axis is damped separately. Velocity is read and then overwritten, so the caller must
    /// keep it between steps.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        float vx = velocity.X, vy = velocity.Y, vz = velocity.Z;
        var result = new Vector3(
            Maths.SmoothDamp(current.X, target.X, ref vx, smoothTime, deltaTime),
            Maths.SmoothDamp(current.Y, target.Y, ref vy, smoothTime, deltaTime),
            Maths.SmoothDamp(current.Z, target.Z, ref vz, smoothTime, deltaTime));
        velocity = new Vector3(vx, vy, vz);
        return result;
    }

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vector3 operator -(Vector3 a) => new(-a.X, -a.Y, -a.Z);
    public static Vector3 operator *(Vector3 a, float s) => new(a.X * s, a.Y * s, a.Z * s);
    public static Vector3 operator *(float s, Vector3 a) => new(a.X * s, a.Y * s, a.Z * s);
    public static Vector3 operator /(Vector3 a, float s) => new(a.X / s, a.Y / s, a.Z / s);
    /// <summary>
    /// Not transitive: x values 0, 0.9e-5 and 1.8e-5 match their neighbours, yet the first and last
    /// differ. Vectors equal here can still be separate dictionary keys.
    /// </summary>
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).SqrMagnitude < 1e-10f;
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    internal readonly System.Numerics.Vector3 ToNumerics() => new(X, Y, Z);
    internal static Vector3 FromNumerics(System.Numerics.Vector3 v) => new(v.X, v.Y, v.Z);

    public readonly bool Equals(Vector3 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z);
    public override readonly bool Equals(object? obj) => obj is Vector3 v && Equals(v);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);
    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "({0}, {1}, {2})", X, Y, Z);
}
