/*
 * Holds the patterns that LineData5 and LineData5QVR, and the tables built on the latter, inherit
 * as static fields. Each table exposes the same LineData objects, whose Points lists can be
 * changed, so an edit here or at run time reaches all of them. Derived tables continue the
 * numbering at 12.
 */
namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>The scatter and the eleven lines the 5x3 tables open with; each table names its further lines.</summary>
public abstract class LineData5Head
{
    /// <summary>
    /// Lists all 5 x 3 = 15 cells, reel by reel, under number 0, which keeps it apart from the
    /// paying lines that start at 1.
    /// </summary>
    public static readonly LineData SCATTER = new LineData(0, LineData.Type.SCATTER, new Point(0, 0), new Point(0, 1), new Point(0, 2), new Point(1, 0), new Point(1, 1), new Point(1, 2), new Point(2, 0), new Point(2, 1), new Point(2, 2), new Point(3, 0), new Point(3, 1), new Point(3, 2), new Point(4, 0), new Point(4, 1), new Point(4, 2));

    public static readonly LineData LINE1 = new LineData(1, new Point(0, 1), new Point(1, 1), new Point(2, 1), new Point(3, 1), new Point(4, 1));
    /// <summary>
    /// From here to LINE11 the lines come in pairs mirrored top to bottom, row y becoming 2 - y:
    /// LINE4 runs 0, 1, 2, 1, 0 and LINE5 runs 2, 1, 0, 1, 2.
    /// </summary>
    public static readonly LineData LINE2 = new LineData(2, new Point(0, 0), new Point(1, 0), new Point(2, 0), new Point(3, 0), new Point(4, 0));
    public static readonly LineData LINE3 = new LineData(3, new Point(0, 2), new Point(1, 2), new Point(2, 2), new Point(3, 2), new Point(4, 2));
    public static readonly LineData LINE4 = new LineData(4, new Point(0, 0), new Point(1, 1), new Point(2, 2), new Point(3, 1), new Point(4, 0));
    public static readonly LineData LINE5 = new LineData(5, new Point(0, 2), new Point(1, 1), new Point(2, 0), new Point(3, 1), new Point(4, 2));
    public static readonly LineData LINE6 = new LineData(6, new Point(0, 0), new Point(1, 0), new Point(2, 1), new Point(3, 2), new Point(4, 2));
    public static readonly LineData LINE7 = new LineData(7, new Point(0, 2), new Point(1, 2), new Point(2, 1), new Point(3, 0), new Point(4, 0));
    public static readonly LineData LINE8 = new LineData(8, new Point(0, 1), new Point(1, 0), new Point(2, 0), new Point(3, 0), new Point(4, 1));
    public static readonly LineData LINE9 = new LineData(9, new Point(0, 1), new Point(1, 2), new Point(2, 2), new Point(3, 2), new Point(4, 1));
    public static readonly LineData LINE10 = new LineData(10, new Point(0, 0), new Point(1, 1), new Point(2, 1), new Point(3, 1), new Point(4, 0));
    public static readonly LineData LINE11 = new LineData(11, new Point(0, 2), new Point(1, 1), new Point(2, 1), new Point(3, 1), new Point(4, 2));
}
