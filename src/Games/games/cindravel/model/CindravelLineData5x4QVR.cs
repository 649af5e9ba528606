/*
 * Builds the fixed line geometry once, when the class is initialised, and shares the same LineData
 * objects with the code that evaluates a spin. Pay lines come from the Line helper, which turns a
 * row per reel into points, and are then gathered into PAY_LINES. CindravelLinesThatMayPay uses
 * each line number both as a table index and as a bit position, and recognises lines by reference,
 * so numbers, order and object identity must stay in step.
 */
namespace zyq.server.cindravel;

/// <summary>The 40 lines of the 5x4 window, by the row (0 at the top) on each reel, and the scatter line on reel 1.</summary>
public class CindravelLineData5x4QVR
{
    /// <summary>
    /// Number 0 puts this line in bit 0 of the may-pay mask; in game order it comes after the 40
    /// pay lines, so that bit moves to bit 40.
    /// </summary>
    public static readonly LineData SCATTER = new(0, LineData.Type.SCATTER, new Point(0, 0), new Point(0, 1), new Point(0, 2), new Point(0, 3));
    /// <summary>
    /// Static fields initialise in textual order, so the lines must stay above PAY_LINES, which
    /// would otherwise collect nulls.
    /// </summary>
    public static readonly LineData LINE1 = Line(1, 0, 0, 0, 0, 0);
    public static readonly LineData LINE2 = Line(2, 1, 1, 1, 1, 1);
    public static readonly LineData LINE3 = Line(3, 2, 2, 2, 2, 2);
    public static readonly LineData LINE4 = Line(4, 3, 3, 3, 3, 3);
    public static readonly LineData LINE5 = Line(5, 2, 1, 0, 1, 2);
    public static readonly LineData LINE6 = Line(6, 0, 1, 2, 3, 3);
    public static readonly LineData LINE7 = Line(7, 1, 0, 0, 0, 1);
    public static readonly LineData LINE8 = Line(8, 1, 2, 3, 2, 1);
    public static readonly LineData LINE9 = Line(9, 2, 3, 3, 3, 2);
    public static readonly LineData LINE10 = Line(10, 3, 2, 1, 0, 0);
    public static readonly LineData LINE11 = Line(11, 0, 0, 1, 0, 0);
    public static readonly LineData LINE12 = Line(12, 1, 2, 1, 2, 1);
    public static readonly LineData LINE13 = Line(13, 1, 1, 2, 1, 1);
    public static readonly LineData LINE14 = Line(14, 2, 2, 1, 2, 2);
    public static readonly LineData LINE15 = Line(15, 3, 3, 2, 3, 3);
    public static readonly LineData LINE16 = Line(16, 0, 1, 2, 1, 0);
    public static readonly LineData LINE17 = Line(17, 0, 1, 0, 1, 0);
    public static readonly LineData LINE18 = Line(18, 2, 1, 2, 1, 2);
    public static readonly LineData LINE19 = Line(19, 3, 2, 3, 2, 3);
    public static readonly LineData LINE20 = Line(20, 3, 2, 1, 2, 3);
    public static readonly LineData LINE21 = Line(21, 0, 0, 1, 2, 3);
    public static readonly LineData LINE22 = Line(22, 0, 0, 1, 2, 2);
    public static readonly LineData LINE23 = Line(23, 1, 2, 2, 2, 1);
    public static readonly LineData LINE24 = Line(24, 3, 3, 2, 1, 1);
    public static readonly LineData LINE25 = Line(25, 3, 3, 2, 1, 0);
    public static readonly LineData LINE26 = Line(26, 0, 1, 1, 1, 0);
    public static readonly LineData LINE27 = Line(27, 1, 0, 1, 0, 1);
    public static readonly LineData LINE28 = Line(28, 2, 1, 1, 1, 2);
    public static readonly LineData LINE29 = Line(29, 2, 3, 2, 3, 2);
    public static readonly LineData LINE30 = Line(30, 3, 2, 2, 2, 3);
    public static readonly LineData LINE31 = Line(31, 0, 1, 1, 1, 2);
    public static readonly LineData LINE32 = Line(32, 1, 1, 0, 1, 1);
    public static readonly LineData LINE33 = Line(33, 1, 1, 0, 0, 0);
    public static readonly LineData LINE34 = Line(34, 2, 2, 3, 2, 2);
    public static readonly LineData LINE35 = Line(35, 3, 2, 2, 2, 1);
    public static readonly LineData LINE36 = Line(36, 0, 1, 2, 2, 2);
    public static readonly LineData LINE37 = Line(37, 1, 1, 2, 2, 2);
    public static readonly LineData LINE38 = Line(38, 2, 2, 3, 3, 3);
    public static readonly LineData LINE39 = Line(39, 2, 2, 1, 1, 1);
    public static readonly LineData LINE40 = Line(40, 3, 2, 1, 1, 1);

    /// <summary>The pay lines in line-number order.</summary>
    public static readonly LineData[] PAY_LINES =
    [
        LINE1, LINE2, LINE3, LINE4, LINE5, LINE6, LINE7, LINE8, LINE9, LINE10, LINE11, LINE12, LINE13, LINE14, LINE15, LINE16, LINE17, LINE18, LINE19, LINE20, LINE21, LINE22, LINE23, LINE24, LINE25, LINE26, LINE27, LINE28, LINE29, LINE30, LINE31, LINE32, LINE33, LINE34, LINE35, LINE36, LINE37, LINE38, LINE39, LINE40,
    ];

    /// <summary>
    /// The index in rows becomes the reel (X) and the value the row (Y): LINE10's 3, 2, 1, 0, 0
    /// gives (0,3), (1,2), (2,1), (3,0), (4,0).
    /// </summary>
    private static LineData Line(int number, params int[] rows) =>
        new(number, [.. rows.Select((row, reel) => new Point(reel, row))]);
}
