using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Saltamor;

/// <summary>The scene's copy of the ten lines, for their ids and geometry; the server evaluates with its own.</summary>
public sealed class SaltamorLineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public SaltamorLineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(2));
        evaluator.addWild(new Wild(SaltamorConfigration.Man));
        foreach (LineData line in SaltamorConfigration.PayLines)
        {
            mLineSet.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
