using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.Quasmir;

/// <summary>The scene's copy of the five lines, for the win-line display; the server evaluates with its own.</summary>
public sealed class QuasmirLineSet : LineSetForTarvik
{
    public LineSet mLineSet;

    public QuasmirLineSet()
    {
        mLineSet = new LineSet();
        foreach (LineData line in QuasmirConfiguration.LINES)
        {
            mLineSet.add(new Line(line, new LeftEvaluator(Range.from(2))));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
