using zyq.server.nuvorim;
using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>The scene's copy of the ten lines, for the win-line display; the server evaluates with its own.</summary>
public sealed class NvrmLineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public NvrmLineSet()
    {
        mLineSet = new LineSet();
        var evaluator = new LeftEvaluator(Range.from(2));
        foreach (LineData line in NvrmConfiguration.LINES)
        {
            mLineSet.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
