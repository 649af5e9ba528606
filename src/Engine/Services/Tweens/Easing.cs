namespace SlotKiosk.Engine;

/// <summary>
/// Easing curves by name, each mapping progress 0..1 to 0..1 (elastic ones overshoot on the way).
/// <see cref="DefaultName"/> is used when a tween names none.
/// </summary>
public static class Easing
{
    public const string DefaultName = "easeOutExpo";

    const float ElasticPeriod = 2f * MathF.PI / 3f;

    static readonly Dictionary<string, Func<float, float>> s_curves = new(StringComparer.Ordinal)
    {
        ["linear"] = t => t,
        ["easeInQuad"] = t => t * t,
        ["easeOutQuad"] = t => 1f - (1f - t) * (1f - t),
        ["easeInOutQuad"] = t => t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f,
        ["easeInCubic"] = t => t * t * t,
        ["easeOutCubic"] = t => 1f - MathF.Pow(1f - t, 3f),
        ["easeInOutCubic"] = t => t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) / 2f,
        ["easeInSine"] = t => 1f - MathF.Cos(t * MathF.PI / 2f),
        ["easeOutSine"] = t => MathF.Sin(t * MathF.PI / 2f),
        ["easeInOutSine"] = t => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
        ["easeInExpo"] = t => t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f),
        ["easeOutExpo"] = t => t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
        ["easeInOutExpo"] = t => t <= 0f ? 0f : t >= 1f ? 1f
            : t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f,
        ["easeInElastic"] = t => t <= 0f ? 0f : t >= 1f ? 1f
            : -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((t * 10f - 10.75f) * ElasticPeriod),
        ["easeOutElastic"] = t => t <= 0f ? 0f : t >= 1f ? 1f
            : MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * ElasticPeriod) + 1f,
    };

    public static IReadOnlyCollection<string> Names => s_curves.Keys;

    /// <exception cref="ArgumentException">No curve of that name.</exception>
    public static Func<float, float> Get(string? name) =>
        s_curves.TryGetValue(name ?? DefaultName, out var curve) ? curve
            : throw new ArgumentException($"Unknown easing curve '{name}'", nameof(name));

    /// <summary>The eased progress, with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Evaluate(string? name, float t) => Get(name)(Math.Clamp(t, 0f, 1f));
}
