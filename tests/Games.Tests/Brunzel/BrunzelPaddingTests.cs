using zyq.server.gamingbase.slotmachine.result;

namespace SlotKiosk.Games.Tests.Brunzel;

/// <summary>The display padding of a spin as the scene gets it: reel lengths and the HAT teaser marks.</summary>
public class BrunzelPaddingTests
{
    /// <summary>
    /// Reel r rolls 6 + 3 r symbols; from the reel after the second HAT on, each reel rolls 11 more than the one
    /// before. A reel is marked when it shows a HAT while enough reels remain for one more than two, so HATs on
    /// reels 1 and 2 mark those two, not the reels that run longer.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 5, 5, 5, 5 }, new[] { 6, 9, 12, 15, 18 }, new int[0])]
    [InlineData(new[] { 12, 28, 5, 5, 5 }, new[] { 6, 9, 23, 37, 51 }, new[] { 0, 1 })]
    [InlineData(new[] { 12, 5, 26, 5, 5 }, new[] { 6, 9, 12, 26, 40 }, new[] { 0, 2 })]
    [InlineData(new[] { 5, 5, 5, 5, 24 }, new[] { 6, 9, 12, 15, 18 }, new int[0])]
    public void MainGameHatsStretchTheLaterReelsAndMarkTheirOwn(int[] stops, int[] lengths, int[] marked)
    {
        var table = new BrunzelTable();
        SlotGameResult result = table.Spin(stops);
        Assert.Equal(lengths, Enumerable.Range(0, 5).Select(x => result.Matrix.getRowDimension(x)));
        Assert.Equal(marked, Enumerable.Range(0, 5).Where(x => result.Matrix.getExtractAt(x).Teaser != null));
    }

    /// <summary>In free games one HAT already marks its reel, and no reel runs longer.</summary>
    [Fact]
    public void AFreeGameHatMarksItsReelWithoutStretching()
    {
        var table = new BrunzelTable();
        table.Spin(BrunzelTable.ThreeHats);
        SlotGameResult result = table.Spin([15, 5, 5, 5, 5]);
        Assert.Equal([6, 9, 12, 15, 18], Enumerable.Range(0, 5).Select(x => result.Matrix.getRowDimension(x)));
        Assert.Equal([0], Enumerable.Range(0, 5).Where(x => result.Matrix.getExtractAt(x).Teaser != null));
    }
}
