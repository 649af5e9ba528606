/*
 * Stores a rectangle as one corner plus a size and derives its edges on demand. Width and height
 * may be negative: XMin, XMax, YMin and YMax sort each pair of edges, and Contains and Overlaps
 * work from those sorted values. Equality and hashing use the four stored fields instead, so two
 * rectangles covering the same area can be unequal.
 */
using System.Globalization;

namespace SlotKiosk.Engine;

/// <summary>An axis-aligned rectangle by corner (x, y) and size.</summary>
public struct Rect : IEquatable<Rect>
{
    public float X;
    public float Y;
    public float Width;
    public float Height;

    public Rect(float x, float y, float width, float height)
    {
        X = x;
        Y = y;
        Width = width;
        Height = height;
    }

    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y) { }

    public static Rect MinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    /// <summary>
    /// With X 10 and Width -4 the edges are 10 and 6, so XMin is 6 and XMax is 10, while Position
    /// still reports 10.
    /// </summary>
    public readonly float XMin => MathF.Min(X, X + Width);
    public readonly float XMax => MathF.Max(X, X + Width);
    public readonly float YMin => MathF.Min(Y, Y + Height);
    public readonly float YMax => MathF.Max(Y, Y + Height);
    public readonly Vector2 Position => new(X, Y);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>True for points on the left and bottom edges and inside; the right and top edges are outside.</summary>
    public readonly bool Contains(Vector2 point) =>
        point.X >= XMin && point.X < XMax && point.Y >= YMin && point.Y < YMax;

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge, such as x 0 to 2 and x 2
    /// to 4, do not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect other) =>
        other.XMax > XMin && other.XMin < XMax && other.YMax > YMin && other.YMin < YMax;

    public static bool operator ==(Rect a, Rect b) => a.Equals(b);
    public static bool operator !=(Rect a, Rect b) => !a.Equals(b);

    public readonly bool Equals(Rect other) =>
        X.Equals(other.X) && Y.Equals(other.Y) && Width.Equals(other.Width) && Height.Equals(other.Height);

    public override readonly bool Equals(object? obj) => obj is Rect r && Equals(r);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Width, Height);
    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "(x:{0}, y:{1}, width:{2}, height:{3})", X, Y, Width, Height);
}
