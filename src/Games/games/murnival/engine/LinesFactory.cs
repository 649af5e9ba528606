/*
 * Builds the win lines that an Evaluator walks in list order, looking up the strategies bound to
 * each line's id. Every call creates new Line objects, and an unknown type gives an empty list.
 */
namespace murnival;

/// <summary>The fixed line sets of the engine.</summary>
public static class LinesFactory
{
    public enum LineSetType
    {
        Common5Reels5Lines = 0,
        Common3Reels5Lines = 1,
        Common3Reels5LinesWithoutScatter = 2,
    }

    /// <summary>
    /// The two three-reel sets share ids 1 to 5 for the same shapes, but one counts y from 1 and
    /// the other from 0.
    /// </summary>
    public static List<Line> createLineSet(LineSetType type) => type switch
    {
        LineSetType.Common5Reels5Lines => [LineOf(0, (0, 0))],
        LineSetType.Common3Reels5Lines =>
        [
            LineOf(0, (0, 1), (1, 1), (2, 1), (0, 2), (1, 2), (2, 2), (0, 3), (1, 3), (2, 3)),
            LineOf(1, (0, 2), (1, 2), (2, 2)),
            LineOf(2, (0, 1), (1, 1), (2, 1)),
            LineOf(3, (0, 3), (1, 3), (2, 3)),
            LineOf(4, (0, 1), (1, 2), (2, 3)),
            LineOf(5, (0, 3), (1, 2), (2, 1)),
        ],
        LineSetType.Common3Reels5LinesWithoutScatter =>
        [
            LineOf(1, (0, 1), (1, 1), (2, 1)),
            LineOf(2, (0, 0), (1, 0), (2, 0)),
            LineOf(3, (0, 2), (1, 2), (2, 2)),
            LineOf(4, (0, 0), (1, 1), (2, 2)),
            LineOf(5, (0, 2), (1, 1), (2, 0)),
        ],
        _ => [],
    };

    /// <summary>
    /// Keeps the points in the given order, which matters because LeftStrategy starts at the first
    /// and stops at the first mismatch.
    /// </summary>
    private static Line LineOf(int id, params (int X, int Y)[] points) =>
        new(id, points.Select(p => new Point2D(p.X, p.Y)).ToArray());
}
