namespace zyq.server.gamingbase.utils;

/// <summary>Multiplicative congruential generator modulo 2^32 with multiplier 10005; the default of every game.</summary>
[Serializable]
public class CongruentialRandom : ZyqRandom
{
    private const double TWO_POW_MINUS_32 = 1.0 / 4294967296.0;
    private const double NEXT_INT_SCALE = 0.49999999976716936;

    // Only a source of start values; a restored generator makes a new one when it needs it.
    [NonSerialized]
    private Random? random;

    public const double A = 10005.0;
    public const double APOT = 4294967296.0;

    private const uint Multiplier = 10005;
    // Below this bound the product of bound and state stays under 2^53 and is exact in a double: the draw is then
    // the high half of the whole-number product, which spares the conversions.
    private const uint ExactBound = 1u << 21;

    // Kept as the whole number it always is: a draw that waits for the next state waits for one multiplication,
    // not for conversions to and from a double on top of it. Each draw converts it exactly, as before.
    private uint y;

    public CongruentialRandom()
    {
        random = new Random();
        init();
    }

    public void init()
    {
        random ??= new Random();
        startFrom((ulong)random.Next());
    }

    public void init(long seed)
    {
        ulong magnitude = seed < 0 ? (ulong)(-(seed + 1)) + 1UL : (ulong)seed;
        startFrom(magnitude);
    }

    public int nextInt(int exclTo)
    {
        advance();
        return scaled(exclTo);
    }

    public int nextInt(int from, int inclTo)
    {
        int n = unchecked(inclTo - from + 1);
        advance();
        return unchecked(from + scaled(n));
    }

    // The state scaled to [0, bound): (int)(bound * 2^-32 * y), computed on the whole numbers where that is exact.
    private int scaled(int bound) =>
        (uint)bound < ExactBound ? (int)(((ulong)(uint)bound * y) >> 32) : (int)(bound * TWO_POW_MINUS_32 * (double)y);

    public virtual int nextInt()
    {
        advance();
        return (int)((double)y * NEXT_INT_SCALE);
    }

    // The state is a whole number below 2^32 and y * A stays below 2^53, so the floating-point step
    // (y * A) % APOT is exact: the same as a 32-bit multiplication that wraps.
    private void advance() => y = unchecked(y * Multiplier);

    // The first number at or above the magnitude that is 1 more than a multiple of 4, reduced modulo 2^32.
    // The reduction runs on the whole number, so seeds beyond 2^53 still give a state of that form.
    private void startFrom(ulong magnitude)
    {
        ulong x = magnitude + (5UL - magnitude % 4UL) % 4UL;
        y = (uint)(x % 4294967296UL);
    }
}
