/*
 * Holds a colour as four floats and does its arithmetic per channel, alpha included. Nothing
 * clamps the channels, so sums and products may leave 0..1; the conversion to Color32 clamps them.
 * Comparison comes in two strengths: the == operator allows a small tolerance, while Equals is
 * exact and agrees with GetHashCode.
 */
using System.Globalization;

namespace SlotKiosk.Engine;

/// <summary>RGBA colour with float channels, 0..1 in normal use.</summary>
public struct Color : IEquatable<Color>
{
    public float R;
    public float G;
    public float B;
    public float A;

    public Color(float r, float g, float b, float a = 1f)
    {
        R = r;
        G = g;
        B = b;
        A = a;
    }

    public static Color White => new(1, 1, 1, 1);
    public static Color Black => new(0, 0, 0, 1);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0, 1);
    public static Color Green => new(0, 1, 0, 1);
    public static Color Blue => new(0, 0, 1, 1);
    /// <summary>
    /// The green and blue values are 235/255 and 4/255.
    /// </summary>
    public static Color Yellow => new(1, 0.92156863f, 0.015686275f, 1);
    public static Color Gray => new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// The factor is clamped, so the result never runs past either end: from 0.2 to 0.6 at t = 0.5
    /// a channel gives 0.4, and t = 3 gives b.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Maths.Clamp01(t);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    /// <summary>
    /// Scales alpha as well, so halving a colour also halves its opacity.
    /// </summary>
    public static Color operator *(Color a, float s) => new(a.R * s, a.G * s, a.B * s, a.A * s);
    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    /// <summary>
    /// Each channel may differ by just under 1e-5, which absorbs rounding from arithmetic. Two
    /// colours equal here can still have different hash codes, so dictionaries and sets go by
    /// Equals instead.
    /// </summary>
    public static bool operator ==(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < 1e-5f && MathF.Abs(a.G - b.G) < 1e-5f && MathF.Abs(a.B - b.B) < 1e-5f && MathF.Abs(a.A - b.A) < 1e-5f;

    public static bool operator !=(Color a, Color b) => !(a == b);

    public static implicit operator Vector4(Color c) => new(c.R, c.G, c.B, c.A);
    public static implicit operator Color(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public readonly bool Equals(Color other) =>
        R.Equals(other.R) && G.Equals(other.G) && B.Equals(other.B) && A.Equals(other.A);

    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(R, G, B, A);
    /// <summary>
    /// The invariant culture keeps the decimal point, which would otherwise clash with the
    /// separating commas in some locales.
    /// </summary>
    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "RGBA({0:F3}, {1:F3}, {2:F3}, {3:F3})", R, G, B, A);
}
