/*
 * Runs each slot evaluator over small symbol grids and compares the wins it returns with wins
 * worked out by hand. A test first gives the evaluator its Range of paying counts, then its wilds
 * or SymbolScope, and only then calls evaluate with a Matrix and a Line, which names the cells to
 * walk. The single-row cases go through OnMiddleRow and Describe, which reduce a result to text
 * such as "A x4 wild W"; the scatter and criss-cross cases build whole windows and check the
 * points. Grid takes one string per row from the top, and points are (reel, row), both counted
 * from 0.
 */
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using Range = zyq.server.gamingbase.utils.Range;

namespace GameServer.Tests.SlotEngine;

public class EvaluatorTests
{
    /// <summary>
    /// The grids and the indexer must hand out the same symbol objects, because symbols are equal
    /// by identity and some tests use Assert.Same.
    /// </summary>
    private readonly Symbols symbols = new();

    private Evaluator WithWildExceptScatter(Evaluator evaluator)
    {
        // The exclusion of S is what ends a run where W meets S. The wild has to be added before
        // evaluate is called, and the same evaluator is returned so that the call can be nested.
        evaluator.addWild(new Wild(symbols['W']).excluding(symbols['S']));
        return evaluator;
    }

    /// <summary>Evaluates the middle row (line 1 of the 5x3 table) holding the given letters.</summary>
    private List<SlotLineWin> OnMiddleRow(Evaluator evaluator, string middle)
    {
        Matrix matrix = symbols.Grid("CCCCC", middle, "CCCCC");
        return evaluator.evaluate(matrix, new Line(LineData5.LINE1, evaluator));
    }

    /// <summary>
    /// The wild part appears only if WildSymbol is set, which is how "WWWWW" reads "W x5": wilds
    /// alone are the run's own symbol and stand in for nothing.
    /// </summary>
    private static string Describe(List<SlotLineWin> wins) =>
        wins.Count == 0 ? "none" : string.Join(" | ", wins.Select(w =>
            w.Symbol.Name + " x" + w.size() + (w.WildSymbol == null ? "" : " wild " + w.WildSymbol.Name)));

    /// <summary>
    /// In "WWAAB" two wilds lead, A takes the run over and B ends it, which gives 4. "AABAA" stops
    /// at 2, below the minimum of 3, and the later pair of A is not added. In "WSAAA" the run ends
    /// after the single W.
    /// </summary>
    [Theory]
    [InlineData("AAABA", "A x3")]
    [InlineData("AABAA", "none")]
    [InlineData("ABBBB", "none")] // only the run from the leftmost reel counts
    [InlineData("WWAAB", "A x4 wild W")]
    [InlineData("AWABC", "A x3 wild W")]
    [InlineData("AWBCA", "none")]
    [InlineData("WWWWW", "W x5")]
    [InlineData("WAWAA", "A x5 wild W")]
    [InlineData("WSAAA", "none")] // the wild may not stand for the scatter
    public void TheLeftEvaluatorCountsTheRunFromTheFirstReel(string middle, string expected)
    {
        Assert.Equal(expected, Describe(OnMiddleRow(WithWildExceptScatter(new LeftEvaluator(Range.from(3))), middle)));
    }

    [Fact]
    public void TheLeftEvaluatorsItemsCarryTheirCellsSymbolsInReelOrder()
    {
        SlotLineWin win = Assert.Single(OnMiddleRow(WithWildExceptScatter(new LeftEvaluator(Range.from(3))), "AWABC"));

        Assert.Equal(new[] { 0, 1, 2 }, win.getItems().Select(i => i.Point.X));
        Assert.All(win.getItems(), i => Assert.Equal(1, i.Point.Y));
        // The middle item keeps W, the symbol in its cell, although the win as a whole is for A.
        Assert.Equal("AWA", Symbols.Names(win.getItems().Select(i => i.Symbol)));
        Assert.Equal((0, 3), (win.PayTableHighlight!.PayGroupMemberId, win.PayTableHighlight.Occurrence));
        Assert.Equal("line", win.Name);
        Assert.Equal(1, win.EvaluatorId);
    }

    /// <summary>A run's items carry the symbols of their cells, in the evaluator's order, however long the line.</summary>
    [Theory]
    [InlineData(true, "WAWAAB", "WAWAA")]
    [InlineData(true, "WAWAAWAAAWWB", "WAWAAWAAAWW")]
    [InlineData(false, "BWWAAAWAAWAW", "WAWAAWAAAWW")]
    [InlineData(false, "CCCCCCCCCCCC", "CCCCCCCCCCCC")]
    public void ARunsItemsCarryTheirCellsSymbolsOnAnyLength(bool fromTheLeft, string row, string expected)
    {
        Evaluator evaluator = fromTheLeft ? new LeftEvaluator(Range.from(3)) : new RightEvaluator(Range.from(3));
        evaluator.addWild(new Wild(symbols['W']));
        // The line is built to the length of the row, so runs of 11 or 12 cells can be tested,
        // longer than a line of the five-reel table.
        var line = new LineData(1, LineData.Type.LINE, [.. Enumerable.Range(0, row.Length).Select(x => new Point(x, 0))]);

        SlotLineWin win = Assert.Single(evaluator.evaluate(symbols.Grid(row), new Line(line, evaluator)));

        Assert.Equal(expected, Symbols.Names(win.getItems().Select(i => i.Symbol)));
        // Reading the letters back through each item's X ties symbol and point together. From the
        // right, "BWWAAAWAAWAW" is walked from reel 11 down to reel 1 and gives the 11 letters
        // "WAWAAWAAAWW" before B ends the run.
        Assert.Equal(expected, string.Concat(win.getItems().Select(i => row[i.Point.X])));
    }

    [Fact]
    public void AScatterFollowingAWildStillNotesTheWildOnItsOwnRun()
    {
        // S S W: W cannot replace S, so the run ends after the second S, but W was noted when it arrived.
        var evaluator = WithWildExceptScatter(new LeftEvaluator(Range.from(2)));
        Assert.Equal("S x2 wild W", Describe(OnMiddleRow(evaluator, "SSWAB")));
    }

    [Fact]
    public void AFirstSymbolOutsideTheScopeGivesNothing()
    {
        // Without the scope the five B would pay, as 5 lies in the range from 3 up, so an empty
        // result can only come from the exclusion.
        var evaluator = new LeftEvaluator(Range.from(3)) { SymbolScope = new SymbolScope().excluding(symbols['B']) };
        Assert.Empty(OnMiddleRow(evaluator, "BBBBB"));
    }

    [Fact]
    public void WithTwoWildsTheLeadingOneBecomesTheRunsWildWhenASymbolTakesOver()
    {
        // In "VWABC" V opens the run, W joins it and A takes over at the third reel. The count is
        // 3, and the wild reported is V, the first one met, not W.
        var evaluator = new LeftEvaluator(Range.from(3));
        evaluator.addWild(new Wild(symbols['W']));
        evaluator.addWild(new Wild(symbols['V']));
        Assert.Equal("A x3 wild V", Describe(OnMiddleRow(evaluator, "VWABC")));
    }

    [Theory]
    [InlineData("BAAAA", "A x4")]
    [InlineData("AAAAA", "none")] // 5 lies outside 3 to 4
    public void TheRightEvaluatorCountsFromTheLastReel(string middle, string expected)
    {
        // Five in a row is not cut down to the upper bound of 4: "AAAAA" gives no win at all,
        // while "BAAAA" stops at B with 4.
        var wins = OnMiddleRow(new RightEvaluator(Range.from(3).to(4)), middle);
        Assert.Equal(expected, Describe(wins));
        if (wins.Count > 0)
        {
            // Items follow the walk, so they start at reel 4. The guard above is needed because
            // the "none" case has no win to index.
            Assert.Equal(new[] { 4, 3, 2, 1 }, wins[0].getItems().Select(i => i.Point.X));
        }
    }

    [Theory]
    [InlineData("BAAAC", "A x3")]
    [InlineData("BAABC", "none")]
    [InlineData("AAAAA", "A x3")] // the first and last reel never take part
    public void TheMiddleEvaluatorLooksAtTheInnerReelsOnly(string middle, string expected)
    {
        // Only reels 1 to 3 are read. "AAAAA" therefore counts 3 and fits the exact range, while
        // the inner "AAB" of "BAABC" reaches only 2.
        Assert.Equal(expected, Describe(OnMiddleRow(new MiddleEvaluator(Range.exact(3)), middle)));
    }

    [Fact]
    public void TheScatterEvaluatorCountsEveryCellOfItsSymbolReelByReel()
    {
        var evaluator = WithWildExceptScatter(new ScatterEvaluator(Range.from(3)));
        // The scope makes S the counted symbol. The first cell holds S here as well, but the W in
        // the last reel must add nothing, since it may not replace S.
        evaluator.SymbolScope = new SymbolScope().including(symbols['S']);
        Matrix matrix = symbols.Grid("SABCW", "ACBSA", "SBCAB");

        SlotLineWin win = Assert.Single(evaluator.evaluate(matrix, new Line(LineData5.SCATTER, evaluator)));

        // The order is reel by reel and from the top within a reel, so both cells of reel 0 come
        // before the one in reel 3.
        Assert.Equal(new[] { new Point(0, 0), new Point(0, 2), new Point(3, 1) }, win.getItems().Select(i => i.Point));
        Assert.Equal("scatter", win.Name);
    }

    [Fact]
    public void OneScatterEvaluatorWalkingWindowsInTurnKeepsNoCellsOfTheWalkBefore()
    {
        // One evaluator and one line serve all three windows, so cells kept from an earlier walk
        // would show up in a later win.
        var evaluator = new ScatterEvaluator(Range.from(2));
        evaluator.SymbolScope = new SymbolScope().including(symbols['S']);
        var line = new Line(LineData5.SCATTER, evaluator);

        SlotLineWin first = Assert.Single(evaluator.evaluate(symbols.Grid("SSABC", "ABCAB", "CBASS"), line));
        SlotLineWin second = Assert.Single(evaluator.evaluate(symbols.Grid("ABCAB", "ASBSC", "CBACB"), line));

        // The first win is checked only after the second walk, so this also proves that a later
        // evaluation does not alter a win already handed out.
        Assert.Equal(new[] { new Point(0, 0), new Point(1, 0), new Point(3, 2), new Point(4, 2) }, first.getItems().Select(i => i.Point));
        Assert.Equal(new[] { new Point(1, 1), new Point(3, 1) }, second.getItems().Select(i => i.Point));
        // This window holds a single S, below the minimum of 2. Any count carried over would turn
        // it into a win.
        Assert.Empty(evaluator.evaluate(symbols.Grid("ABCAB", "ACBSC", "CBACB"), line));
    }

    /// <summary>
    /// A scatter line may list its cells in any order, leaving a column and coming back to it: every point reads its
    /// own cell, and the items follow the line's order.
    /// </summary>
    [Theory]
    [InlineData("0,0 0,2 3,1 1,1", "0,0 0,2 3,1")]
    [InlineData("3,1 0,0 1,1 0,2", "3,1 0,0 0,2")]
    [InlineData("0,2 3,1 0,0 4,2 0,1", "0,2 3,1 0,0")]
    public void TheScatterEvaluatorReadsEachPointOfTheLineInItsOwnOrder(string line, string joined)
    {
        var evaluator = new ScatterEvaluator(Range.from(2));
        evaluator.SymbolScope = new SymbolScope().including(symbols['S']);
        Matrix matrix = symbols.Grid("SABCW", "ACBSA", "SBCAB");
        // The third case goes from reel 0 to reel 3, back to reel 0, on to reel 4 and back again.
        // Its points (4,2) and (0,1) hold B and A, so they drop out and the other three keep their
        // order.
        var data = new LineData(0, LineData.Type.SCATTER, PointsOf(line));

        SlotLineWin win = Assert.Single(evaluator.evaluate(matrix, new Line(data, evaluator)));

        Assert.Equal(PointsOf(joined), win.getItems().Select(i => i.Point));
        Assert.All(win.getItems(), i => Assert.Same(symbols['S'], i.Symbol));
    }

    [Fact]
    public void AScatterPointBelowItsColumnsCellsFailsAsTheMatrixLookupDoes()
    {
        var evaluator = new ScatterEvaluator(Range.from(2));
        Matrix matrix = symbols.Grid("SABCW", "ACBSA", "SBCAB");
        // Each column has rows 0 to 2, so (0,3) lies one below the last cell. The evaluator must
        // let the exception out rather than skip the point.
        var line = new Line(new LineData(0, LineData.Type.SCATTER, new Point(0, 0), new Point(0, 3)), evaluator);

        Assert.Throws<ArgumentOutOfRangeException>(() => evaluator.evaluate(matrix, line));
    }

    /// <summary>
    /// X is the single character before the comma and Y is everything after it, so "3,1" gives (3,
    /// 1). A reel number of two digits would not parse.
    /// </summary>
    private static Point[] PointsOf(string cells) =>
        [.. cells.Split(' ').Select(cell => new Point(int.Parse(cell[..1]), int.Parse(cell[2..])))];

    [Fact]
    public void WithoutAScopeTheFirstCellDecidesWhatTheScatterEvaluatorCounts()
    {
        // With no scope set, the B at (0,0) fixes the counted symbol. S occurs four times in this
        // window, yet only the B at (0,0), (1,2) and (4,2) are reported.
        var evaluator = new ScatterEvaluator(Range.from(3));
        Matrix matrix = symbols.Grid("BAAAS", "SSSCA", "CBCAB");

        SlotLineWin win = Assert.Single(evaluator.evaluate(matrix, new Line(LineData5.SCATTER, evaluator)));

        Assert.Same(symbols['B'], win.Symbol);
        Assert.Equal(3, win.size());
    }

    [Fact]
    public void TheCrissCrossEvaluatorReportsEveryPathThroughTheWindow()
    {
        var evaluator = new CrissCrossEvaluator(Range.from(3));
        // Reels 0 and 1 hold three A each and reel 2 only one, in row 1, so there are 3 x 3 x 1 =
        // 9 paths.
        Matrix matrix = symbols.Grid("AAB", "AAA", "AAC");

        List<SlotLineWin> wins = evaluator.evaluate(matrix, new Line(LineData3.SCATTER, evaluator));

        Assert.Equal(9, wins.Count);
        Assert.All(wins, w => Assert.Equal(new[] { 0, 1, 2 }, w.getItems().Select(i => i.Point.X)));
        Assert.All(wins, w => Assert.Equal(1, w.getItems()[2].Point.Y));
        // The pairs of rows on the first two reels must all differ, which rules out one path
        // reported nine times.
        Assert.Equal(9, wins.Select(w => (w.getItems()[0].Point.Y, w.getItems()[1].Point.Y)).Distinct().Count());
        Assert.All(wins, w => Assert.Equal("crisscross", w.Name));
    }

    [Fact]
    public void InBothDirectionsAFullWidthPathIsReportedOnce()
    {
        var evaluator = new CrissCrossEvaluator(Range.from(2), CrissCrossEvaluator.EvaluationMode.LEFT_TO_RIGHT_AND_RIGHT_TO_LEFT);
        Matrix matrix = symbols.Grid("ABC", "CAB", "BCA");

        List<SlotLineWin> wins = evaluator.evaluate(matrix, new Line(LineData3.SCATTER, evaluator));

        // B and C form paths in this window too, so the check picks out A. Its diagonal can be
        // walked from either side but must appear once, with its items from left to right.
        SlotLineWin win = Assert.Single(wins, w => w.Symbol == symbols['A']);
        Assert.Equal(new[] { new Point(0, 0), new Point(1, 1), new Point(2, 2) }, win.getItems().Select(i => i.Point));
    }

    [Fact]
    public void InBothDirectionsOnlyTheTwinsOfFullWidthPathsAreDropped()
    {
        // C stands twice in reel 0, twice in reel 1 and once in reel 2, which makes 2 x 2 x 1 = 4
        // full paths. The B pair covers reels 2 and 1 only, as reel 0 has no B, and the range from
        // 2 lets it pay.
        var evaluator = new CrissCrossEvaluator(Range.from(2), CrissCrossEvaluator.EvaluationMode.LEFT_TO_RIGHT_AND_RIGHT_TO_LEFT);
        Matrix matrix = symbols.Grid("CBB", "ACA", "CCC");

        // The number after "@" is the reel of the first item and so shows the direction: 0 for a
        // path from the left, 2 for one from the right.
        List<string> found = evaluator.evaluate(matrix, new Line(LineData3.SCATTER, evaluator))
            .Select(w => w.Symbol.Name + w.size() + "@" + w.getItems()[0].Point.X).ToList();

        // Four C paths from the left, each with a twin from the right; B B from the right has none.
        Assert.Equal(new[] { "C3@0", "C3@0", "C3@0", "C3@0", "B2@2" }, found);
    }
}
