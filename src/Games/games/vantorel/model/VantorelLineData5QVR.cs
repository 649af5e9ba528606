namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>The Vantorel window's 20 pay lines and its scatter line of all 15 cells.</summary>
public class VantorelLineData5QVR : LineData5QVRb
{
    /// <summary>The pay lines in line order.</summary>
    public static readonly LineData[] PAY_LINES =
    [
        LINE1, LINE2, LINE3, LINE4, LINE5, LINE6, LINE7, LINE8, LINE9, LINE10,
        LINE11, LINE12, LINE13, LINE14, LINE15, LINE16, LINE17, LINE18, LINE19, LINE20,
    ];
}
