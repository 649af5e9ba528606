using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.Games.Oberquint;

/// <summary>The scene's copy of the five lines, for the line marks; the server evaluates with its own.</summary>
public sealed class ObqLineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public ObqLineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(3));
        foreach (LineData line in new[] { LineData3.LINE1, LineData3.LINE2, LineData3.LINE3, LineData3.LINE4, LineData3.LINE5 })
        {
            mLineSet.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
