/*
 * Carries four floats with component-wise arithmetic and converts implicitly to and from Vector3.
 * Lerp is built from the operators, and == measures the squared distance with Dot. As that
 * comparison is approximate while Equals and GetHashCode are exact, the two can disagree on nearly
 * equal values.
 */
using System.Globalization;

namespace SlotKiosk.Engine;

/// <summary>A 4-D vector of floats (tangents, shader vectors, packed rects).</summary>
public struct Vector4 : IEquatable<Vector4>
{
    public float X;
    public float Y;
    public float Z;
    public float W;

    public Vector4(float x, float y, float z, float w)
    {
        X = x;
        Y = y;
        Z = z;
        W = w;
    }

    public static Vector4 Zero => new(0, 0, 0, 0);
    public static Vector4 One => new(1, 1, 1, 1);

    public readonly float Magnitude => MathF.Sqrt(X * X + Y * Y + Z * Z + W * W);

    public static float Dot(Vector4 a, Vector4 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    /// <summary>
    /// Clamping t first keeps the result between a and b; extrapolation needs the operators
    /// directly.
    /// </summary>
    public static Vector4 Lerp(Vector4 a, Vector4 b, float t)
    {
        t = Maths.Clamp01(t);
        return a + (b - a) * t;
    }

    public static Vector4 operator +(Vector4 a, Vector4 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W);
    public static Vector4 operator -(Vector4 a, Vector4 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z, a.W - b.W);
    public static Vector4 operator *(Vector4 a, float s) => new(a.X * s, a.Y * s, a.Z * s, a.W * s);
    public static Vector4 operator /(Vector4 a, float s) => new(a.X / s, a.Y / s, a.Z / s, a.W / s);
    /// <summary>
    /// The dot product of the difference with itself is its squared length, so this accepts
    /// distances below about 1e-5.
    /// </summary>
    public static bool operator ==(Vector4 a, Vector4 b) => Dot(a - b, a - b) < 1e-10f;
    public static bool operator !=(Vector4 a, Vector4 b) => !(a == b);

    public static implicit operator Vector4(Vector3 v) => new(v.X, v.Y, v.Z, 0);
    /// <summary>
    /// W is discarded, not divided by: (2, 4, 6, 2) becomes (2, 4, 6). Converting back sets W to 0.
    /// </summary>
    public static implicit operator Vector3(Vector4 v) => new(v.X, v.Y, v.Z);

    public readonly bool Equals(Vector4 other) =>
        X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z) && W.Equals(other.W);

    public override readonly bool Equals(object? obj) => obj is Vector4 v && Equals(v);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);
    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "({0}, {1}, {2}, {3})", X, Y, Z, W);
}
