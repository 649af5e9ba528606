/*
 * Holds the line shapes as shared static objects that the evaluation recognises by reference, so a
 * copy with equal points would not count as the same line. A line's number less one is its index
 * in ALL, which the look-up of ready-made lead cells relies on. The fields initialise in textual
 * order, so the lines must stay above ALL, or it would hold nulls.
 */
namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>The Yrma window's scatter over all 15 cells and its 20 lines, rows counted from the top.</summary>
public class YrmaLineData5QVR
{
    /// <summary>
    /// Number 0 keeps the scatter apart from the pay lines, which count from 1.
    /// </summary>
    public static readonly LineData SCATTER = new(0, LineData.Type.SCATTER,
        new Point(0, 0), new Point(0, 1), new Point(0, 2), new Point(1, 0), new Point(1, 1), new Point(1, 2),
        new Point(2, 0), new Point(2, 1), new Point(2, 2), new Point(3, 0), new Point(3, 1), new Point(3, 2),
        new Point(4, 0), new Point(4, 1), new Point(4, 2));

    public static readonly LineData LINE1 = Of(1, 1, 1, 1, 1, 1);
    public static readonly LineData LINE2 = Of(2, 0, 0, 0, 0, 0);
    public static readonly LineData LINE3 = Of(3, 2, 2, 2, 2, 2);
    /// <summary>
    /// Rows 0, 1, 2, 1, 0 give the points (0,0), (1,1), (2,2), (3,1), (4,0): a V from the top row.
    /// </summary>
    public static readonly LineData LINE4 = Of(4, 0, 1, 2, 1, 0);
    public static readonly LineData LINE5 = Of(5, 2, 1, 0, 1, 2);
    public static readonly LineData LINE6 = Of(6, 0, 0, 1, 2, 2);
    public static readonly LineData LINE7 = Of(7, 2, 2, 1, 0, 0);
    public static readonly LineData LINE8 = Of(8, 1, 0, 0, 0, 1);
    public static readonly LineData LINE9 = Of(9, 1, 2, 2, 2, 1);
    public static readonly LineData LINE10 = Of(10, 0, 1, 1, 1, 0);
    public static readonly LineData LINE11 = Of(11, 2, 0, 0, 0, 2);
    public static readonly LineData LINE12 = Of(12, 0, 2, 2, 2, 0);
    public static readonly LineData LINE13 = Of(13, 2, 1, 1, 1, 2);
    public static readonly LineData LINE14 = Of(14, 1, 2, 1, 2, 1);
    public static readonly LineData LINE15 = Of(15, 1, 0, 1, 0, 1);
    public static readonly LineData LINE16 = Of(16, 0, 2, 1, 2, 0);
    public static readonly LineData LINE17 = Of(17, 2, 0, 1, 0, 2);
    public static readonly LineData LINE18 = Of(18, 1, 1, 2, 1, 1);
    public static readonly LineData LINE19 = Of(19, 1, 1, 0, 1, 1);
    public static readonly LineData LINE20 = Of(20, 0, 1, 0, 1, 0);

    /// <summary>The 20 lines in the order the game plays and numbers them.</summary>
    public static readonly LineData[] ALL =
    [
        LINE1, LINE2, LINE3, LINE4, LINE5, LINE6, LINE7, LINE8, LINE9, LINE10,
        LINE11, LINE12, LINE13, LINE14, LINE15, LINE16, LINE17, LINE18, LINE19, LINE20,
    ];

    /// <summary>
    /// A row's position in the list becomes its reel, so rows go in from left to right; runs are
    /// read in that point order.
    /// </summary>
    private static LineData Of(int number, params int[] rows) =>
        new(number, [.. rows.Select((row, reel) => new Point(reel, row))]);
}
