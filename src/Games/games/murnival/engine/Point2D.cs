using System.Numerics;
using Vector2 = System.Numerics.Vector2;

namespace murnival;

/// <summary>A matrix position: x is the reel, y the row from the top.</summary>
public sealed class Point2D
{
    public readonly int x;
    public readonly int y;

    public Point2D(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public Point2D GetShiftedPosition(int dX, int dY) => new(x + dX, y + dY);

    public Vector2 toVector2() => new(x, y);

    public override string ToString() => $"[Point2D: x={x}, y={y}]";
}
