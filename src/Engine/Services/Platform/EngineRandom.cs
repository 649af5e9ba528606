namespace SlotKiosk.Engine;

/// <summary>
/// The presentation's random numbers: integers in [min, max), floats in [min, max]. Unseeded per process,
/// seedable by a host so runs repeat. Separate from the game server's generators. Main thread only.
/// </summary>
public static class EngineRandom
{
    const int FloatSteps = 1 << 24;

    static Random msRandom = new();

    public static void Seed(int seed) => msRandom = new Random(seed);

    /// <summary>An integer with min ≤ n &lt; max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : msRandom.Next(min, max);

    /// <summary>A float with min ≤ x ≤ max, both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float Value => msRandom.Next(FloatSteps + 1) / (float)FloatSteps;
}
