using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.Games.Vantorel;

/// <summary>The scene's copy of the 20 lines, for the win-line display; the server evaluates with its own.</summary>
public sealed class VantorelLineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public VantorelLineSet()
    {
        mLineSet = new LineSet();
        var left = new LeftEvaluator(Range.from(3));
        var right = new RightEvaluator(Range.from(3).to(4));
        var middle = new MiddleEvaluator(Range.exact(3));
        foreach (LineData line in VantorelLineData5QVR.PAY_LINES)
        {
            mLineSet.add(new Line(line, left, right, middle));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
