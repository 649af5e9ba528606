/*
 * Holds two mutable floats and the arithmetic on them; the methods and operators return new values
 * and leave their operands unchanged. Normalized, Distance and MoveTowards get their lengths from
 * Magnitude. Two kinds of equality coexist: == and != tolerate a small distance, while Equals and
 * GetHashCode use the exact components.
 */
using System.Globalization;

namespace SlotKiosk.Engine;

/// <summary>A 2-D vector of floats (screen points, UVs, sizes).</summary>
public struct Vector2 : IEquatable<Vector2>
{
    public float X;
    public float Y;

    public Vector2(float x, float y)
    {
        X = x;
        Y = y;
    }

    public static Vector2 Zero => new(0, 0);
    public static Vector2 One => new(1, 1);
    public static Vector2 Up => new(0, 1);
    public static Vector2 Right => new(1, 0);

    public readonly float Magnitude => MathF.Sqrt(X * X + Y * Y);
    public readonly float SqrMagnitude => X * X + Y * Y;

    /// <summary>
    /// Vectors no longer than 1e-5 come back as Zero, which avoids dividing by zero, so callers
    /// cannot count on a length of 1.
    /// </summary>
    public readonly Vector2 Normalized
    {
        get
        {
            float m = Magnitude;
            return m > 1e-5f ? this / m : Zero;
        }
    }

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;
    public static float Distance(Vector2 a, Vector2 b) => (a - b).Magnitude;
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));
    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDelta)
    {
        Vector2 d = target - current;
        float m = d.Magnitude;
        // Returning the target itself once it is within reach prevents overshoot. From (0, 0) to
        // (3, 4) with maxDelta 2, m is 5 and the result is (1.2, 1.6). The zero test matters for a
        // negative maxDelta, where 0 / 0 would give NaN.
        return m <= maxDelta || m == 0f ? target : current + d / m * maxDelta;
    }

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vector2 operator -(Vector2 a) => new(-a.X, -a.Y);
    public static Vector2 operator *(Vector2 a, float s) => new(a.X * s, a.Y * s);
    public static Vector2 operator *(float s, Vector2 a) => new(a.X * s, a.Y * s);
    public static Vector2 operator /(Vector2 a, float s) => new(a.X / s, a.Y / s);
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).SqrMagnitude < 1e-10f;
    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    public static implicit operator Vector3(Vector2 v) => new(v.X, v.Y, 0);
    /// <summary>
    /// Drops Z silently, so a Vector3 converted to Vector2 and back returns with Z 0.
    /// </summary>
    public static implicit operator Vector2(Vector3 v) => new(v.X, v.Y);

    public readonly bool Equals(Vector2 other) => X.Equals(other.X) && Y.Equals(other.Y);
    public override readonly bool Equals(object? obj) => obj is Vector2 v && Equals(v);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y);
    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "({0}, {1})", X, Y);
}
