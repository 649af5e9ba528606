namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>The single Ferolind line over the single cell.</summary>
public class FerolindLineData1QVR
{
    public static readonly LineData LINE1 = new(1, LineData.Type.LINE, new Point(0, 0));

    /// <summary>Kept beside the line with the same point; the game reads only <see cref="LINE1"/>.</summary>
    public static readonly LineData SCATTER = new(1, LineData.Type.LINE, new Point(0, 0));
}
