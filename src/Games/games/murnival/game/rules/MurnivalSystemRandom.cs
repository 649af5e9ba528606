namespace murnival;

/// <summary>The platform's generator as the round's random source; seeded for repeatable runs.</summary>
public sealed class MurnivalSystemRandom(Random random) : IMurnivalRandom
{
    public MurnivalSystemRandom() : this(Random.Shared)
    {
    }

    public int Range(int minInclusive, int maxExclusive) => random.Next(minInclusive, maxExclusive);
}
