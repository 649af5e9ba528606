using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Miravunt;

/// <summary>The scene's copy of the five lines, for the win-line display; the server evaluates with its own.</summary>
public sealed class MiravuntLineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public MiravuntLineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(3));
        foreach (LineData line in MiravuntConfiguration.PAY_LINES)
        {
            mLineSet.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
