/*
 * Packs a colour into four bytes and converts implicitly to and from the float Color. Blending
 * goes through that float form, while equality and hashing work on the exact bytes.
 */
namespace SlotKiosk.Engine;

/// <summary>RGBA colour with byte channels (pixels, vertex colours).</summary>
public struct Color32 : IEquatable<Color32>
{
    public byte R;
    public byte G;
    public byte B;
    public byte A;

    public Color32(byte r, byte g, byte b, byte a)
    {
        R = r;
        G = g;
        B = b;
        A = a;
    }

    public static implicit operator Color(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static implicit operator Color32(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Both inputs widen to Color and the result is rounded back, so 0 to 255 at t = 0.5 gives 128.
    /// </summary>
    public static Color32 Lerp(Color32 a, Color32 b, float t) => Color.Lerp(a, b, t);

    /// <summary>
    /// Clamping first keeps the cast within 0..255, so 1.2 becomes 255. Rounding rather than
    /// truncating lets a byte survive the trip to float and back.
    /// </summary>
    private static byte ToByte(float v) => (byte)MathF.Round(Maths.Clamp01(v) * 255f);

    public static bool operator ==(Color32 a, Color32 b) => a.Equals(b);
    public static bool operator !=(Color32 a, Color32 b) => !a.Equals(b);

    public readonly bool Equals(Color32 other) => R == other.R && G == other.G && B == other.B && A == other.A;
    public override readonly bool Equals(object? obj) => obj is Color32 c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(R, G, B, A);
    public override readonly string ToString() => $"RGBA({R}, {G}, {B}, {A})";
}
