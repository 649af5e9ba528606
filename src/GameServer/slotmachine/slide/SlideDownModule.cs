/*
 * Extends a winning spin result with a chain of child results, one per cascade step.
 * generateSubResult starts only if the result holds a line win with items, and stores the slot
 * machine first because the loop creates and evaluates the children through it. Each pass works on
 * the matrix of the result before it and stops at the first child without such a win.
 */
using zyq.server.gamingbase.slotmachine.control;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;

namespace zyq.server.gamingbase.slotmachine.slide;

/// <summary>A cascade: winning symbols vanish, the rest fall, the gaps refill from the strips, until nothing wins.</summary>
public class SlideDownModule : SlotResultGenerator, SlotSubResultGenerator
{
    public static readonly SlotResultGeneratorKey RESULT_GENERATOR_KEY = SlotResultGeneratorKey.build("SLIDE");

    protected SlotMachine? slotMachine;

    public virtual void generateSubResult(SlotMachine slotMachine)
    {
        SlotGameResult result = slotMachine.GameResult!;
        if (mustSlide(result))
        {
            this.slotMachine = slotMachine;
            performSlideDownFeature(result);
        }
    }

    public virtual SlotResultGeneratorKey ResultGeneratorKey => RESULT_GENERATOR_KEY;

    protected bool mustSlide(SlotGameResult gameResult)
    {
        foreach (Win win in gameResult.getWinnings())
        {
            if (win is SlotLineWin lineWin && lineWin.size() > 0)
            {
                return true;
            }
        }
        return false;
    }

    protected void performSlideDownFeature(SlotGameResult previousResult)
    {
        SlotGameResult previous = previousResult;
        while (true)
        {
            // Works on a clone, so the previous result keeps the matrix its own wins were found
            // on.
            var matrix = (Matrix)previous.Matrix.Clone();
            // Cells must be emptied before the others can sag into them, and refilled before the
            // lines are evaluated.
            matrix.eliminateWinningSymbols(LineWinsOf(previous));
            matrix.sagSymbols();
            Matrix newSymbols = matrix.refillGapsWithNewSymbols();
            SlotGameResult child = slotMachine!.createSlotGameResult();
            child.setSlotResultGeneratorKey(RESULT_GENERATOR_KEY);
            child.Matrix = matrix;
            child.addWinnings(slotMachine.ActiveMode.evaluateLines(matrix));
            child.setSlideDownMatrix(newSymbols);
            // Linked before the check, so the last child, which has no line win, is in the chain
            // too: a winning spin followed by one winning refill gets two children.
            previous.ChildGameResult = child;
            if (!mustSlide(child))
            {
                return;
            }
            previous = child;
        }
    }

    private static List<SlotLineWin> LineWinsOf(SlotGameResult result)
    {
        var lineWins = new List<SlotLineWin>();
        foreach (Win win in result.getWinnings())
        {
            if (win is SlotLineWin lineWin)
            {
                lineWins.Add(lineWin);
            }
        }
        return lineWins;
    }
}
