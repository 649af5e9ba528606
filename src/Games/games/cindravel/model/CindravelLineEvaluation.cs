using System.Numerics;
using zyq.server.gamingbase.model.betting.win.extension;

namespace zyq.server.cindravel;

/// <summary>
/// Both modes' evaluation of the active lines: pay-table factors, then the mode's extenders. The ROCKET win of the
/// scatter line takes no factor: it only marks the first reel's four rockets, which the mode handles itself.
/// </summary>
public sealed class CindravelLineEvaluation
{
    private readonly SlotMachine slotMachine;
    private readonly SlotMachineMode mode;
    private readonly List<SlotLineWin> found = [];
    private readonly CindravelLinesThatMayPay linesThatMayPay = new();
    // Whether the mode's lines, as many as were last checked, stand in the game's order.
    private bool allLinesInGameOrder;
    private int allLinesChecked = -1;

    public CindravelLineEvaluation(SlotMachine slotMachine, SlotMachineMode mode)
    {
        this.slotMachine = slotMachine;
        this.mode = mode;
    }

    /// <summary>The wins of the active lines, as a new list.</summary>
    public List<Win> Evaluate(Matrix matrix)
    {
        var wins = new List<Win>();
        Evaluate(matrix, wins);
        return wins;
    }

    /// <summary>Adds the wins of the active lines to <paramref name="wins"/>.</summary>
    /// <param name="onRocketScatter">
    /// Called with the matrix and the scatter line's ROCKET win; false drops the line wins this evaluation added so far.
    /// </param>
    public void Evaluate(Matrix matrix, List<Win> wins, Func<Matrix, SlotLineWin, bool>? onRocketScatter = null)
    {
        int first = wins.Count;
        List<Line> lines = mode.LineSet.ActiveLines;
        linesThatMayPay.Read(matrix);
        // Few lines of a window may pay: only those are walked. With every line active, as a stake on all 40 lines
        // has them, their bits come at once.
        if (EveryLineActive(lines))
        {
            Walk(matrix, lines, 0, linesThatMayPay.MayPayInGameOrder, wins, first, onRocketScatter);
            return;
        }
        for (int from = 0; from < lines.Count; from += 64)
        {
            Walk(matrix, lines, from, linesThatMayPay.MayPayFrom(lines, from), wins, first, onRocketScatter);
        }
    }

    /// <summary>
    /// Whether the active lines are all the mode's lines, which then stand in the game's order: the active lines keep
    /// the order of all lines, of which they are a part.
    /// </summary>
    private bool EveryLineActive(List<Line> active)
    {
        List<Line> all = mode.LineSet.Lines;
        if (all.Count != allLinesChecked)
        {
            allLinesInGameOrder = CindravelLinesThatMayPay.InGameOrder(all);
            allLinesChecked = all.Count;
        }
        return allLinesInGameOrder && active.Count == all.Count;
    }

    private void Walk(Matrix matrix, List<Line> lines, int from, ulong mayPay, List<Win> wins, int first,
        Func<Matrix, SlotLineWin, bool>? onRocketScatter)
    {
        for (; mayPay != 0; mayPay &= mayPay - 1)
        {
            Walk(matrix, lines[from + BitOperations.TrailingZeroCount(mayPay)], wins, first, onRocketScatter);
        }
    }

    private void Walk(Matrix matrix, Line line, List<Win> wins, int first, Func<Matrix, SlotLineWin, bool>? onRocketScatter)
    {
        PayTable payTable = slotMachine.PayTable;
        List<WinExtender> extenders = mode.getWinExtenders();
        SlotLineWinPool? pool = slotMachine.LineWinPool;
        foreach (Evaluator evaluator in line.getEvaluators())
        {
            found.Clear();
            evaluator.collectSpinWins(matrix, line, found, null, pool);
            foreach (SlotLineWin win in found)
            {
                if (line.Scatter && ReferenceEquals(win.Symbol, CindravelConfiguration.ROCKET))
                {
                    if (onRocketScatter != null && !onRocketScatter(matrix, win))
                    {
                        wins.RemoveRange(first, wins.Count - first);
                    }
                }
                else if (evaluator.usePayTable())
                {
                    win.WinFactor = payTable.getWinFactor(win.Symbol, win.size());
                }
                Extend(extenders, win);
                if (win.hasWin())
                {
                    wins.Add(win);
                }
            }
        }
    }

    /// <summary>The game's only extender is the main mode's free-game one, of scope WIN: none acts on the pay table.</summary>
    private void Extend(List<WinExtender> extenders, SlotLineWin win)
    {
        foreach (WinExtender extender in extenders)
        {
            if (extender.hasAffect(slotMachine, win))
            {
                extender.manipulate(slotMachine, win);
            }
        }
    }
}
