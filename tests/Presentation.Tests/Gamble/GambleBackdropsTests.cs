/*
 * Pins the backdrop strip's alpha at its edges; the expected values follow (127 - row) * 8 / 127,
 * capped at 1.
 */
using SlotKiosk.Presentation.Gamble;

namespace SlotKiosk.Presentation.Tests.Gamble;

public sealed class GambleBackdropsTests
{
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(111, 1f)]
    [InlineData(112, 120f / 127)]
    [InlineData(126, 8f / 127)]
    [InlineData(127, 0f)]
    public void TheLowerStripIsOpaqueBelowRow112AndFadesToClearAtTheTop(int row, float alpha) =>
        Assert.Equal(alpha, GambleBackdrops.StripAlpha(row), 5);
}
