using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.win;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.evaluator;

/// <summary>Counts the run that starts on the rightmost reel; its items run right to left.</summary>
[Serializable]
public class RightEvaluator : Evaluator
{
    public RightEvaluator(Range range) : base(Type.RIGHT, range)
    {
    }

    public override List<SlotLineWin> evaluate(Matrix matrix, Line line)
    {
        List<Item> items = line.getItems();
        return LeftEvaluator.EvaluateRun(this, matrix, line, items, items.Count - 1, -1);
    }
}
