using zyq.server.cindravel;
using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.Games.Cindravel;

/// <summary>The scene's copy of the 40 lines, for the win-line display; the server evaluates with its own.</summary>
public sealed class CindravelLineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public CindravelLineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(2));
        foreach (LineData line in CindravelLineData5x4QVR.PAY_LINES)
        {
            mLineSet.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
