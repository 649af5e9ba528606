/*
 * Checks the geometry of a win line without drawing it: first the cell centres computed from line
 * data, then the points of the path laid through such centres.
 */
using SkiaSharp;
using SlotKiosk.Presentation.Art;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;

namespace SlotKiosk.Presentation.Tests.Art;

public class WinLineArtTests
{
    /// <summary>A V over five reels: rows 0, 1, 2, 1, 0.</summary>
    private static readonly LineData Vee = new(1, new Point(0, 0), new Point(1, 1), new Point(2, 2), new Point(3, 1), new Point(4, 0));

    [Fact]
    public void TheCentresStandAroundTheMiddleReelAtTheirRowsHeights()
    {
        SKPoint[] centres = WinLineArt.CellCentres(Vee, centreX: 100, reelStep: 20, row => row * 10 + 5);

        // Reel 2 stands at centreX, so reel 0 lies at 100 - 2 * 20 = 60; row 1 has the height 1 *
        // 10 + 5 = 15.
        Assert.Equal([new(60, 5), new(80, 15), new(100, 25), new(120, 15), new(140, 5)], centres);
    }

    /// <summary>
    /// A null end adds no point. A given end adds one at the height of the nearest centre, 5 at the
    /// start and 25 at the end, which keeps that piece level.
    /// </summary>
    public static TheoryData<float?, float?, SKPoint[]> Ends() => new()
    {
        { null, null, [new(60, 5), new(80, 15), new(100, 25)] },
        { 0f, null, [new(0, 5), new(60, 5), new(80, 15), new(100, 25)] },
        { null, 200f, [new(60, 5), new(80, 15), new(100, 25), new(200, 25)] },
        { 0f, 200f, [new(0, 5), new(60, 5), new(80, 15), new(100, 25), new(200, 25)] },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void APathRunsThroughTheCentresAndLevelOutToTheEndsItIsGiven(float? startX, float? endX, SKPoint[] expected)
    {
        using SKPath path = WinLineArt.PathThrough([new(60, 5), new(80, 15), new(100, 25)], startX, endX);

        Assert.Equal(expected, path.Points);
    }
}
