using zyq.server.brunzel;
using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.Games.Brunzel;

/// <summary>The scene's copy of the ten lines, for the win-line display; only their points are read.</summary>
public sealed class BrunzelLineSet : LineSetForTarvik
{
    public LineSet mLineSet10;

    public BrunzelLineSet()
    {
        mLineSet10 = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(3));
        foreach (LineData line in BrunzelConfiguration.PAY_LINES)
        {
            mLineSet10.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet10;
}
