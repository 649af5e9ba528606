using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Plumvexa;

/// <summary>The scene's copy of the five lines, for the win-line display; the server evaluates with its own.</summary>
public sealed class PlumvexaLineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public PlumvexaLineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(2));
        foreach (LineData line in PlumvexaConfigration.LINES)
        {
            mLineSet.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
