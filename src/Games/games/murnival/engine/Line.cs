namespace murnival;

/// <summary>A win line: its points in evaluation order, y counting the visible rows from the top.</summary>
public sealed class Line
{
    public readonly int id;
    public readonly List<Point2D> linePositions;

    public Line(int id, Point2D[] positions)
    {
        this.id = id;
        linePositions = new List<Point2D>(positions);
    }
}
