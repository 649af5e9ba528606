namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>Twenty lines of a 5x3 window: the first 19 of <see cref="LineData5QVR"/>, then its 21st as the 20th.</summary>
public class LineData5QVRb : LineData5Head
{
    public LineData5QVRb()
    {
    }

    public static readonly LineData LINE12 = LineData5QVR.LINE12;
    public static readonly LineData LINE13 = LineData5QVR.LINE13;
    public static readonly LineData LINE14 = LineData5QVR.LINE14;
    public static readonly LineData LINE15 = LineData5QVR.LINE15;
    public static readonly LineData LINE16 = LineData5QVR.LINE16;
    public static readonly LineData LINE17 = LineData5QVR.LINE17;
    public static readonly LineData LINE18 = LineData5QVR.LINE18;
    public static readonly LineData LINE19 = LineData5QVR.LINE19;
    public static readonly LineData LINE20 = new LineData(20, LineData5QVR.LINE21.Points.ToArray());
}
