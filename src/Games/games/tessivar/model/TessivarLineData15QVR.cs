/*
 * Builds the line tables once, in static initializers that run from top to bottom, so LINES has to
 * stay below the lines it collects. TessivarLinesThatMayPay takes line number minus one as the
 * index into LINES and then compares by reference. Order and numbers must therefore agree, and a
 * copy of a line is not recognised as a pay line.
 */
namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>
/// The Tessivar window as fifteen one-cell reels (cell = column x 3 + row): twenty lines of five cells, one per
/// column from the left, and the scatter line over all cells.
/// </summary>
public static class TessivarLineData15QVR
{
    /// <summary>
    /// Number 0 gives index -1 in the pay line lookup, so this line is recognised by reference
    /// instead.
    /// </summary>
    public static readonly LineData SCATTER = new(0, LineData.Type.SCATTER, [.. Enumerable.Range(0, 15).Select(cell => new Point(cell, 0))]);

    public static readonly LineData LINE1 = Of(1, 1, 4, 7, 10, 13);
    public static readonly LineData LINE2 = Of(2, 0, 3, 6, 9, 12);
    public static readonly LineData LINE3 = Of(3, 2, 5, 8, 11, 14);
    /// <summary>
    /// Cells 0, 4, 8, 10, 12 are rows 0, 1, 2, 1, 0 of columns 0 to 4.
    /// </summary>
    public static readonly LineData LINE4 = Of(4, 0, 4, 8, 10, 12);
    public static readonly LineData LINE5 = Of(5, 2, 4, 6, 10, 14);
    public static readonly LineData LINE6 = Of(6, 0, 3, 7, 9, 12);
    public static readonly LineData LINE7 = Of(7, 2, 5, 7, 11, 14);
    public static readonly LineData LINE8 = Of(8, 0, 5, 6, 11, 12);
    public static readonly LineData LINE9 = Of(9, 2, 3, 8, 9, 14);
    public static readonly LineData LINE10 = Of(10, 1, 5, 8, 11, 13);
    public static readonly LineData LINE11 = Of(11, 1, 3, 6, 9, 13);
    public static readonly LineData LINE12 = Of(12, 0, 4, 7, 10, 12);
    public static readonly LineData LINE13 = Of(13, 2, 4, 7, 10, 14);
    public static readonly LineData LINE14 = Of(14, 1, 5, 7, 11, 13);
    public static readonly LineData LINE15 = Of(15, 1, 3, 7, 9, 13);
    public static readonly LineData LINE16 = Of(16, 0, 5, 7, 11, 12);
    public static readonly LineData LINE17 = Of(17, 2, 3, 7, 9, 14);
    public static readonly LineData LINE18 = Of(18, 1, 4, 8, 10, 13);
    public static readonly LineData LINE19 = Of(19, 1, 4, 6, 10, 13);
    public static readonly LineData LINE20 = Of(20, 0, 4, 6, 10, 12);

    /// <summary>The twenty pay lines in line-number order.</summary>
    public static readonly LineData[] LINES =
    [
        LINE1, LINE2, LINE3, LINE4, LINE5, LINE6, LINE7, LINE8, LINE9, LINE10,
        LINE11, LINE12, LINE13, LINE14, LINE15, LINE16, LINE17, LINE18, LINE19, LINE20,
    ];

    /// <summary>
    /// X is the cell, as each is a reel of its own, and Y stays 0. Cells must come left to right,
    /// since the first three start a run.
    /// </summary>
    private static LineData Of(int lineNumber, params int[] cells) =>
        new(lineNumber, LineData.Type.LINE, [.. cells.Select(cell => new Point(cell, 0))]);
}
