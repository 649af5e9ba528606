/*
 * Defines a scatter and fifty numbered lines for five reels with rows 0 to 3, each line taking one
 * cell per reel from left to right. The class stands apart from LineData5Head, so equal names
 * carry different patterns: LINE1 is the top row here but the middle row there. No line moves more
 * than one row between neighbouring reels. Every line has a partner mirrored top to bottom, row y
 * becoming 3 - y, though the partners are not numbered next to each other.
 */
namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>Line patterns of a 5x4 window.</summary>
public class LineData5x4QVR
{
    public LineData5x4QVR()
    {
    }

    /// <summary>
    /// Covers all 5 x 4 = 20 cells, reel by reel with the rows counted downwards. It needs the
    /// explicit SCATTER type, because the shorter constructor would mark it as a LINE.
    /// </summary>
    public static readonly LineData SCATTER = new LineData(0, LineData.Type.SCATTER, new Point(0, 0), new Point(0, 1), new Point(0, 2), new Point(0, 3), new Point(1, 0), new Point(1, 1), new Point(1, 2), new Point(1, 3), new Point(2, 0), new Point(2, 1), new Point(2, 2), new Point(2, 3), new Point(3, 0), new Point(3, 1), new Point(3, 2), new Point(3, 3), new Point(4, 0), new Point(4, 1), new Point(4, 2), new Point(4, 3));

    public static readonly LineData LINE1 = new LineData(1, new Point(0, 0), new Point(1, 0), new Point(2, 0), new Point(3, 0), new Point(4, 0));
    public static readonly LineData LINE2 = new LineData(2, new Point(0, 0), new Point(1, 0), new Point(2, 1), new Point(3, 0), new Point(4, 0));
    public static readonly LineData LINE3 = new LineData(3, new Point(0, 0), new Point(1, 1), new Point(2, 1), new Point(3, 1), new Point(4, 0));
    public static readonly LineData LINE4 = new LineData(4, new Point(0, 0), new Point(1, 1), new Point(2, 2), new Point(3, 1), new Point(4, 0));
    public static readonly LineData LINE5 = new LineData(5, new Point(0, 0), new Point(1, 1), new Point(2, 0), new Point(3, 1), new Point(4, 0));
    /// <summary>
    /// LINE6 and LINE7 are each other read from right to left, rows 0, 0, 0, 1, 0 against 0, 1, 0,
    /// 0, 0. They remain distinct lines, since a run counted from the left covers different cells
    /// on each.
    /// </summary>
    public static readonly LineData LINE6 = new LineData(6, new Point(0, 0), new Point(1, 0), new Point(2, 0), new Point(3, 1), new Point(4, 0));
    public static readonly LineData LINE7 = new LineData(7, new Point(0, 0), new Point(1, 1), new Point(2, 0), new Point(3, 0), new Point(4, 0));
    public static readonly LineData LINE8 = new LineData(8, new Point(0, 0), new Point(1, 0), new Point(2, 1), new Point(3, 1), new Point(4, 0));
    public static readonly LineData LINE9 = new LineData(9, new Point(0, 0), new Point(1, 1), new Point(2, 1), new Point(3, 0), new Point(4, 0));
    /// <summary>
    /// This line and LINE11 start in row 0 but end in row 2, while the nine before them return to
    /// the row they started in. Read from right to left they give LINE25 and LINE26.
    /// </summary>
    public static readonly LineData LINE10 = new LineData(10, new Point(0, 0), new Point(1, 0), new Point(2, 1), new Point(3, 2), new Point(4, 2));
    public static readonly LineData LINE11 = new LineData(11, new Point(0, 0), new Point(1, 1), new Point(2, 1), new Point(3, 1), new Point(4, 2));
    public static readonly LineData LINE12 = new LineData(12, new Point(0, 1), new Point(1, 1), new Point(2, 1), new Point(3, 1), new Point(4, 1));
    public static readonly LineData LINE13 = new LineData(13, new Point(0, 1), new Point(1, 1), new Point(2, 2), new Point(3, 1), new Point(4, 1));
    public static readonly LineData LINE14 = new LineData(14, new Point(0, 1), new Point(1, 1), new Point(2, 0), new Point(3, 1), new Point(4, 1));
    public static readonly LineData LINE15 = new LineData(15, new Point(0, 1), new Point(1, 2), new Point(2, 2), new Point(3, 2), new Point(4, 1));
    public static readonly LineData LINE16 = new LineData(16, new Point(0, 1), new Point(1, 0), new Point(2, 0), new Point(3, 0), new Point(4, 1));
    public static readonly LineData LINE17 = new LineData(17, new Point(0, 1), new Point(1, 2), new Point(2, 1), new Point(3, 2), new Point(4, 1));
    public static readonly LineData LINE18 = new LineData(18, new Point(0, 1), new Point(1, 0), new Point(2, 1), new Point(3, 0), new Point(4, 1));
    public static readonly LineData LINE19 = new LineData(19, new Point(0, 1), new Point(1, 1), new Point(2, 1), new Point(3, 2), new Point(4, 1));
    public static readonly LineData LINE20 = new LineData(20, new Point(0, 1), new Point(1, 1), new Point(2, 1), new Point(3, 0), new Point(4, 1));
    public static readonly LineData LINE21 = new LineData(21, new Point(0, 1), new Point(1, 2), new Point(2, 1), new Point(3, 1), new Point(4, 1));
    public static readonly LineData LINE22 = new LineData(22, new Point(0, 1), new Point(1, 0), new Point(2, 1), new Point(3, 1), new Point(4, 1));
    /// <summary>
    /// Touches three rows, going down to row 3 on the middle reel and back up. Its mirror is
    /// LINE39, rows 2, 1, 0, 1, 2.
    /// </summary>
    public static readonly LineData LINE23 = new LineData(23, new Point(0, 1), new Point(1, 2), new Point(2, 3), new Point(3, 2), new Point(4, 1));
    /// <summary>
    /// Descends from row 1 to row 3 without returning. The mirror is the next line, LINE25, which
    /// climbs from row 2 to row 0.
    /// </summary>
    public static readonly LineData LINE24 = new LineData(24, new Point(0, 1), new Point(1, 1), new Point(2, 2), new Point(3, 3), new Point(4, 3));
    public static readonly LineData LINE25 = new LineData(25, new Point(0, 2), new Point(1, 2), new Point(2, 1), new Point(3, 0), new Point(4, 0));
    public static readonly LineData LINE26 = new LineData(26, new Point(0, 2), new Point(1, 1), new Point(2, 1), new Point(3, 1), new Point(4, 0));
    /// <summary>
    /// Starts in row 1 although the lines around it start in row 2, so the starting row cannot be
    /// worked out from the number alone. It is the mirror of LINE26: rows 2, 1, 1, 1, 0 become 1,
    /// 2, 2, 2, 3.
    /// </summary>
    public static readonly LineData LINE27 = new LineData(27, new Point(0, 1), new Point(1, 2), new Point(2, 2), new Point(3, 2), new Point(4, 3));
    public static readonly LineData LINE28 = new LineData(28, new Point(0, 2), new Point(1, 2), new Point(2, 2), new Point(3, 2), new Point(4, 2));
    public static readonly LineData LINE29 = new LineData(29, new Point(0, 2), new Point(1, 2), new Point(2, 3), new Point(3, 2), new Point(4, 2));
    public static readonly LineData LINE30 = new LineData(30, new Point(0, 2), new Point(1, 2), new Point(2, 1), new Point(3, 2), new Point(4, 2));
    public static readonly LineData LINE31 = new LineData(31, new Point(0, 2), new Point(1, 3), new Point(2, 3), new Point(3, 3), new Point(4, 2));
    public static readonly LineData LINE32 = new LineData(32, new Point(0, 2), new Point(1, 1), new Point(2, 1), new Point(3, 1), new Point(4, 2));
    public static readonly LineData LINE33 = new LineData(33, new Point(0, 2), new Point(1, 3), new Point(2, 2), new Point(3, 3), new Point(4, 2));
    public static readonly LineData LINE34 = new LineData(34, new Point(0, 2), new Point(1, 1), new Point(2, 2), new Point(3, 1), new Point(4, 2));
    public static readonly LineData LINE35 = new LineData(35, new Point(0, 2), new Point(1, 2), new Point(2, 2), new Point(3, 3), new Point(4, 2));
    public static readonly LineData LINE36 = new LineData(36, new Point(0, 2), new Point(1, 2), new Point(2, 2), new Point(3, 1), new Point(4, 2));
    public static readonly LineData LINE37 = new LineData(37, new Point(0, 2), new Point(1, 3), new Point(2, 2), new Point(3, 2), new Point(4, 2));
    public static readonly LineData LINE38 = new LineData(38, new Point(0, 2), new Point(1, 1), new Point(2, 2), new Point(3, 2), new Point(4, 2));
    public static readonly LineData LINE39 = new LineData(39, new Point(0, 2), new Point(1, 1), new Point(2, 0), new Point(3, 1), new Point(4, 2));
    /// <summary>
    /// The remaining lines start in the bottom row, row 3, which a window of three rows does not
    /// have.
    /// </summary>
    public static readonly LineData LINE40 = new LineData(40, new Point(0, 3), new Point(1, 3), new Point(2, 3), new Point(3, 3), new Point(4, 3));
    public static readonly LineData LINE41 = new LineData(41, new Point(0, 3), new Point(1, 3), new Point(2, 2), new Point(3, 3), new Point(4, 3));
    public static readonly LineData LINE42 = new LineData(42, new Point(0, 3), new Point(1, 2), new Point(2, 2), new Point(3, 2), new Point(4, 3));
    public static readonly LineData LINE43 = new LineData(43, new Point(0, 3), new Point(1, 2), new Point(2, 1), new Point(3, 2), new Point(4, 3));
    public static readonly LineData LINE44 = new LineData(44, new Point(0, 3), new Point(1, 2), new Point(2, 3), new Point(3, 2), new Point(4, 3));
    public static readonly LineData LINE45 = new LineData(45, new Point(0, 3), new Point(1, 3), new Point(2, 3), new Point(3, 2), new Point(4, 3));
    public static readonly LineData LINE46 = new LineData(46, new Point(0, 3), new Point(1, 2), new Point(2, 3), new Point(3, 3), new Point(4, 3));
    public static readonly LineData LINE47 = new LineData(47, new Point(0, 3), new Point(1, 3), new Point(2, 2), new Point(3, 2), new Point(4, 3));
    /// <summary>
    /// Breaks the order of the pairs: it mirrors LINE10, while LINE49 mirrors LINE9. Its rows 3, 3,
    /// 2, 1, 1 are 3 minus 0, 0, 1, 2, 2.
    /// </summary>
    public static readonly LineData LINE48 = new LineData(48, new Point(0, 3), new Point(1, 3), new Point(2, 2), new Point(3, 1), new Point(4, 1));
    public static readonly LineData LINE49 = new LineData(49, new Point(0, 3), new Point(1, 2), new Point(2, 2), new Point(3, 3), new Point(4, 3));
    /// <summary>
    /// Ends in row 1, two rows above its start, and mirrors LINE11.
    /// </summary>
    public static readonly LineData LINE50 = new LineData(50, new Point(0, 3), new Point(1, 2), new Point(2, 2), new Point(3, 2), new Point(4, 1));
}
