/*
 * Checks a digit display made by SpriteDigitsFactory from start to end: a count to 1250 runs in
 * the host, and the test then looks at the items that the draw system put on the screen, not at
 * the script's own state.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class SpriteDigitsFactoryTests
{
    [Fact]
    public void ADisplayFromAPaintedStripDrawsTheCountedValueWithTheStripsCells()
    {
        SpriteDigitsScript credits = null!;
        using var scene = new SpriteScene(_ => credits = SpriteDigitsFactory.Create("Credits", null, 5,
            DigitStrip.Create("credit_digits", 20, 32, Color.White), configure: d =>
            {
                d.HideUnusedDigitsFlag = true;
                d.ShowMinDigits = 1;
                d.AnimationFlag = true;
                d.Step = 25;
                d.MaxTime = 1;
            }));
        scene.Host.Step();

        credits.Value = 1250;
        scene.Host.StepUntil(() => !credits.IsAnimatingFlag, 120, "the count's end");
        // One more frame, so that the draw list read below was made after the count had ended.
        scene.Host.Step();

        DrawItem[] shown = scene.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems
            .Where(i => i.Path.StartsWith("Credits/", StringComparison.Ordinal)).OrderBy(i => i.Path).ToArray();
        Assert.Equal(["Credits/0", "Credits/1", "Credits/2", "Credits/3"], shown.Select(i => i.Path));
        Assert.All(shown, i => Assert.Equal("credit_digits", i.TextureName));
        // Child "0" is the ones place, so 1250 reads 0, 5, 2, 1, and digit d starts at d tenths of
        // the strip.
        Assert.Equal([0f, 0.5f, 0.2f, 0.1f], shown.Select(i => MathF.Round(i.Mesh.Uv[0].X, 4)));
        Assert.Equal(20f * 4, credits.VisibleWidth, 1e-3f);
    }
}
