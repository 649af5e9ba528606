using SlotKiosk.Games.LunescaII.Art;
using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.Games.LunescaII;

/// <summary>The scene's copy of the ten lines, for the win-line display; the server evaluates with its own.</summary>
public sealed class LunescaIILineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public LunescaIILineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(3));
        foreach (LineData line in LunescaIIWinLinesArt.Lines)
        {
            mLineSet.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
