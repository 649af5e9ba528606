namespace zyq.server.Vantorel;

/// <summary>The win of a run of one fruit that <see cref="VantorelRuns"/> told, built as walking the run builds it.</summary>
internal static class VantorelRunWin
{
    /// <summary>
    /// Adds the win of the <paramref name="length"/> cells of the line from point <paramref name="from"/> in steps of
    /// <paramref name="step"/>, all showing one symbol. Every run of three or more is priced, so none is left out.
    /// </summary>
    public static void Pay(Evaluator evaluator, Matrix matrix, Line line, int from, int step, int length,
        List<SlotLineWin> wins, SlotLineWinPool? pool)
    {
        List<Point> points = line.LineData.Points;
        ReelSymbol symbol = matrix.getSymbolAt(points[from]);
        evaluator.setCurrentSymbol(symbol);
        SlotLineWin win = pool?.take(line, evaluator) ?? new SlotLineWin(line, evaluator);
        for (int k = 0, i = from; k < length; k++, i += step)
        {
            win.addItem(LeftEvaluator.NewItem(points[i], symbol, pool));
        }
        evaluator.keepIfPossible(win, wins, pool);
    }
}
