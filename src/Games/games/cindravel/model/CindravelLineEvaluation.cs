using System.Numerics;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.win;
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

    public CindravelLineEvaluation(SlotMachine slotMachine, SlotMachineMode mode)
    {
        this.slotMachine = slotMachine;
        this.mode = mode;
    }

    /// <param name="onRocketScatter">Called with the matrix, the scatter line's ROCKET win and the wins kept so far.</param>
    public List<Win> Evaluate(Matrix matrix, Action<Matrix, SlotLineWin, List<Win>>? onRocketScatter = null)
    {
        var wins = new List<Win>();
        List<Line> lines = mode.LineSet.ActiveLines;
        linesThatMayPay.Read(matrix);
        // Few lines of a window may pay: their bits are found in one pass, and only those lines are walked.
        for (int from = 0; from < lines.Count; from += 64)
        {
            for (ulong mayPay = linesThatMayPay.MayPayFrom(lines, from); mayPay != 0; mayPay &= mayPay - 1)
            {
                Walk(matrix, lines[from + BitOperations.TrailingZeroCount(mayPay)], wins, onRocketScatter);
            }
        }
        return wins;
    }

    private void Walk(Matrix matrix, Line line, List<Win> wins, Action<Matrix, SlotLineWin, List<Win>>? onRocketScatter)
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
                    onRocketScatter?.Invoke(matrix, win, wins);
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
