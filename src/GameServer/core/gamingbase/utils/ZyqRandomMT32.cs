/*
 * Produces pseudo-random numbers from a state of 624 words. The constructor only sets a start
 * value; the first draw fills the state from it and regenerates it. Each later draw takes the next
 * word and scrambles its bits, and after the last word the whole state is regenerated in place.
 * The state changes without a lock, so an instance belongs to one thread at a time.
 */
namespace zyq.server.gamingbase.utils;

/// <summary>32-bit Mersenne Twister whose state words come from the congruential rule instead of the usual seeding.</summary>
[Serializable]
public class ZyqRandomMT32 : ZyqRandom
{
    [NonSerialized]
    private static readonly uint N = 624;
    [NonSerialized]
    private static readonly uint M = 397;
    [NonSerialized]
    private static readonly uint[] A = { 0u, 0x9908B0DFu };
    [NonSerialized]
    private static readonly uint HI = 0x80000000u;
    [NonSerialized]
    private static readonly uint LO = 0x7FFFFFFFu;
    [NonSerialized]
    private static readonly double A1 = 10005.0;

    private uint[] y;
    private uint index;
    private double ys;

    public ZyqRandomMT32()
        : this(new Random().Next())
    {
    }

    /// <summary>Starts from a given platform value instead of a clock-seeded one.</summary>
    internal ZyqRandomMT32(int platformValue)
    {
        y = new uint[N];
        // One past N marks a state not yet filled; N itself means filled but used up.
        index = N + 1;
        ys = ((ulong)(uint)platformValue * 8UL + 5UL) % 4294967296UL;
    }

    public void init()
    {
    }

    public void init(long seed)
    {
    }

    public int nextInt(int exclTo)
    {
        int v = (int)(nextInt() & LO);
        return exclTo == 0 ? v : v % exclTo;
    }

    /// <summary>
    /// Both ends count: from 3 to 7 gives n = 5, and v = 12 yields 3 + 2 = 5. When n wraps to 0, as
    /// for the full int range, the modulo is skipped to avoid dividing by zero.
    /// </summary>
    public int nextInt(int from, int inclTo)
    {
        int v = (int)(nextInt() & LO);
        int n = unchecked(inclTo - from + 1);
        return unchecked(n == 0 ? from + v : from + v % n);
    }

    public uint nextInt()
    {
        if (index >= N)
        {
            if (index > N)
            {
                fillState();
            }
            regenerate();
        }

        uint v = y[index];
        index++;
        v ^= v >> 11;
        v ^= (v << 7) & 0x9D2C5680u;
        v ^= (v << 15) & 0xEFC60000u;
        v ^= v >> 18;
        return v;
    }

    private void fillState()
    {
        for (int i = 0; i < N; i++)
        {
            // The product stays below 2^53, so the double holds it exactly and the remainder is
            // exact too.
            ys = (ys * A1) % 4294967296.0;
            y[i] = (uint)ys;
        }
    }

    private void regenerate()
    {
        uint c;
        for (int i = 0; i < N - 1; i++)
        {
            c = (y[i] & HI) | (y[i + 1] & LO);
            y[i] = y[(int)((i + M) % N)] ^ (c >> 1) ^ A[c & 1];
        }
        // The last word pairs with word 0, which the loop has already renewed.
        c = (y[N - 1] & HI) | (y[0] & LO);
        y[N - 1] = y[M - 1] ^ (c >> 1) ^ A[c & 1];
        index = 0;
    }
}
