using zyq.server.kobrenhal;
using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.Games.Kobrenhal;

/// <summary>The scene's copy of the five lines, for the win-line display; the server evaluates with its own.</summary>
public sealed class KobrenhalLineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public KobrenhalLineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(3));
        foreach (LineData line in KobrenhalConfiguration.PAY_LINES)
        {
            mLineSet.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
