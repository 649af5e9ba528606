using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.NocrathII;

/// <summary>The scene's five lines, for the win-line display and the line ids; the server evaluates with its own.</summary>
public sealed class NocrathIILineSet : LineSetForTarvik
{
    public static readonly LineData[] Lines = [LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5];

    public LineSet mLineSet;

    public NocrathIILineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(2));
        foreach (LineData line in Lines)
        {
            mLineSet.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
