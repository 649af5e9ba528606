using System.Runtime.InteropServices;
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
    // The lines of a re-spin whose wins are found again, and what they found.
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
        WriteHeld(matrix);
        if (linesThatMayPay.AmongGameLines(matrix, mode.LineSet.ActiveLines) is not { } lines)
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
    /// are evaluated as a spin evaluates them, and all join in the order of the active lines, as evaluating every
    /// line that may pay adds them.
    /// </summary>
    public void AddRespinWins(SlotMachineMode mode, Matrix matrix, List<Win> previous, List<Win> wins)
    {
        WriteHeld(matrix);
        // The held cells show on this window what they showed on the previous one, which was read last.
        if (!linesThatMayPay.Read(matrix, frozenCells.Cells))
        {
            return;
        }
        ReadOnlySpan<Line> active = CollectionsMarshal.AsSpan(mode.LineSet.ActiveLines);
        ReadOnlySpan<Win> before = CollectionsMarshal.AsSpan(previous);
        // The lines that may pay, in the order of the active lines, and whether each takes its previous win over.
        Span<int> mayPay = stackalloc int[active.Length];
        Span<bool> takesOver = stackalloc bool[active.Length];
        int count = 0;
        toFind.Clear();
        for (int i = 0, next = 0; i < active.Length; i++)
        {
            Line line = active[i];
            if (!linesThatMayPay.LineMayPay(line, out int index))
            {
                continue;
            }
            bool takenOver = PreviousWinOn(line, before, ref next) is { } win && index >= 0
                && !linesThatMayPay.RunMayGrow(index, win.size());
            if (!takenOver)
            {
                toFind.Add(line);
            }
            mayPay[count] = i;
            takesOver[count++] = takenOver;
        }
        found.Clear();
        if (toFind.Count > 0)
        {
            mode.evaluateLines(matrix, toFind, found);
            frozenCells.Freeze(CollectionsMarshal.AsSpan(found), matrix);
        }
        JoinInLineOrder(active, mayPay[..count], takesOver, before, wins);
    }

    /// <summary>Empties the held cells at the end of a streak.</summary>
    public void Clear() => frozenCells.Clear();

    private void WriteHeld(Matrix matrix)
    {
        frozenCells.WriteInto(matrix);
        afterHeld?.Invoke(matrix);
    }

    /// <summary>
    /// The previous win on <paramref name="line"/>, or null. The previous wins are in line order, as the lines that
    /// may pay are, so each is looked for from where the look for the line before stopped.
    /// </summary>
    private static SlotLineWin? PreviousWinOn(Line line, ReadOnlySpan<Win> before, ref int next)
    {
        if (next < before.Length && before[next] is SlotLineWin win && ReferenceEquals(win.Line, line))
        {
            next++;
            return win;
        }
        return null;
    }

    /// <summary>The taken-over wins and those found again, line by line in the order of the active lines.</summary>
    private void JoinInLineOrder(ReadOnlySpan<Line> active, ReadOnlySpan<int> mayPay, ReadOnlySpan<bool> takesOver,
        ReadOnlySpan<Win> before, List<Win> wins)
    {
        for (int k = 0, next = 0, nextFound = 0; k < mayPay.Length; k++)
        {
            Line line = active[mayPay[k]];
            SlotLineWin? previousWin = PreviousWinOn(line, before, ref next);
            if (takesOver[k])
            {
                wins.Add(previousWin!);
                continue;
            }
            while (nextFound < found.Count && ReferenceEquals(((SlotLineWin)found[nextFound]).Line, line))
            {
                wins.Add(found[nextFound++]);
            }
        }
    }
}
