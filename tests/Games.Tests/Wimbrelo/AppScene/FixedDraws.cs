using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.utils;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>
/// A generator that answers every draw out of 50 (the cap pair; no strip is 50 long) with the next of the given
/// values, the last one repeating, and every other draw from a congruential generator.
/// </summary>
internal sealed class FixedDraws : ZyqRandom
{
    private readonly Func<int> mPairDraw;
    private readonly CongruentialRandom mOthers = new();

    public FixedDraws(params int[] values)
    {
        int next = 0;
        mPairDraw = () => values[Math.Min(next++, values.Length - 1)];
        mOthers.init(1);
    }

    public FixedDraws(Func<int> pairDraw)
    {
        mPairDraw = pairDraw;
        mOthers.init(1);
    }

    public List<int> Bounds { get; } = [];

    public void init() => mOthers.init();

    public void init(long seed) => mOthers.init(seed);

    public int nextInt(int exclTo)
    {
        Bounds.Add(exclTo);
        return exclTo == 50 ? mPairDraw() : mOthers.nextInt(exclTo);
    }

    public int nextInt(int from, int inclTo) => from + nextInt(inclTo - from + 1);
}
