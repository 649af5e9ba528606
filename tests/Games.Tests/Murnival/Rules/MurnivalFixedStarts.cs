using murnival;

namespace SlotKiosk.Games.Tests.Murnival.Rules;

/// <summary>A random source that hands out the given start positions in turn and keeps the ranges asked for.</summary>
public sealed class MurnivalFixedStarts(params int[] starts) : IMurnivalRandom
{
    private int next;

    public List<(int Min, int MaxExclusive)> Asked { get; } = [];

    public int Range(int minInclusive, int maxExclusive)
    {
        Asked.Add((minInclusive, maxExclusive));
        int value = starts[next % starts.Length];
        next++;
        Assert.InRange(value, minInclusive, maxExclusive - 1);
        return value;
    }
}
