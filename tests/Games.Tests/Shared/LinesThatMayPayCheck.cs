using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Games.Tests;

/// <summary>A game's look-ahead held against the full evaluation of its mode, line by line, on random windows.</summary>
internal static class LinesThatMayPayCheck
{
    /// <summary>
    /// On <paramref name="windows"/> windows of 5 x 3 cells drawn from <paramref name="symbols"/>: the lines kept are the
    /// mode's lines in their order, and every line that wins on its own is kept. Asserts that some lines won and some
    /// were left out, so neither half of the check goes empty.
    /// </summary>
    public static void AssertLeavesOutOnlyLinesThatCannotWin(SlotMachineMode mode, LinesThatMayPay linesThatMayPay,
        ReelSymbol[] symbols, int seed, int windows = 2_000)
    {
        List<Line> every = [.. mode.LineSet.Lines];
        var random = new Random(seed);
        int won = 0;
        int leftOut = 0;
        for (int round = 0; round < windows; round++)
        {
            Matrix window = RandomWindow(random, symbols);
            List<Line> kept = [.. linesThatMayPay.Of(window, every)];
            Assert.Equal(every.Where(kept.Contains), kept);
            foreach (Line line in every.Where(line => mode.evaluateLines(window, [line]).Count > 0))
            {
                Assert.True(kept.Contains(line), $"line {line.LineData.LineNumber} wins on {TestWindows.NamesOf(window)} but was left out");
                won++;
            }
            leftOut += every.Count - kept.Count;
        }
        Assert.True(won > 0, "no line won on any window");
        Assert.True(leftOut > windows, $"only {leftOut} lines left out");
    }

    private static Matrix RandomWindow(Random random, ReelSymbol[] symbols)
    {
        var matrix = new Matrix(5);
        for (int x = 0; x < 5; x++)
        {
            var column = new ReelExtract(3);
            for (int y = 0; y < 3; y++)
            {
                column.setSymbolAt(y, symbols[random.Next(symbols.Length)]);
            }
            matrix.setExtractAt(x, column);
        }
        return matrix;
    }
}
