using Range = zyq.server.gamingbase.utils.Range;

/// <summary>The scene's copy of the game's one line.</summary>
public sealed class FerolindLineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public FerolindLineSet()
    {
        mLineSet = new LineSet();
        mLineSet.add(new Line(FerolindLineData1QVR.LINE1, new LeftEvaluator(Range.from(1))));
    }

    public override LineSet GetLineSet() => mLineSet;
}
