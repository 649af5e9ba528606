using zyq.server.gamingbase.model.game;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Vantorel;

namespace SlotKiosk.Games.Tests.Vantorel;

/// <summary>The three runs of a line, the Spiral's wild block, and what the result keeps, on the real machine.</summary>
public class VantorelModeTests
{
    /// <summary>
    /// One line's middle row as drawn (P Plum, L Lemon, O Orange, X Spiral), evaluated without a block: the wins
    /// from the left (L), the right (R) and the middle (M), in that order.
    /// </summary>
    [Theory]
    [InlineData("L P P P O", "1M Plumx3=5")]
    [InlineData("L P P P L", "1M Plumx3=5")]
    [InlineData("P P P P L", "1L Plumx4=40")]
    [InlineData("P P P P P", "1L Plumx5=200")]
    [InlineData("L X P P O", "1M Plumx3=5")]
    [InlineData("L X X X O", "1L Lemonx4=20,1R Orangex4=40")]
    [InlineData("X P P P L", "1L Plumx4=40")]
    [InlineData("P L P L P", "")]
    [InlineData("L P P P P", "1R Plumx4=40")]
    [InlineData("P P X L L", "1L Plumx3=5,1R Lemonx3=5")]
    [InlineData("P P X X L", "1L Plumx4=40,1R Lemonx3=5")]
    [InlineData("P X X L O", "1L Plumx3=5,1M Lemonx3=5")]
    [InlineData("O L X X P", "1R Plumx3=5,1M Lemonx3=5")]
    [InlineData("L P P O O", "")]
    [InlineData("X X X X X", "1L Sevenx5=1000")]
    public void ALinePaysItsRunsFromTheLeftTheRightAndTheMiddle(string row, string wins)
    {
        var table = new VantorelTable();
        Line line1 = table.Machine.MainMode.LineSet.ActiveLines.First(l => l.LineData == VantorelLineData5QVR.LINE1);
        Matrix window = VantorelTable.WindowOf($"C G C G C/{row}/G C G C G");
        List<SlotLineWin> paid = [.. table.Machine.MainMode.evaluateLines(window, [line1]).Cast<SlotLineWin>()];
        Assert.Equal(wins, string.Join(",", paid.Select(win => $"{win.LineId}{"SLMR"[(int)win.Evaluator.EvaluatorType]} {win.Symbol.Name}x{win.size()}={win.WinFactor}")));
        if (row == "L X P P O")
        {
            SlotLineWin middle = paid.Single();
            Assert.Equal("1,1 2,1 3,1", VantorelTable.CellsOf(middle));
            Assert.Equal("Spiral Plum Plum", string.Join(" ", middle.getItems().Select(item => item.Symbol.Name)));
            Assert.Same(VantorelConfiguration.Spiral, middle.WildSymbol);
            Evaluator evaluator = middle.Evaluator;
            Assert.Equal("1,1 2,1 3,1", VantorelTable.CellsOf(evaluator.evaluate(window, line1).Single()));
        }
    }

    /// <summary>The block is cut at the window's edges, never shifted inward.</summary>
    [Theory]
    [InlineData(0, 0, "X X C C C/X X C C C/C C C C C")]
    [InlineData(4, 1, "C C C X X/C C C X X/C C C X X")]
    [InlineData(2, 1, "C X X X C/C X X X C/C X X X C")]
    [InlineData(1, 2, "C C C C C/X X X C C/X X X C C")]
    [InlineData(2, 0, "C X X X C/C X X X C/C C C C C")]
    public void TheBlockCoversTheCellsAroundItsCentreInsideTheWindow(int x, int y, string block)
    {
        var table = new VantorelTable();
        var mode = (VantorelMode)table.Machine.MainMode;
        Matrix window = VantorelTable.WindowOf("C C C C C/C C C C C/C C C C C");
        Assert.Same(window, mode.modifyMatrix(window, new Point(x, y)));
        Assert.Equal(block, VantorelTable.LettersOf(window));
    }

    /// <summary>The centre is the first Spiral met from the bottom of the rightmost column up, column 0 included.</summary>
    [Theory]
    [InlineData("X C C C C/C C C C C/C C C C C", "0,0")]
    [InlineData("C C C C C/C C C C C/X C C C C", "0,2")]
    [InlineData("C C C C X/C C C C C/C C C C C", "4,0")]
    [InlineData("C X C C C/C C C C C/C C C X C", "3,2")]
    [InlineData("C X C C C/C X C C C/C C C C C", "1,1")]
    [InlineData("C C C C C/C C C C C/C C C C C", "none")]
    public void TheCentreIsTheSpiralMetFirstFromTheBottomOfTheRightmostColumn(string window, string centre)
    {
        Point? found = VantorelMode.BlockCentre(VantorelTable.WindowOf(window));
        Assert.Equal(centre, found == null ? "none" : $"{found.X},{found.Y}");
    }

    /// <summary>A Spiral dealt to the first column grows there too: line 1 then pays from the left through the block.</summary>
    [Fact]
    public void ASpiralInTheFirstColumnGrowsItsBlock()
    {
        var table = new VantorelTable();
        table.Spin("C G C G C/X L M O G/G C G C G");
        Assert.Contains("1L Melonx3=10", table.Wins.Select(VantorelTable.Describe));
    }

    /// <summary>
    /// Two Spirals (only a forced window shows them): the one met first from the bottom of the rightmost column up
    /// grows, the other stays a single wild. The wins are those of the window with that block drawn in, the
    /// result still shows the window as drawn, and the Spirals' scatter line pays nothing.
    /// </summary>
    [Fact]
    public void TheSpiralFoundFirstGrowsAndTheResultKeepsTheDrawnWindow()
    {
        const string drawn = "C X O L P/L M G O C/P C L X M";
        const string withBlock = "C X O L P/L M X X X/P C X X X";
        Assert.Equal(new Point(3, 2), VantorelMode.BlockCentre(VantorelTable.WindowOf(drawn)));
        var table = new VantorelTable();
        table.Spin(drawn);
        var reference = new VantorelTable();
        List<string> expected = [.. reference.Machine.MainMode.evaluateLines(VantorelTable.WindowOf(withBlock))
            .Cast<SlotLineWin>().Select(win => VantorelTable.Describe(win).Replace("=0", ""))];
        Assert.NotEmpty(expected);
        Assert.Equal(expected, table.Wins.Select(win => $"{win.LineId}{"SLMR"[(int)win.Evaluator.EvaluatorType]} {win.Symbol.Name}x{win.size()}"));
        Assert.Equal(drawn, VantorelTable.LettersOf(table.Played.Matrix));
        Assert.DoesNotContain(table.Wins, win => win.LineId == 0);
    }

    /// <summary>A win through the block lists Spiral cells where the result's window shows the fruit as drawn.</summary>
    [Fact]
    public void AWinThroughTheBlockCarriesSpiralsWhereTheWindowShowsFruit()
    {
        var table = new VantorelTable();
        table.Spin("G C M G C/P L X O G/C M G C M");
        SlotLineWin left = table.Wins.Single(win => win.LineId == 1 && win.Evaluator.EvaluatorType == Evaluator.Type.LEFT);
        Assert.Equal("Plum x4", $"{left.Symbol.Name} x{left.size()}");
        Assert.Equal("Plum Spiral Spiral Spiral", string.Join(" ", left.getItems().Select(item => item.Symbol.Name)));
        Assert.Equal("G C M G C/P L X O G/C M G C M", VantorelTable.LettersOf(table.Played.Matrix));
        Assert.Equal(40, left.WinSum);
    }

    /// <summary>A nine-cell block makes five or more Spirals, a window of eight Cherries as many Cherries: neither is a scatter win.</summary>
    [Theory]
    [InlineData("C G C G C/G C X C G/C G C G C")]
    [InlineData("C G C G C/G C G C G/C G C G C")]
    public void NoSymbolPaysAsAScatter(string window)
    {
        var table = new VantorelTable();
        table.Spin(window);
        Assert.DoesNotContain(table.Wins, win => win.LineId == 0);
        Assert.All(table.Wins, win => Assert.Empty(win.getWinExtensions()));
    }

    /// <summary>A Spiral on one of the first four reels marks a teaser on its reel; on reel 5 it marks none.</summary>
    [Theory]
    [InlineData("C G C G C/G C X C G/C G C G C", 2)]
    [InlineData("C G C G X/G C G C G/C G C G C", null)]
    [InlineData("C G C G C/G C G C G/C G C G C", null)]
    public void ASpiralOnTheFirstFourReelsMarksATeaser(string window, int? teaserReel)
    {
        var table = new VantorelTable();
        table.Spin(window);
        int[] marked = [.. Enumerable.Range(0, 5).Where(x => table.Played.Matrix.getExtractAt(x).Teaser != null)];
        Assert.Equal(teaserReel == null ? [] : [teaserReel.Value], marked);
    }

    /// <summary>
    /// Only the lines that may pay are walked: on random windows, Spirals frequent, the spin's wins are those of
    /// every line evaluated on the window with its block, in the same order, cells and factors.
    /// </summary>
    [Theory]
    [InlineData(3, "CLPOGM7X")]
    [InlineData(5, "CCLPXX")]
    [InlineData(8, "CL7XXX")]
    public void LeavingOutLinesThatCannotPayKeepsEveryWin(int seed, string letters)
    {
        var table = new VantorelTable();
        table.Spin();
        var mode = (VantorelMode)table.Machine.MainMode;
        List<Line> every = [.. mode.LineSet.ActiveLines];
        Assert.Equal(21, every.Count);
        var random = new Random(seed);
        int paid = 0;
        for (int round = 0; round < 3_000; round++)
        {
            string window = string.Join("/", Enumerable.Range(0, 3).Select(_ =>
                string.Join(" ", Enumerable.Range(0, 5).Select(_ => letters[random.Next(letters.Length)]))));
            Matrix withBlock = VantorelTable.WindowOf(window);
            if (VantorelMode.BlockCentre(withBlock) is { } centre)
            {
                mode.modifyMatrix(withBlock, centre);
            }
            List<string> expected = [.. mode.evaluateLines(withBlock, every).Cast<SlotLineWin>().Select(Paid)];
            Assert.Equal(expected, mode.evaluateLines(VantorelTable.WindowOf(window)).Cast<SlotLineWin>().Select(Paid));
            paid += expected.Count;
        }
        Assert.True(paid > 1_000);
    }

    private static string Paid(SlotLineWin win) =>
        $"{win.LineId}{"SLMR"[(int)win.Evaluator.EvaluatorType]} {win.Symbol.Name}x{win.size()}={win.WinFactor} {VantorelTable.CellsOf(win)}";
}
