/*
 * Completes the lines inherited from LineData5Head with numbers 12 to 20, one row choice per reel
 * from left to right. All nine patterns also occur in LineData5QVR, but under other numbers:
 * LINE12 here has the cells of LINE15 there. A line number therefore means a pattern only together
 * with its table.
 */
namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>Twenty lines of a 5x3 window.</summary>
public class LineData5 : LineData5Head
{
    public LineData5()
    {
    }

    public static readonly LineData LINE12 = new LineData(12, new Point(0, 1), new Point(1, 2), new Point(2, 1), new Point(3, 2), new Point(4, 1));
    public static readonly LineData LINE13 = new LineData(13, new Point(0, 1), new Point(1, 0), new Point(2, 1), new Point(3, 0), new Point(4, 1));
    public static readonly LineData LINE14 = new LineData(14, new Point(0, 0), new Point(1, 0), new Point(2, 1), new Point(3, 0), new Point(4, 0));
    public static readonly LineData LINE15 = new LineData(15, new Point(0, 2), new Point(1, 2), new Point(2, 1), new Point(3, 2), new Point(4, 2));
    public static readonly LineData LINE16 = new LineData(16, new Point(0, 0), new Point(1, 1), new Point(2, 0), new Point(3, 1), new Point(4, 0));
    public static readonly LineData LINE17 = new LineData(17, new Point(0, 2), new Point(1, 1), new Point(2, 2), new Point(3, 1), new Point(4, 2));
    public static readonly LineData LINE18 = new LineData(18, new Point(0, 1), new Point(1, 1), new Point(2, 2), new Point(3, 1), new Point(4, 1));
    public static readonly LineData LINE19 = new LineData(19, new Point(0, 1), new Point(1, 1), new Point(2, 0), new Point(3, 1), new Point(4, 1));
    /// <summary>
    /// The one line of this table that jumps two rows between neighbouring reels: rows 0, 2, 0, 2,
    /// 0.
    /// </summary>
    public static readonly LineData LINE20 = new LineData(20, new Point(0, 0), new Point(1, 2), new Point(2, 0), new Point(3, 2), new Point(4, 0));
}
