namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>Thirty lines of a 5x3 window.</summary>
public class LineData5QVR : LineData5Head
{
    public LineData5QVR()
    {
    }

    public static readonly LineData LINE12 = new LineData(12, new Point(0, 0), new Point(1, 1), new Point(2, 0), new Point(3, 1), new Point(4, 0));
    public static readonly LineData LINE13 = new LineData(13, new Point(0, 2), new Point(1, 1), new Point(2, 2), new Point(3, 1), new Point(4, 2));
    public static readonly LineData LINE14 = new LineData(14, new Point(0, 1), new Point(1, 0), new Point(2, 1), new Point(3, 0), new Point(4, 1));
    public static readonly LineData LINE15 = new LineData(15, new Point(0, 1), new Point(1, 2), new Point(2, 1), new Point(3, 2), new Point(4, 1));
    public static readonly LineData LINE16 = new LineData(16, new Point(0, 1), new Point(1, 1), new Point(2, 0), new Point(3, 1), new Point(4, 1));
    public static readonly LineData LINE17 = new LineData(17, new Point(0, 1), new Point(1, 1), new Point(2, 2), new Point(3, 1), new Point(4, 1));
    public static readonly LineData LINE18 = new LineData(18, new Point(0, 0), new Point(1, 0), new Point(2, 1), new Point(3, 0), new Point(4, 0));
    public static readonly LineData LINE19 = new LineData(19, new Point(0, 2), new Point(1, 2), new Point(2, 1), new Point(3, 2), new Point(4, 2));
    /// <summary>
    /// LineData5QVRb leaves this pattern out, so its number 20 is a different line from this one.
    /// </summary>
    public static readonly LineData LINE20 = new LineData(20, new Point(0, 0), new Point(1, 2), new Point(2, 2), new Point(3, 2), new Point(4, 0));
    /// <summary>
    /// Its cells serve twice, as number 21 here and as number 20 in LineData5QVRb, so a win must be
    /// read against the table in use.
    /// </summary>
    public static readonly LineData LINE21 = new LineData(21, new Point(0, 2), new Point(1, 0), new Point(2, 0), new Point(3, 0), new Point(4, 2));
    public static readonly LineData LINE22 = new LineData(22, new Point(0, 0), new Point(1, 2), new Point(2, 0), new Point(3, 2), new Point(4, 0));
    public static readonly LineData LINE23 = new LineData(23, new Point(0, 2), new Point(1, 0), new Point(2, 2), new Point(3, 0), new Point(4, 2));
    public static readonly LineData LINE24 = new LineData(24, new Point(0, 0), new Point(1, 1), new Point(2, 1), new Point(3, 1), new Point(4, 2));
    public static readonly LineData LINE25 = new LineData(25, new Point(0, 2), new Point(1, 1), new Point(2, 1), new Point(3, 1), new Point(4, 0));
    public static readonly LineData LINE26 = new LineData(26, new Point(0, 1), new Point(1, 0), new Point(2, 1), new Point(3, 2), new Point(4, 1));
    public static readonly LineData LINE27 = new LineData(27, new Point(0, 1), new Point(1, 2), new Point(2, 1), new Point(3, 0), new Point(4, 1));
    public static readonly LineData LINE28 = new LineData(28, new Point(0, 0), new Point(1, 2), new Point(2, 1), new Point(3, 2), new Point(4, 0));
    public static readonly LineData LINE29 = new LineData(29, new Point(0, 2), new Point(1, 0), new Point(2, 1), new Point(3, 0), new Point(4, 2));
    /// <summary>
    /// The only line here without a mirrored partner, which would run 1, 2, 0, 2, 1.
    /// </summary>
    public static readonly LineData LINE30 = new LineData(30, new Point(0, 1), new Point(1, 0), new Point(2, 2), new Point(3, 0), new Point(4, 1));
}
