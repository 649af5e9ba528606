using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A game's copy of its win lines for the win-line displays, each paying from the left from
/// <c>shortestRun</c> symbols on; the server evaluates with its own.
/// </summary>
public abstract class LeftLineSet : LineSetForTarvik
{
    public readonly LineSet mLineSet = new();

    protected LeftLineSet(IEnumerable<LineData> lines, int shortestRun)
    {
        var evaluator = new LeftEvaluator(Range.from(shortestRun));
        foreach (LineData line in lines)
        {
            mLineSet.add(new Line(line, evaluator));
        }
    }

    public override LineSet GetLineSet() => mLineSet;
}
