/*
 * Checks the easing curves by name: their end points, sample values worked out from the formulas,
 * the overshoot of the elastic curve, and the refusal of unknown names.
 */
namespace SlotKiosk.Engine.Tests.Services.Tweens;

public class EasingTests
{
    /// <summary>
    /// Taken from the engine's own list, so a newly added curve is tested without a change here.
    /// </summary>
    public static TheoryData<string> AllNames => new(Easing.Names);

    [Theory]
    [MemberData(nameof(AllNames))]
    public void EveryCurveStartsAtZeroAndEndsAtOne(string name)
    {
        Assert.Equal(0f, Easing.Evaluate(name, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(name, 1f), 5);
        // Progress beyond 1 must stay at the end value.
        Assert.Equal(1f, Easing.Evaluate(name, 2f), 5);
    }

    /// <summary>
    /// For example, easeOutCubic at 0.5 is 1 - 0.5^3 = 0.875, and easeInExpo is 2^-5 = 0.03125. A
    /// null name gives the same value as easeOutExpo.
    /// </summary>
    [Theory]
    [InlineData("linear", 0.25f, 0.25f)]
    [InlineData("easeInQuad", 0.5f, 0.25f)]
    [InlineData("easeInCubic", 0.5f, 0.125f)]
    [InlineData("easeOutCubic", 0.5f, 0.875f)]
    [InlineData("easeInOutCubic", 0.25f, 0.0625f)]
    [InlineData("easeInOutCubic", 0.75f, 0.9375f)]
    [InlineData("easeInExpo", 0.5f, 0.03125f)]
    [InlineData("easeOutExpo", 0.5f, 0.96875f)]
    [InlineData("easeInOutExpo", 0.5f, 0.5f)]
    [InlineData(null, 0.5f, 0.96875f)]
    public void CurvesHaveTheirShape(string? name, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(name, t), 4);

    [Fact]
    public void TheElasticEaseOutOvershootsBeforeSettling()
    {
        var samples = Enumerable.Range(1, 99).Select(i => Easing.Evaluate("easeOutElastic", i / 100f)).ToArray();

        Assert.True(samples.Max() > 1.2f);
        Assert.Equal(1f, samples[^1], 2);
    }

    [Fact]
    public void AnUnknownCurveIsRefusedByName()
    {
        // Differs from a known name only in the case of one letter, so names are matched
        // case-sensitively.
        var error = Assert.Throws<ArgumentException>(() => Easing.Get("easeInOutcubic"));

        Assert.Contains("easeInOutcubic", error.Message);
    }
}
