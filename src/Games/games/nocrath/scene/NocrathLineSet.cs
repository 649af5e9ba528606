/// <summary>The scene's copy of the five lines for the win-line display; the server evaluates with its own.</summary>
public sealed class NocrathLineSet() : LeftLineSet(Lines, 2)
{
    public static readonly LineData[] Lines = [LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5];
}
