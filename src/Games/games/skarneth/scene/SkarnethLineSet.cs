using zyq.server.skarneth;
using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.Games.Skarneth;

/// <summary>The scene's copy of the ten pay lines, for the win-line display; the server evaluates with its own.</summary>
public sealed class SkarnethLineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public SkarnethLineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(3));
        foreach (LineData line in SkarnethConfiguration.PAY_LINES)
        {
            mLineSet.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
