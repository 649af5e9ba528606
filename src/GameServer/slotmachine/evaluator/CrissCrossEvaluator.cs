/*
 * Searches a line that may cover several cells per reel and reports a separate win for each path
 * through them. evaluate picks the direction, FindWins starts one path per valid cell of the
 * outermost reel, and Extend follows each path recursively, branching at each cell that continues
 * the run. The run symbol and wild live in the base class and are shared by all branches, so
 * Extend restores them after each trial. One instance therefore cannot serve two evaluations at
 * once.
 */
using zyq.server.gamingbase.slotmachine.win;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.evaluator;

/// <summary>Reports every maximal path through the line's cells that moves one reel at a time and forms a run.</summary>
[Serializable]
public class CrissCrossEvaluator : Evaluator
{
    public enum EvaluationMode
    {
        LEFT_TO_RIGHT = 0,
        RIGHT_TO_LEFT = 1,
        LEFT_TO_RIGHT_AND_RIGHT_TO_LEFT = 2,
    }

    /// <summary>
    /// Replaced at the start of each FindWins call and read by ItemAt during the recursion.
    /// </summary>
    private List<Item> lineItems = new();
    private readonly EvaluationMode evaluationMode;

    public CrissCrossEvaluator(Range range) : this(range, EvaluationMode.LEFT_TO_RIGHT)
    {
    }

    public CrissCrossEvaluator(Range range, EvaluationMode evaluationMode) : base(Type.CRISS_CROSS, range)
    {
        this.evaluationMode = evaluationMode;
    }

    public override List<SlotLineWin> evaluate(Matrix matrix, Line line)
    {
        switch (evaluationMode)
        {
            case EvaluationMode.LEFT_TO_RIGHT:
                return FindWins(matrix, line, 1);
            case EvaluationMode.RIGHT_TO_LEFT:
                return FindWins(matrix, line, -1);
            default:
                // Both directions are searched, and a right-to-left win is added only when
                // HasCounterpart does not find its cells in a win already listed.
                List<SlotLineWin> leftToRight = FindWins(matrix, line, 1);
                foreach (SlotLineWin rightToLeft in FindWins(matrix, line, -1))
                {
                    if (!HasCounterpart(rightToLeft, leftToRight, matrix.ColumnDimension))
                    {
                        leftToRight.Add(rightToLeft);
                    }
                }
                return leftToRight;
        }
    }

    private List<SlotLineWin> FindWins(Matrix matrix, Line line, int step)
    {
        lineItems = line.getItems();
        var wins = new List<SlotLineWin>();
        int firstReel = step > 0 ? 0 : matrix.ColumnDimension - 1;
        for (int row = 0; row < matrix.getRowDimension(firstReel); row++)
        {
            Item? item = ItemAt(firstReel, row);
            if (item == null)
            {
                continue;
            }
            ReelSymbol symbol = matrix.getSymbolAt(item.Point);
            if (!isSymbolValid(symbol))
            {
                continue;
            }
            // Starts a new run and clears the wild left by the previous starting cell, so each
            // starting row is judged on its own.
            setCurrentSymbol(symbol);
            item.setSymbol(symbol);
            var win = new SlotLineWin(line, this);
            win.addItem(item);
            Extend(matrix, win, firstReel, step, wins);
        }
        return wins;
    }

    private void Extend(Matrix matrix, SlotLineWin win, int reel, int step, List<SlotLineWin> wins)
    {
        int nextReel = reel + step;
        bool continued = false;
        if (nextReel >= 0 && nextReel < matrix.ColumnDimension)
        {
            for (int row = 0; row < matrix.getRowDimension(nextReel); row++)
            {
                Item? item = ItemAt(nextReel, row);
                if (item == null)
                {
                    continue;
                }
                // Saved before isNextSymbolValid, which may change both: in a run of wilds so far,
                // an arriving cherry becomes the run symbol. Without the revert below, a lemon in
                // the next row would be tested against that cherry instead of the wild.
                ReelSymbol? runSymbol = getCurrentSymbol();
                ReelSymbol? runWild = getWildSymbol();
                ReelSymbol symbol = matrix.getSymbolAt(item.Point);
                if (isNextSymbolValid(symbol))
                {
                    // Each branch extends its own copy, so two fitting cells on the next reel give
                    // two paths and the win passed in keeps its length.
                    SlotLineWin copy = win.Clone();
                    item.setSymbol(symbol);
                    copy.addItem(item);
                    Extend(matrix, copy, nextReel, step, wins);
                    continued = true;
                }
                revert(runSymbol, runWild);
            }
        }
        // Only a path that no cell continues is reported: three cells that extend to a fourth
        // count as part of the longer path, not as a win of their own. The reverts have restored
        // this path's symbol and wild by now, and isSlotLineWinPossible writes them into the win.
        if (!continued && isSlotLineWinPossible(win))
        {
            wins.Add(win);
        }
    }

    private Item? ItemAt(int x, int y)
    {
        for (int i = 0; i < lineItems.Count; i++)
        {
            Point point = lineItems[i].Point;
            if (point.X == x && point.Y == y)
            {
                return lineItems[i];
            }
        }
        return null;
    }

    /// <summary>A right-to-left win whose cells all lie on one full-width left-to-right win is that win seen from the other end.</summary>
    private static bool HasCounterpart(SlotLineWin rightToLeft, List<SlotLineWin> leftToRightWins, int columns)
    {
        List<Item> rightItems = rightToLeft.getItems();
        if (rightItems.Count == 0)
        {
            return false;
        }
        foreach (SlotLineWin leftToRight in leftToRightWins)
        {
            List<Item> leftItems = leftToRight.getItems();
            // A shorter win cannot stand in for the other direction. On five columns, a
            // right-to-left run over reels 4, 3 and 2 is dropped when a five-cell win passes
            // through the same three cells.
            if (leftItems.Count != columns)
            {
                continue;
            }
            bool same = true;
            for (int i = 0; i < rightItems.Count && same; i++)
            {
                Point point = rightItems[i].Point;
                // Indexing by column relies on a full-width left-to-right win holding one cell per
                // reel in order, so its item 2 lies on reel 2.
                same = leftItems[point.X].Point.Equals(point);
            }
            if (same)
            {
                return true;
            }
        }
        return false;
    }
}
