using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>The scene's copy of the ten lines and the scatter line, for the win-line display; the server evaluates with its own.</summary>
public sealed class AmbrosettLineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public AmbrosettLineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(3));
        foreach (LineData line in AmbrosettLineData5QVR.LINES)
        {
            mLineSet.add(new Line(line, evaluator));
        }
        mLineSet.add(new Line(AmbrosettLineData5QVR.SCATTER, new ScatterEvaluator(Range.from(3))));
    }

    public override LineSet GetLineSet() => mLineSet;
}
