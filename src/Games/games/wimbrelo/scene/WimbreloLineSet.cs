using Range = zyq.server.gamingbase.utils.Range;

/// <summary>The scene's copy of the ten lines and the scatter line, for the win-line display; the server evaluates with its own.</summary>
public sealed class WimbreloLineSet : LineSetForTarvik
{
    /// <summary>The ten paying lines in play and display order.</summary>
    public static readonly LineData[] Lines =
    [
        LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5,
        LineData5QVR.LINE6, LineData5QVR.LINE7, LineData5QVR.LINE8, LineData5QVR.LINE9, LineData5QVR.LINE10,
    ];

    public LineSet mLineSet;

    public WimbreloLineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(2));
        foreach (LineData line in Lines)
        {
            mLineSet.add(new Line(line, evaluator));
        }
        mLineSet.add(new Line(LineData5QVR.SCATTER, new ScatterEvaluator(Range.from(1))));
    }

    public override LineSet GetLineSet() => mLineSet;
}
