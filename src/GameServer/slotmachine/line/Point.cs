using System.ComponentModel;

namespace zyq.server.gamingbase.slotmachine.line;

/// <summary>A cell of the visible window: reel index and row from the top.</summary>
[Serializable]
[TypeConverter(typeof(PointObjectConverter))]
public class Point
{
    public static readonly Point NULL_VALUE = new AnonymousClassPoint();

    private readonly int x;
    private readonly int y;

    public Point(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public int X => x;

    public int Y => y;

    public override bool Equals(object? obj)
    {
        if (obj is null || obj.GetType() != GetType())
        {
            return false;
        }
        var other = (Point)obj;
        return x == other.x && y == other.y;
    }

    public override int GetHashCode() => unchecked(37 * x + y + 4107);

    public override string ToString() => "Point{x=" + x + ", y=" + y + "}";

    /// <summary>The point that stands for no point at all.</summary>
    [Serializable]
    public class AnonymousClassPoint : Point
    {
        public AnonymousClassPoint() : base(-1, -1)
        {
        }

        public override string ToString() => "Point{NULL}";
    }
}
