/*
 * Spins fixed windows on a ZendraloTable and checks how the result matrix is padded. Lengths and
 * Teased both read its five reel extracts, one taking their sizes, the other the positions of
 * those with a Teaser. The first test takes a new table for each spin; the second keeps one table,
 * so a stretch left from an earlier spin would show.
 */
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>The padded display windows: 8 + 3 r symbols a reel, stretched after the second Book, and the teased reels.</summary>
public class ZendraloPaddingTests
{
    private static int[] Lengths(Matrix matrix) => [.. Enumerable.Range(0, 5).Select(x => matrix.getExtractAt(x).ReelSize)];

    private static int[] Teased(Matrix matrix) => [.. Enumerable.Range(0, 5).Where(x => matrix.getExtractAt(x).Teaser != null)];

    /// <summary>
    /// Behind the second Book the extra length grows by five a reel: with Books on reels 0 and 1,
    /// the plain 14, 17 and 20 become 19, 27 and 35. A second Book on reel 4 leaves no reel for a
    /// third, so only reel 0 teases.
    /// </summary>
    [Theory]
    [InlineData("J K Q J Ten/A Q K K J/K J A Q Ten", new[] { 8, 11, 14, 17, 20 }, new int[0])]
    [InlineData("Book K Q J Ten/A Book K K J/K J A Q Ten", new[] { 8, 11, 19, 27, 35 }, new[] { 0, 1 })]
    [InlineData("Book K Q J Ten/A Q K K J/K J A Q Book", new[] { 8, 11, 14, 17, 20 }, new[] { 0 })]
    [InlineData("J K Book J Ten/A Q K Book J/K J A Q Ten", new[] { 8, 11, 14, 17, 25 }, new[] { 2, 3 })]
    public void TheReelsStretchAfterTheSecondBookAndTeaseWhileThreeCanStillShow(string window, int[] lengths, int[] teased)
    {
        foreach (int? bookMode in new int?[] { null, 1 })
        {
            var table = new ZendraloTable();
            SlotGameResult result = table.Spin(5, window, bookMode);
            Assert.Equal(lengths, Lengths(result.Matrix));
            Assert.Equal(teased, Teased(result.Matrix));
        }
    }

    /// <summary>Free games pad alike, and a spin's stretch does not carry over into the next one.</summary>
    [Fact]
    public void FreeGamesPadAlikeAndEverySpinStartsUnstretched()
    {
        var table = new ZendraloTable();
        // Three Books start the free mode, so both later spins are free games.
        table.Spin(5, ZendraloTable.TriggerWindow);
        SlotGameResult stretched = table.Spin(5, "Book K Q J Ten/A Book K K J/K J A Q Ten");
        Assert.Equal([8, 11, 19, 27, 35], Lengths(stretched.Matrix));
        SlotGameResult plain = table.Spin(5, "J K Q J Ten/A Q K K J/K J A Q Ten");
        Assert.Equal([8, 11, 14, 17, 20], Lengths(plain.Matrix));
        Assert.Empty(Teased(plain.Matrix));
    }
}
