namespace zyq.server.NocrathII;

/// <summary>The scene's five lines, for the win-line display and the line ids; the server evaluates with its own.</summary>
public sealed class NocrathIILineSet() : LeftLineSet(Lines, 2)
{
    public static readonly LineData[] Lines = [LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5];
}
