namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>The ten Ambrosett lines, the table's first ten (row 0 is the top row), and the scatter line over all
/// fifteen cells.</summary>
public class AmbrosettLineData5QVR : LineData5QVR
{
    /// <summary>The paying lines in play and display order.</summary>
    public static readonly LineData[] LINES = [LINE1, LINE2, LINE3, LINE4, LINE5, LINE6, LINE7, LINE8, LINE9, LINE10];
}
