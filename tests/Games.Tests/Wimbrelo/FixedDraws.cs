using zyq.server.gamingbase.model.random;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>
/// A generator that answers every draw out of 50 (the cap pair; no strip is 50 long) with the next of the given
/// values, the last one repeating, and every other draw with 0.
/// </summary>
internal sealed class FixedDraws(params int[] values) : ZyqRandom
{
    private int mNext;

    public List<int> Bounds { get; } = [];

    public void init()
    {
    }

    public void init(long seed)
    {
    }

    public int nextInt(int exclTo)
    {
        Bounds.Add(exclTo);
        return exclTo == 50 ? values[Math.Min(mNext++, values.Length - 1)] : 0;
    }

    public int nextInt(int from, int inclTo) => from + nextInt(inclTo - from + 1);
}
