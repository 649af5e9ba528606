using zyq.server.zendralo;
using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.Games.Zendralo;

/// <summary>The scene's copy of the five pay lines, to draw and number them; the server evaluates with its own.</summary>
public sealed class ZendraloLineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public ZendraloLineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(3));
        foreach (LineData line in ZendraloConfiguration.PAY_LINES)
        {
            mLineSet.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
