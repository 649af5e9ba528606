/*
 * Checks the small helpers the reels use: the point order, the index searches, the array fill and
 * the removal of components by type. Apart from the last they work on plain collections; only the
 * removal test needs a host and a game object.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Widgets.Motion;
using zyq.server.gamingbase.slotmachine.line;

namespace SlotKiosk.Presentation.Tests.Frontend.Reels.Helpers;

public class CollectionHelperTests
{
    [Fact]
    public void PointsSortReelByReelTopRowFirst()
    {
        // Holds (1, 0) twice, so the sort also meets two equal points and has to keep both.
        var points = new List<Point> { new(1, 0), new(0, 2), new(0, 1), new(1, 0) };

        points.Sort(new PointComparer());

        Assert.Equal([(0, 1), (0, 2), (1, 0), (1, 0)], points.Select(p => (p.X, p.Y)));
        // The reel decides first: 0 is before 3 although row 9 is below row 0. Within reel 2 the
        // row decides, so 5 comes after 1.
        Assert.Equal(-1, new PointComparer().Compare(new Point(0, 9), new Point(3, 0)));
        Assert.Equal(1, new PointComparer().Compare(new Point(2, 5), new Point(2, 1)));
    }

    [Theory]
    [InlineData(new int[0], 1, -1)]
    [InlineData(new[] { 1, 1, 2 }, 1, 0)] // first of two matches
    [InlineData(new[] { 3, 2, 2 }, 2, 1)]
    [InlineData(new[] { 3, 4 }, 5, -1)]
    public void IndexSearchesFindTheFirstMatch(int[] items, int wanted, int expected)
    {
        Assert.Equal(expected, items.IndexOf(wanted));
        Assert.Equal(expected, items.Select(i => i).FindIndex(i => i == wanted)); // any sequence, not only arrays
    }

    [Fact]
    public void IndexSearchesNameTheMissingArgument()
    {
        // The cast gives null a type, so the extension method can be chosen and called.
        Assert.Equal("items", Assert.Throws<ArgumentNullException>(() => ((int[])null!).FindIndex(_ => true)).ParamName);
        Assert.Equal("predicate", Assert.Throws<ArgumentNullException>(() => new[] { 1 }.FindIndex(null!)).ParamName);
    }

    [Fact]
    public void InitFillsEveryCellAndIgnoresAMissingArray()
    {
        var grid = new float[3, 4];
        grid.Init(2.5f);
        Assert.All(grid.Cast<float>(), cell => Assert.Equal(2.5f, cell));
        // 3 times 4 cells; the count shows that the fill reached both dimensions.
        Assert.Equal(12, grid.Cast<float>().Count(cell => cell == 2.5f));

        var flags = new bool[5];
        flags.Init(true);
        Assert.All(flags, Assert.True);

        ((int[]?)null).Init(1);
        ((int[,]?)null).Init(1);
    }

    /// <summary>
    /// Empty because only its type matters to the removal.
    /// </summary>
    sealed class Marker : Behaviour
    {
    }

    [Fact]
    public void RemoveComponentDestroysEveryComponentOfTheTypeAtOnce()
    {
        using var host = new HeadlessHost();
        var obj = new GameObject("Holder");
        obj.AddComponent<Marker>();
        obj.AddComponent<Marker>();
        var kept = obj.AddComponent<MotionMessageLog>();

        // No frame is stepped before the assertions, so the components must be gone when the call
        // returns, not at the end of a frame.
        obj.RemoveComponent(typeof(Marker));

        Assert.Empty(obj.GetComponents<Marker>());
        Assert.True(EngineObject.IsAlive(kept));
    }
}
