using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Vantorel;

namespace SlotKiosk.Games.Tests.Vantorel;

/// <summary>The runs told from a window read once, held against the evaluators walking every line of the same window.</summary>
public class VantorelRunsTests
{
    /// <summary>
    /// On random windows of the letters given (C Cherry, L Lemon, P Plum, O Orange, G Grape, M Melon, 7 Seven) the
    /// mode's evaluation, which tells the runs, pays what walking every line pays, win for win and cell for cell; the
    /// lines kept are those with a win of their own, the scatter line is left out, and the runs of every line kept
    /// are told. Asked about the lines in the reverse order, where no line stands at the place of its number, the
    /// look keeps the same lines in that order.
    /// </summary>
    [Theory]
    [InlineData(1, "CLPOGM7", false)]
    [InlineData(2, "CL", false)]
    [InlineData(3, "PPO", false)]
    [InlineData(4, "7GM", false)]
    [InlineData(5, "C", false)]
    [InlineData(6, "CLPOGM7", true)]
    [InlineData(7, "CL", true)]
    public void ToldRunsPayWhatWalkedRunsPay(int seed, string letters, bool reversed)
    {
        var table = new VantorelTable();
        SlotMachineMode mode = table.Machine.MainMode;
        List<Line> every = [.. mode.LineSet.ActiveLines];
        List<Line> asked = reversed ? [.. Enumerable.Reverse(every)] : every;
        ReelSymbol[] symbols = [.. letters.Select(VantorelConfiguration.SymbolOfLetter)];
        var random = new Random(seed);
        var runs = new VantorelRuns();
        int won = 0;
        for (int round = 0; round < 2_000; round++)
        {
            Matrix window = RandomWindow(random, symbols);
            Assert.True(runs.Read(window));
            List<Line> kept = [.. runs.LinesThatMayPay(asked)];
            Assert.Equal(asked.Where(kept.Contains), kept);
            Assert.DoesNotContain(kept, line => line.LineData == VantorelLineData5QVR.SCATTER);
            foreach (Line line in kept)
            {
                // Asked as the evaluators ask: each line's three in a row, line after line.
                Assert.All(Enumerable.Range(0, 3), _ => Assert.NotEqual(VantorelRuns.Walked, runs.RunsOf(window, line)));
            }
            foreach (Line line in every)
            {
                Assert.Equal(kept.Contains(line), mode.evaluateLines(window, [line]).Count > 0);
            }
            List<string> walked = [.. mode.evaluateLines(window, every).Cast<SlotLineWin>().Select(Described)];
            Assert.Equal(walked, mode.evaluateLines(window).Cast<SlotLineWin>().Select(Described));
            won += walked.Count;
        }
        Assert.True(won > 0, "no line won on any window");
    }

    /// <summary>
    /// The player's line count changes from spin to spin: asked about the first lines, then more, fewer or all of
    /// them, the look keeps every pay line asked on a window where each of them pays, and only those.
    /// </summary>
    [Theory]
    [InlineData("5 21")]
    [InlineData("21 5")]
    [InlineData("10 5 21")]
    [InlineData("21 20 10 21")]
    public void ChangingTheLinesAskedKeepsEveryPayLineAsked(string counts)
    {
        List<Line> every = [.. new VantorelTable().Machine.MainMode.LineSet.ActiveLines];
        Matrix window = VantorelTable.WindowOf("C C C C C/C C C C C/C C C C C");
        var runs = new VantorelRuns();
        foreach (int count in counts.Split(' ').Select(int.Parse))
        {
            List<Line> asked = every[..count];
            Assert.True(runs.Read(window));
            Assert.Equal(asked.Where(line => line.LineData != VantorelLineData5QVR.SCATTER), runs.LinesThatMayPay(asked));
        }
    }

    /// <summary>A window showing a Spiral, or a cell of no symbol, is not read: its runs are walked.</summary>
    [Theory]
    [InlineData("C C C C C/C C C C C/C C C C X")]
    [InlineData("X C C C C/C C C C C/C C C C C")]
    public void AWindowWithASpiralIsNotRead(string window)
    {
        var runs = new VantorelRuns();
        Matrix matrix = VantorelTable.WindowOf(window);
        Assert.False(runs.Read(matrix));
        Assert.Equal(VantorelRuns.Walked, runs.RunsOf(matrix, new VantorelTable().Machine.MainMode.LineSet.ActiveLines[0]));
        matrix.getExtractAt(2).setSymbolOrdinalAt(1, -1);
        Assert.False(runs.Read(VantorelTable.WindowOf("C C C C C/C C C C C/C C C C C")) && runs.Read(matrix));
    }

    /// <summary>
    /// The mode lets go of the window it read: the same matrix, changed after the spin's evaluation, is walked as it
    /// is then, not told from the cells read before.
    /// </summary>
    [Fact]
    public void AWindowChangedAfterTheEvaluationIsWalkedAsItIsThen()
    {
        var table = new VantorelTable();
        SlotMachineMode mode = table.Machine.MainMode;
        Matrix window = VantorelTable.WindowOf("C G C G C/L L L O G/G C G C G");
        Assert.Equal(["1L Lemonx3=0"], mode.evaluateLines(window).Cast<SlotLineWin>().Select(VantorelTable.Describe));
        window.getExtractAt(1).setSymbolAt(1, VantorelConfiguration.Plum);
        Assert.Empty(mode.evaluateLines(window, [.. mode.LineSet.ActiveLines]));
    }

    private static string Described(SlotLineWin win) =>
        $"{VantorelTable.Describe(win)} x{win.WinFactor} {win.PayTableHighlight} {win.WildSymbol?.Name ?? "-"} {VantorelTable.CellsOf(win)} "
        + string.Join(" ", win.getItems().Select(item => item.Symbol.Name));

    private static Matrix RandomWindow(Random random, ReelSymbol[] symbols)
    {
        var matrix = new Matrix(5);
        for (int x = 0; x < 5; x++)
        {
            var column = new ReelExtract(VantorelConfiguration.VisibleRows);
            for (int y = 0; y < VantorelConfiguration.VisibleRows; y++)
            {
                column.setSymbolAt(y, symbols[random.Next(symbols.Length)]);
            }
            matrix.setExtractAt(x, column);
        }
        return matrix;
    }
}
