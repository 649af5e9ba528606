using zyq.server.gamingbase.slotmachine.padding;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.skarneth;

namespace SlotKiosk.Games.Tests.Skarneth;

/// <summary>The display padding of a spin as the scene gets it: reel lengths and the volcano teaser marks.</summary>
public class SkarnethPaddingTests
{
    private static int[] Lengths(SlotGameResult result) => [.. Enumerable.Range(0, 5).Select(x => result.Matrix.getRowDimension(x))];

    private static int[] Marked(SlotGameResult result) => [.. Enumerable.Range(0, 5).Where(x => result.Matrix.getExtractAt(x).Teaser != null)];

    /// <summary>The main-game stops with a VOLCANO on top of the listed reels (counted from 0) and none elsewhere.</summary>
    private static int[] VolcanoesOn(params int[] reels) =>
        [.. Enumerable.Range(0, 5).Select(x => reels.Contains(x) ? SkarnethTable.VolcanoOnTop[x] : SkarnethTable.NoVolcano[x])];

    /// <summary>
    /// Reel r rolls 6 + 2 r symbols. The second volcano on reel 2, 3 or 4 (counted from 1) stretches every later
    /// reel by one step more than the one before, 8, 7 or 13 a step; on reel 5, or with a single volcano, nothing
    /// is stretched (no step is looked up for the last reel). A volcano reel is marked while three can still be
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 6, 8, 10, 12, 14 }, new int[0])]
    [InlineData(new[] { 0, 1 }, new[] { 6, 8, 18, 28, 38 }, new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 2 }, new[] { 6, 8, 18, 28, 38 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 0, 2 }, new[] { 6, 8, 10, 19, 28 }, new[] { 0, 2 })]
    [InlineData(new[] { 0, 3 }, new[] { 6, 8, 10, 12, 27 }, new[] { 0, 3 })]
    [InlineData(new[] { 0, 4 }, new[] { 6, 8, 10, 12, 14 }, new[] { 0 })]
    [InlineData(new[] { 3, 4 }, new[] { 6, 8, 10, 12, 14 }, new int[0])]
    [InlineData(new[] { 4 }, new[] { 6, 8, 10, 12, 14 }, new int[0])]
    public void MainGameVolcanoesStretchTheLaterReelsAndMarkTheirOwn(int[] volcanoReels, int[] lengths, int[] marked)
    {
        var table = new SkarnethTable();
        SlotGameResult result = table.Spin(VolcanoesOn(volcanoReels));
        Assert.Equal(volcanoReels.Length, SkarnethTable.NamesOf(result.Matrix).Split('/', ' ').Count(name => name == "VOLCANO"));
        Assert.Equal(lengths, Lengths(result));
        Assert.Equal(marked, Marked(result));
    }

    /// <summary>
    /// In free games one drawn volcano marks its reel while a second can still come, nothing is stretched, and the
    /// placed volcanoes (not in the drawn window the display pads) mark nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 5, 5, 18, 5 }, new[] { 3 })]
    [InlineData(new[] { 5, 5, 5, 5, 22 }, new int[0])]
    public void AFreeGameVolcanoMarksItsReelWithoutStretching(int[] freeStops, int[] marked)
    {
        var table = new SkarnethTable();
        table.Spin(VolcanoesOn(0, 1, 2));
        Assert.True(table.Machine.FreeModeActive);
        SlotGameResult result = table.Spin(freeStops, 0, 1, 2);
        Assert.Equal(1, SkarnethTable.NamesOf(result.Matrix).Split('/', ' ').Count(name => name == "VOLCANO"));
        Assert.Equal([6, 8, 10, 12, 14], Lengths(result));
        Assert.Equal(marked, Marked(result));
    }

    /// <summary>A modifier without a step for the first stretched reel keeps the base formula instead of failing.</summary>
    [Fact]
    public void AFirstStretchedReelWithoutAStepStretchesNothing()
    {
        var modifier = new StepTablePaddingModifier(2, 8, new SortedDictionary<int, int>(), SkarnethConfiguration.VOLCANO);
        var baseFormula = new CommonFormula(6, 2);
        var table = new SkarnethTable();
        modifier.analyze(SkarnethTable.WindowOf("VOLCANO VOLCANO _10 _K _Q/_Q _10 _K _J _A/_K _Q _J _A _10"),
            table.Machine.MainMode.LineSet, baseFormula);
        Assert.Same(baseFormula, modifier.CurrentFormula);
    }
}
