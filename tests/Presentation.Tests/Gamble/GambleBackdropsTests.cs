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
    public void The_lower_strip_is_opaque_below_row_112_and_fades_to_clear_at_the_top(int row, float alpha) =>
        Assert.Equal(alpha, GambleBackdrops.StripAlpha(row), 5);
}
