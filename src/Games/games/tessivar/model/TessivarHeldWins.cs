using System.Runtime.InteropServices;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Tessivar;

/// <summary>
/// A mode's evaluation under its held cells: the held cells over the draw (changing it, so the result shows them),
/// the mode's own step, the active lines that may pay, then the new winning cells held. Each mode has its own.
/// </summary>
public sealed class TessivarHeldWins
{
    private readonly TessivarFrozenCells frozenCells = new();
    private readonly TessivarLinesThatMayPay linesThatMayPay = new();
    private readonly Action<Matrix>? afterHeld;
    // A re-spin's previous line wins by line, the win each line that may pay takes over (null: found again), the
    // lines to find again and what they found.
    private readonly SlotLineWin?[] previousOnLine = new SlotLineWin?[TessivarLineData15QVR.LINES.Length];
    private readonly List<SlotLineWin?> takenOver = new(TessivarLineData15QVR.LINES.Length + 1);
    private readonly List<Line> toFind = new(TessivarLineData15QVR.LINES.Length + 1);
    private readonly List<Win> found = new(TessivarLineData15QVR.LINES.Length + 1);

    /// <param name="afterHeld">The mode's own step on the draw, after the held cells are written.</param>
    public TessivarHeldWins(Action<Matrix>? afterHeld = null)
    {
        this.afterHeld = afterHeld;
    }

    public TessivarFrozenCells FrozenCells => frozenCells;

    /// <summary>
    /// The wins of the draw added to <paramref name="wins"/>; a window on which no line may pay adds nothing.
    /// Evaluation only reads the window, so it needs no copy.
    /// </summary>
    public void AddWins(SlotMachineMode mode, Matrix matrix, List<Win> wins)
    {
        if (WrittenLinesThatMayPay(mode, matrix) is not { } lines)
        {
            return;
        }
        int first = wins.Count;
        mode.evaluateLines(matrix, lines, wins);
        frozenCells.Freeze(CollectionsMarshal.AsSpan(wins)[first..], matrix);
    }

    /// <summary>
    /// As <see cref="AddWins"/> for a re-spin of a payout run, which reads each result and keeps none. The held
    /// cells keep every run of <paramref name="previous"/>, so a pay line whose run cannot grow into the cell after
    /// it wins as before: the previous result's win is taken over, not found again. The other lines that may pay
    /// are evaluated as a spin evaluates them, and all join in line order, as evaluating every line adds them.
    /// </summary>
    public void AddRespinWins(SlotMachineMode mode, Matrix matrix, List<Win> previous, List<Win> wins)
    {
        if (WrittenLinesThatMayPay(mode, matrix) is not { } lines)
        {
            return;
        }
        NotePreviousLineWins(previous);
        takenOver.Clear();
        toFind.Clear();
        foreach (Line line in CollectionsMarshal.AsSpan(lines))
        {
            int index = TessivarLinesThatMayPay.PayLineIndex(line);
            SlotLineWin? kept = index >= 0 && previousOnLine[index] is { } before
                && !linesThatMayPay.RunMayGrow(index, before.size())
                ? before
                : null;
            takenOver.Add(kept);
            if (kept == null)
            {
                toFind.Add(line);
            }
        }
        Array.Clear(previousOnLine);
        found.Clear();
        if (toFind.Count > 0)
        {
            mode.evaluateLines(matrix, toFind, found);
            frozenCells.Freeze(CollectionsMarshal.AsSpan(found), matrix);
        }
        JoinInLineOrder(lines, wins);
    }

    /// <summary>Empties the held cells at the end of a streak.</summary>
    public void Clear() => frozenCells.Clear();

    private List<Line>? WrittenLinesThatMayPay(SlotMachineMode mode, Matrix matrix)
    {
        frozenCells.WriteInto(matrix);
        afterHeld?.Invoke(matrix);
        return linesThatMayPay.AmongGameLines(matrix, mode.LineSet.ActiveLines);
    }

    private void NotePreviousLineWins(List<Win> previous)
    {
        foreach (Win win in CollectionsMarshal.AsSpan(previous))
        {
            if (win is SlotLineWin lineWin && TessivarLinesThatMayPay.PayLineIndex(lineWin.Line) is int index and >= 0)
            {
                previousOnLine[index] = lineWin;
            }
        }
    }

    /// <summary>The taken-over wins and those found again, line by line in the order of <paramref name="lines"/>.</summary>
    private void JoinInLineOrder(List<Line> lines, List<Win> wins)
    {
        int next = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            if (takenOver[i] is { } kept)
            {
                wins.Add(kept);
                continue;
            }
            while (next < found.Count && ReferenceEquals(((SlotLineWin)found[next]).Line, lines[i]))
            {
                wins.Add(found[next++]);
            }
        }
    }
}
