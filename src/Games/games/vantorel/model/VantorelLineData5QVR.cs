using zyq.server.gamingbase.slotmachine.line;

namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>The Vantorel window's 20 pay lines and its scatter line of all 15 cells.</summary>
public class VantorelLineData5QVR
{
    public static readonly LineData SCATTER = new(0, LineData.Type.SCATTER,
        Enumerable.Range(0, 15).Select(cell => new Point(cell / 3, cell % 3)).ToArray());

    public static readonly LineData LINE1 = Of(1, 1, 1, 1, 1, 1);
    public static readonly LineData LINE2 = Of(2, 0, 0, 0, 0, 0);
    public static readonly LineData LINE3 = Of(3, 2, 2, 2, 2, 2);
    public static readonly LineData LINE4 = Of(4, 0, 1, 2, 1, 0);
    public static readonly LineData LINE5 = Of(5, 2, 1, 0, 1, 2);
    public static readonly LineData LINE6 = Of(6, 0, 0, 1, 2, 2);
    public static readonly LineData LINE7 = Of(7, 2, 2, 1, 0, 0);
    public static readonly LineData LINE8 = Of(8, 1, 0, 0, 0, 1);
    public static readonly LineData LINE9 = Of(9, 1, 2, 2, 2, 1);
    public static readonly LineData LINE10 = Of(10, 0, 1, 1, 1, 0);
    public static readonly LineData LINE11 = Of(11, 2, 1, 1, 1, 2);
    public static readonly LineData LINE12 = Of(12, 0, 1, 0, 1, 0);
    public static readonly LineData LINE13 = Of(13, 2, 1, 2, 1, 2);
    public static readonly LineData LINE14 = Of(14, 1, 0, 1, 0, 1);
    public static readonly LineData LINE15 = Of(15, 1, 2, 1, 2, 1);
    public static readonly LineData LINE16 = Of(16, 1, 1, 0, 1, 1);
    public static readonly LineData LINE17 = Of(17, 1, 1, 2, 1, 1);
    public static readonly LineData LINE18 = Of(18, 0, 0, 1, 0, 0);
    public static readonly LineData LINE19 = Of(19, 2, 2, 1, 2, 2);
    public static readonly LineData LINE20 = Of(20, 2, 0, 0, 0, 2);

    /// <summary>The pay lines in line order.</summary>
    public static readonly LineData[] PAY_LINES =
    [
        LINE1, LINE2, LINE3, LINE4, LINE5, LINE6, LINE7, LINE8, LINE9, LINE10,
        LINE11, LINE12, LINE13, LINE14, LINE15, LINE16, LINE17, LINE18, LINE19, LINE20,
    ];

    private static LineData Of(int number, params int[] rows) =>
        new(number, rows.Select((row, reel) => new Point(reel, row)).ToArray());
}
