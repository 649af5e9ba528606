using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.Games.Torvello;

/// <summary>The scene's copy of the five lines, for the win-line display; the server evaluates with its own.</summary>
public sealed class TorvelloLineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public TorvelloLineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(3));
        foreach (LineData line in TorvelloLineData5QVR.ALL)
        {
            mLineSet.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
