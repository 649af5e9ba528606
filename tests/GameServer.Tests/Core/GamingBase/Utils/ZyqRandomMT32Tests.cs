/*
 * Compares ZyqRandomMT32 with ReferenceTwister, a plain second implementation kept inside the test
 * class. Both start from the same platform value and advance in step, one word per draw, so a draw
 * too many or too few on either side shows up as a mismatch from then on. The raw words are
 * compared first; the bounded and range tests then derive their expected numbers from the low 31
 * bits of the reference words.
 */
using System.Numerics;
using zyq.server.gamingbase.utils;

namespace SlotKiosk.GameServer.Tests.Random;

public class ZyqRandomMT32Tests
{
    /// <summary>
    /// MT19937 written out from its published description (twist of the whole block, then tempering),
    /// over state words filled as s × 10005^(i+1) mod 2^32 with s = 8r + 5.
    /// </summary>
    private sealed class ReferenceTwister
    {
        private readonly ulong[] mt = new ulong[624];
        /// <summary>
        /// Starting at 624 marks the block as used up, so the first call to Next twists the filled
        /// words before it returns one.
        /// </summary>
        private int mti = 624;

        public ReferenceTwister(int platformValue)
        {
            // BigInteger keeps the multiplication by 8 from overflowing for platform values near
            // int.MaxValue. Platform value 0 gives s = 5 and a first word of 50025.
            BigInteger modulus = BigInteger.One << 32;
            BigInteger s = (new BigInteger(platformValue) * 8 + 5) % modulus;
            for (int i = 0; i < 624; i++)
            {
                s = s * 10005 % modulus;
                mt[i] = (ulong)s;
            }
        }

        public uint Next()
        {
            if (mti == 624)
            {
                // The block is rewritten in place and in ascending order. From kk = 227 on, (kk +
                // 397) % 624 points at words already renewed in this pass, so another order or a
                // separate copy would change the sequence.
                for (int kk = 0; kk < 624; kk++)
                {
                    // Joins the top bit of this word with the low 31 bits of the next one; the
                    // last word wraps round to the first.
                    ulong upper = mt[kk] & 0x80000000UL;
                    ulong lower = mt[(kk + 1) % 624] & 0x7FFFFFFFUL;
                    ulong x = upper | lower;
                    ulong xA = x >> 1;
                    if ((x & 1) == 1)
                    {
                        xA ^= 0x9908B0DFUL;
                    }
                    mt[kk] = mt[(kk + 397) % 624] ^ xA;
                }
                mti = 0;
            }
            ulong yv = mt[mti++];
            yv ^= yv >> 11;
            // In a ulong the left shift can run past bit 31, and the 32-bit mask cuts the excess
            // off again.
            yv ^= (yv << 7) & 0x9D2C5680UL;
            yv ^= (yv << 15) & 0xEFC60000UL;
            yv ^= yv >> 18;
            return (uint)(yv & 0xFFFFFFFFUL);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(12345)]
    [InlineData(int.MaxValue - 1)]
    public void WordsMatchTheTwisterOverCongruentialFill(int platformValue)
    {
        var random = new ZyqRandomMT32(platformValue);
        var reference = new ReferenceTwister(platformValue);

        // Three blocks: the first fill and two regenerations.
        for (int i = 0; i < 3 * 624 + 5; i++)
        {
            Assert.Equal(reference.Next(), random.nextInt());
        }
    }

    [Theory]
    [InlineData(10000)]
    [InlineData(6)]
    [InlineData(1)]
    [InlineData(-7)]
    [InlineData(0)]
    public void BoundedDrawIsRemainderOfLow31Bits(int exclTo)
    {
        var random = new ZyqRandomMT32(0);
        var reference = new ReferenceTwister(0);

        for (int i = 0; i < 1000; i++)
        {
            int v = (int)(reference.Next() & 0x7FFFFFFF);
            // Bound 0 returns the 31 bits unreduced, and a negative bound works by its magnitude,
            // so -7 gives 0 to 6. Widening to long keeps Math.Abs from overflowing on
            // int.MinValue.
            int expected = exclTo == 0 ? v : (int)((long)v % Math.Abs((long)exclTo));
            Assert.Equal(expected, random.nextInt(exclTo));
        }
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(-3, 3)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void InclusiveRangeDrawIsFromPlusRemainder(int from, int inclTo)
    {
        var random = new ZyqRandomMT32(4);
        var reference = new ReferenceTwister(4);
        // Computed in long because int.MinValue..int.MaxValue has 2^32 values, too many for an
        // int.
        long n = (long)inclTo - from + 1;

        for (int i = 0; i < 1000; i++)
        {
            long v = reference.Next() & 0x7FFFFFFF;
            // The full 32-bit range has n = 2^32, which wraps to 0: from + v.
            long expected = n == 1L << 32 ? from + v : from + v % n;
            Assert.Equal(expected, random.nextInt(from, inclTo));
        }
    }

    [Fact]
    public void InitBetweenDrawsChangesNothing()
    {
        var random = new ZyqRandomMT32(9);
        var reference = new ReferenceTwister(9);

        Assert.Equal(reference.Next(), random.nextInt());
        // Neither init restarts or reseeds this generator: the next word still continues the
        // sequence begun by the constructor.
        random.init(42);
        random.init();
        Assert.Equal(reference.Next(), random.nextInt());
    }

    [Fact]
    public void ClockStartedGeneratorsDiffer()
    {
        var first = new ZyqRandomMT32();
        var second = new ZyqRandomMT32();
        // Eight words are compared rather than one, because two differently started generators may
        // agree on a single word by chance.
        uint[] a = Enumerable.Range(0, 8).Select(_ => first.nextInt()).ToArray();
        uint[] b = Enumerable.Range(0, 8).Select(_ => second.nextInt()).ToArray();

        Assert.NotEqual(a, b);
    }
}
