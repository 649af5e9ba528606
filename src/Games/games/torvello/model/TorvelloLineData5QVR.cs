namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>The five lines of the Torvello window: the three rows and the two V shapes, the table's first five.</summary>
public class TorvelloLineData5QVR : LineData5QVR
{
    /// <summary>The lines in the order the game plays and shows them.</summary>
    public static readonly LineData[] ALL = [LINE1, LINE2, LINE3, LINE4, LINE5];
}
