namespace murnival;

/// <summary>The random source of the round's start draw; tests and payout runs hand in their own.</summary>
public interface IMurnivalRandom
{
    /// <summary>A whole number from <paramref name="minInclusive"/> to <paramref name="maxExclusive"/> - 1, uniformly.</summary>
    int Range(int minInclusive, int maxExclusive);
}
