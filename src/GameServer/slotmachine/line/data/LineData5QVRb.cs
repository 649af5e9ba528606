namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>Twenty lines of a 5x3 window: the first 19 of <see cref="LineData5QVR"/>, then its 21st as the 20th.</summary>
public class LineData5QVRb
{
    public LineData5QVRb()
    {
    }

    public static readonly LineData SCATTER = LineData5QVR.SCATTER;

    public static readonly LineData LINE1 = LineData5QVR.LINE1;
    public static readonly LineData LINE2 = LineData5QVR.LINE2;
    public static readonly LineData LINE3 = LineData5QVR.LINE3;
    public static readonly LineData LINE4 = LineData5QVR.LINE4;
    public static readonly LineData LINE5 = LineData5QVR.LINE5;
    public static readonly LineData LINE6 = LineData5QVR.LINE6;
    public static readonly LineData LINE7 = LineData5QVR.LINE7;
    public static readonly LineData LINE8 = LineData5QVR.LINE8;
    public static readonly LineData LINE9 = LineData5QVR.LINE9;
    public static readonly LineData LINE10 = LineData5QVR.LINE10;
    public static readonly LineData LINE11 = LineData5QVR.LINE11;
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
