using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.Games.Yrma;

/// <summary>The scene's copy of the 20 pay lines (without the scatter line), for the win-line display.</summary>
public sealed class YrmaLineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public YrmaLineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(3));
        foreach (LineData line in YrmaLineData5QVR.ALL)
        {
            mLineSet.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
