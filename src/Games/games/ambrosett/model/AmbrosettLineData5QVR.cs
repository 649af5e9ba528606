using zyq.server.gamingbase.slotmachine.line;

namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>The ten Ambrosett lines (row 0 is the top row) and the scatter line over all fifteen cells.</summary>
public class AmbrosettLineData5QVR
{
    public static readonly LineData SCATTER = new(0, LineData.Type.SCATTER,
        Enumerable.Range(0, 5).SelectMany(x => Enumerable.Range(0, 3).Select(y => new Point(x, y))).ToArray());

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

    /// <summary>The paying lines in play and display order.</summary>
    public static readonly LineData[] LINES = [LINE1, LINE2, LINE3, LINE4, LINE5, LINE6, LINE7, LINE8, LINE9, LINE10];

    private static LineData Of(int number, params int[] rows) =>
        new(number, rows.Select((row, reel) => new Point(reel, row)).ToArray());
}
