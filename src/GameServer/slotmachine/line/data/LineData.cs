namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>A numbered pattern of cells: one per reel for a line, every visible cell for the scatter.</summary>
[Serializable]
public class LineData
{
    public enum Type
    {
        SCATTER = 0,
        LINE = 1,
    }

    private readonly int lineNumber;
    private readonly List<Point> points;
    private readonly Type type;

    public LineData(int lineNumber, params Point[] points) : this(lineNumber, Type.LINE, points)
    {
    }

    public LineData(int lineNumber, Type type, params Point[] points)
    {
        this.lineNumber = lineNumber;
        this.type = type;
        this.points = new List<Point>(points);
    }

    public int LineNumber => lineNumber;

    public List<Point> Points => points;

    public Type LineType => type;
}
