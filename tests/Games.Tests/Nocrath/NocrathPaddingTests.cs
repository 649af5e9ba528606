using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>The padded display windows: reel lengths stretched after a second Vampire and the teased reels.</summary>
public class NocrathPaddingTests
{
    private static int[] Lengths(Matrix matrix) => Enumerable.Range(0, 5).Select(x => matrix.getExtractAt(x).ReelSize).ToArray();

    private static int[] Teased(Matrix matrix) => Enumerable.Range(0, 5).Where(x => matrix.getExtractAt(x).Teaser != null).ToArray();

    /// <summary>The fourth case has its second Vampire on the last reel: nothing is left to stretch, and nothing fails.</summary>
    [Theory]
    [InlineData("V Q J T K/K A J Q T/A V T K Q", new[] { 6, 8, 15, 22, 29 }, new[] { 0, 1 })]
    [InlineData("V Q J T K/K A J Q T/A J T V Q", new[] { 6, 8, 10, 12, 27 }, new[] { 0, 3 })]
    [InlineData("Q Q V T K/K A J Q T/A J T V Q", new[] { 6, 8, 10, 12, 27 }, new[] { 2, 3 })]
    [InlineData("Q Q J T V/K A J V T/A J T K Q", new[] { 6, 8, 10, 12, 14 }, new int[0])]
    [InlineData("Q Q V T K/K A J Q T/A J T K Q", new[] { 6, 8, 10, 12, 14 }, new[] { 2 })]
    [InlineData("Q Q J V K/K A J Q T/A J T K Q", new[] { 6, 8, 10, 12, 14 }, new int[0])]
    public void AMainGameStretchesTheReelsAfterTheSecondVampireAndMarksTheReelsThatCanStillMakeThree(
        string window, int[] lengths, int[] teased)
    {
        var table = new NocrathTable();
        SlotGameResult result = table.Spin(1, window);
        Assert.Equal(lengths, Lengths(result.Matrix));
        Assert.Equal(teased, Teased(result.Matrix));
    }

    [Fact]
    public void ASpinAfterAStretchedOneHasTheShortReelsAgain()
    {
        var table = new NocrathTable();
        Assert.Equal(new[] { 6, 8, 15, 22, 29 }, Lengths(table.Spin(1, "V Q J T K/K A J Q T/A V T K Q").Matrix));
        Assert.Equal(new[] { 6, 8, 10, 12, 14 }, Lengths(table.Spin(1, "Q Q J T V/K A J V T/A J T K Q").Matrix));
    }

    /// <summary>
    /// Free game 2 shows the two converted _Q positions on reels 1 and 3 (wilds from before the game) and wins
    /// with them: reel 1 is marked for its wild, reel 3 for the Vampire cell of the winning line; no reel stretches.
    /// </summary>
    [Fact]
    public void AFreeGameMarksTheFirstReelsForTheirWildsAndTheLaterOnesForWinningVampireCells()
    {
        var table = new NocrathTable();
        table.Spin(1, NocrathTable.Trigger);
        QueuedStops.Enqueue(NocrathTable.QueensWithAWild, NocrathTable.FemaleBetweenConvertedQueens);
        SlotGameResult first = table.Spin(1);
        Assert.Equal([1], Teased(first.Matrix));
        SlotGameResult second = table.Spin(1);
        Assert.Equal(new[] { 6, 8, 10, 12, 14 }, Lengths(second.Matrix));
        Assert.Equal([0, 2], Teased(second.Matrix));
        Assert.DoesNotContain("Vampire", NocrathTable.NamesOf(second.Matrix).Split('/')[1]);
    }
}
