using zyq.server.gamingbase.slotmachine.line;

namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>The five lines of the Torvello window: the three rows and the two V shapes.</summary>
public class TorvelloLineData5QVR
{
    public static readonly LineData LINE1 = new(1, new Point(0, 1), new Point(1, 1), new Point(2, 1), new Point(3, 1), new Point(4, 1));
    public static readonly LineData LINE2 = new(2, new Point(0, 0), new Point(1, 0), new Point(2, 0), new Point(3, 0), new Point(4, 0));
    public static readonly LineData LINE3 = new(3, new Point(0, 2), new Point(1, 2), new Point(2, 2), new Point(3, 2), new Point(4, 2));
    public static readonly LineData LINE4 = new(4, new Point(0, 0), new Point(1, 1), new Point(2, 2), new Point(3, 1), new Point(4, 0));
    public static readonly LineData LINE5 = new(5, new Point(0, 2), new Point(1, 1), new Point(2, 0), new Point(3, 1), new Point(4, 2));

    /// <summary>The lines in the order the game plays and shows them.</summary>
    public static readonly LineData[] ALL = [LINE1, LINE2, LINE3, LINE4, LINE5];
}
