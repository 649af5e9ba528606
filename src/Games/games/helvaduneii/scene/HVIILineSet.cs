using SlotKiosk.Games.HelvaduneII.Art;
using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.Games.HelvaduneII;

/// <summary>The scene's copy of the five pay lines, for the win display; the server evaluates with its own.</summary>
public sealed class HVIILineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public HVIILineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(3));
        foreach (LineData line in HVIIWinLinesArt.Lines)
        {
            mLineSet.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
