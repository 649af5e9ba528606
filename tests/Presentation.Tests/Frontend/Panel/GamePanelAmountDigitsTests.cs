/*
 * Checks how an amount display built by GamePanel.AmountDigits looks on screen, reading it back
 * from what the draw system last drew. Each test builds the display in a SpriteScene, sets Value
 * and steps a frame before it looks at the scale and width. The expected scale is 1 up to seven
 * digits and 7 divided by the digit count beyond that.
 */
using System.Globalization;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Widgets.Sprites;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Frontend.Panel;

/// <summary>
/// A panel display's digits as the screen draws them: up to seven at full size, and any amount the accounts can hold
/// whole, shrunk into the width of seven.
/// </summary>
[Collection(SpriteStaticsCollection.Name)]
public class GamePanelAmountDigitsTests
{
    private const int CellWidth = 20;

    /// <summary>
    /// The scales follow from the digit counts: 10,000,185 has 8 digits and gives 7/8,
    /// 2,147,483,648 has 10 and gives 7/10, long.MaxValue has 19 and gives 7/19.
    /// </summary>
    [Theory]
    [InlineData(0L, 1f)]
    [InlineData(9_999_999L, 1f)]
    [InlineData(10_000_185L, 7f / 8)]
    [InlineData(2_147_483_648L, 7f / 10)]
    [InlineData(long.MaxValue, 7f / 19)]
    public void APanelDisplayDrawsEveryDigitOfTheAmountWithinTheWidthOfSeven(long amount, float scale)
    {
        SpriteDigitsScript credits = null!;
        using var scene = new SpriteScene(_ => credits = GamePanel.AmountDigits("Credits", new GameObject("Credits box"),
            DigitStrip.Create("amount_digits", CellWidth, 32, Color.White), d => d.ShowMinDigits = 1));
        scene.Host.Step();

        credits.Value = amount;
        scene.Host.Step();

        // Digit objects are named by their place number, so descending order reads from the
        // highest place to the units. Atlas paths are dropped before the last path segment is
        // parsed as a number.
        DrawItem[] shown = scene.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems
            .Where(i => i.Path.StartsWith("Credits box/Credits/", StringComparison.Ordinal) && !i.Path.Contains("Atlas", StringComparison.Ordinal))
            .OrderByDescending(i => int.Parse(i.Path[(i.Path.LastIndexOf('/') + 1)..], CultureInfo.InvariantCulture)).ToArray();
        // The strip holds ten equal cells, so the first vertex's U times 10 is the digit: 0.3
        // gives '3'. Rounding absorbs the float error.
        string drawn = string.Concat(shown.Select(i => (char)('0' + (int)MathF.Round(i.Mesh.Uv[0].X * 10))));
        Assert.Equal(amount.ToString(CultureInfo.InvariantCulture), drawn);
        // One digit is 20 wide; eight digits are still 140, the width of seven.
        Assert.Equal(CellWidth * Math.Min(7, drawn.Length), credits.VisibleWidth, 1e-2f);
        Assert.Equal(scale, credits.Transform.LocalScale.X, 1e-5f);
    }

    [Fact]
    public void AnAmountBackWithinSevenDigitsIsDrawnAtFullSizeAgain()
    {
        SpriteDigitsScript credits = null!;
        using var scene = new SpriteScene(_ => credits = GamePanel.AmountDigits("Credits", new GameObject("Credits box"),
            DigitStrip.Create("amount_digits", CellWidth, 32, Color.White)));
        scene.Host.Step();

        // Twelve digits shrink the display first, so the next value has to bring the scale back to
        // 1.
        credits.Value = 123_456_789_012;
        scene.Host.Step();
        credits.Value = 9_999_990;
        scene.Host.Step();

        Assert.Equal(1f, credits.Transform.LocalScale.X, 1e-6f);
        Assert.Equal(CellWidth * 7, credits.VisibleWidth, 1e-2f);
    }
}
