using SlotKiosk.Games.Drostavel.Art;
using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.Games.Drostavel;

/// <summary>The scene's copy of the five lines, for the win-line display; the server evaluates with its own.</summary>
public sealed class DrostavelLineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public DrostavelLineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(3));
        foreach (LineData line in DrostavelWinLinesArt.Lines)
        {
            mLineSet.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
