/*
 * Checks CongruentialRandom against the same sequence computed independently in BigInteger, where
 * nothing can overflow or round. StartValue turns a seed into the first state, States steps on
 * from there, and ExpectedDraws scales each state to the bound. Most tests seed a generator, draw
 * a run of numbers and compare it with that model. The last test instead reads the generator's
 * private state after each draw and compares it with a step done in doubles.
 */
using System.Numerics;
using System.Reflection;
using zyq.server.gamingbase.utils;

namespace SlotKiosk.GameServer.Tests.Random;

public class CongruentialRandomTests
{
    private static readonly BigInteger TwoPow32 = BigInteger.One << 32;

    /// <summary>State k of the generator started at s: s × 10005^k mod 2^32, straight from the definition.</summary>
    private static IEnumerable<BigInteger> States(BigInteger start)
    {
        // The start value itself is not yielded: the first draw already belongs to the state after
        // one step.
        BigInteger y = start;
        while (true)
        {
            y = y * 10005 % TwoPow32;
            yield return y;
        }
    }

    private static BigInteger StartValue(long seed)
    {
        // Taking the absolute value as BigInteger also works for long.MinValue, whose magnitude
        // does not fit a long.
        BigInteger x = BigInteger.Abs(seed);
        // Counts up to the next number that leaves 1 when divided by 4, so -78 becomes 78 and then
        // 81, while 12345 stays as it is.
        while (x % 4 != 1)
        {
            x++;
        }
        return x % TwoPow32;
    }

    /// <summary>
    /// Scales a state from 0..2^32-1 down to 0..exclTo-1 by integer division. From start 1 with
    /// bound 10000 the states 10005 and 100100025 give 0 and 233.
    /// </summary>
    private static int[] ExpectedDraws(BigInteger start, int exclTo, int count) =>
        States(start).Take(count).Select(y => (int)(exclTo * y / TwoPow32)).ToArray();

    /// <summary>
    /// Pairs of seed and expected start state. The reduction mod 2^32 comes after the counting up:
    /// 2^32 + 2 rises to 2^32 + 5 and ends as 5.
    /// </summary>
    public static TheoryData<long, long> SeedsAndStartValues => new()
    {
        { 0, 1 }, { 1, 1 }, { 2, 5 }, { 3, 5 }, { 4, 5 }, { 5, 5 }, { 6, 9 }, { -7, 9 },
        { 4294967296L + 2, 5 },
        { long.MaxValue, 1 },
        { long.MinValue, 1 },
        // Beyond 2^53 a reduction after a conversion to double would drop the low bits (state 4, not 1 mod 4).
        { (1L << 53) + 3, 5 },
    };

    [Theory]
    [MemberData(nameof(SeedsAndStartValues))]
    public void SeedStartsAtFirstNumberOneAboveAMultipleOfFour(long seed, long start)
    {
        var random = new CongruentialRandom();
        random.init(seed);

        int[] expected = ExpectedDraws(start, 1 << 20, 50);
        int[] actual = Enumerable.Range(0, 50).Select(_ => random.nextInt(1 << 20)).ToArray();

        Assert.Equal(expected, actual);
    }

    [Theory]
    [InlineData(10000)]
    [InlineData(6)]
    [InlineData(1)]
    [InlineData(37)]
    [InlineData((1 << 21) - 1)]
    public void DrawsAreTheHighPartOfBoundTimesState(int exclTo)
    {
        // The largest bound, 2^21 - 1, times a state below 2^32 stays below 2^53, so even a double
        // would hold the product exactly.
        var random = new CongruentialRandom();
        random.init(12345);

        int[] expected = ExpectedDraws(StartValue(12345), exclTo, 5000);
        int[] actual = Enumerable.Range(0, 5000).Select(_ => random.nextInt(exclTo)).ToArray();

        Assert.Equal(expected, actual);
    }

    [Fact]
    public void SeedOneGivesTheKnownOpeningDraws()
    {
        var random = new CongruentialRandom();
        random.init(1);
        Assert.Equal(0, random.nextInt(10000));
        Assert.Equal(233, random.nextInt(10000));

        // Seeding again restarts the sequence, so the first state 10005 is drawn once more and
        // gives 1 + 0.
        random.init(1);
        Assert.Equal(1, random.nextInt(1, 6));
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(-5, 5)]
    [InlineData(100, 100)]
    [InlineData(0, 9999)]
    [InlineData(7, (1 << 21) + 5)]
    public void InclusiveRangeDrawsFromPlusHighPart(int from, int inclTo)
    {
        var random = new CongruentialRandom();
        random.init(-78);
        // Both ends count, so 100..100 has one possible value and 7..2^21+5 has 2^21 - 1 of them.
        int n = inclTo - from + 1;

        int[] expected = States(StartValue(-78)).Take(2000).Select(y => from + (int)(n * y / TwoPow32)).ToArray();
        int[] actual = Enumerable.Range(0, 2000).Select(_ => random.nextInt(from, inclTo)).ToArray();

        Assert.Equal(expected, actual);
        Assert.All(actual, v => Assert.InRange(v, from, inclTo));
    }

    [Fact]
    public void ZeroBoundGivesZeroAndStillAdvances()
    {
        var random = new CongruentialRandom();
        random.init(1);

        Assert.Equal(0, random.nextInt(0));
        // 233 is the second draw from seed 1, which proves that the draw with bound 0 used up the
        // first state.
        Assert.Equal(233, random.nextInt(10000));
    }

    [Fact]
    public void PlainDrawStaysBelowTwoPow31MinusOne()
    {
        var random = new CongruentialRandom();
        random.init(3);
        int[] expected = States(5).Take(2000).Select(y => (int)(y * int.MaxValue / TwoPow32)).ToArray();

        for (int i = 0; i < expected.Length; i++)
        {
            int v = random.nextInt();
            Assert.InRange(v, 0, int.MaxValue - 1);
            // The scale is exact; the product may round up by one only right below a whole number.
            Assert.InRange(v - expected[i], 0, 1);
        }
    }

    [Fact]
    public void FreshGeneratorsDrawInRange()
    {
        // No init is called, so the sequence is not known and only the range can be checked.
        var random = new CongruentialRandom();
        for (int i = 0; i < 1000; i++)
        {
            Assert.InRange(random.nextInt(10000), 0, 9999);
        }
    }

    /// <summary>The step as it was first written, on doubles: the generator's state must follow it exactly.</summary>
    private static double FloatingPointStep(double y) => (y * CongruentialRandom.A) % CongruentialRandom.APOT;

    /// <summary>
    /// Depends on a private uint field called y. Renaming it makes GetField return null, and
    /// another type makes the unboxing cast fail. A double holds each uint exactly, so the
    /// comparison loses nothing.
    /// </summary>
    private static double StateOf(CongruentialRandom random) =>
        (uint)typeof(CongruentialRandom).GetField("y", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(random)!;

    [Theory]
    [InlineData(12345L, 20_000_000)]
    [InlineData(-78L, 2_000_000)]
    // The largest state (2^32 - 3) and the smallest (1); states whose product lies 1 above and 3 below a multiple of 2^32.
    [InlineData(4294967293L, 100_000)]
    [InlineData(0L, 100_000)]
    [InlineData(315093053L, 100_000)]
    [InlineData(3349688137L, 100_000)]
    [InlineData(long.MinValue, 100_000)]
    public void TheWholeNumberStepGivesTheSameStatesAsTheFloatingPointStep(long seed, int steps)
    {
        var random = new CongruentialRandom();
        random.init(seed);
        // Read after init and before any draw, so both sides start from the same state. A state
        // times 10005 stays below 2^46, which keeps the double step exact.
        double y = StateOf(random);
        for (int i = 0; i < steps; i++)
        {
            y = FloatingPointStep(y);
            int draw = random.nextInt(int.MaxValue);
            if (StateOf(random) != y || draw != (int)(int.MaxValue * (1.0 / 4294967296.0) * y))
            {
                // The message is built only on a mismatch, which matters in a loop of up to 20
                // million steps.
                Assert.Fail($"Step {i + 1} from seed {seed}: state {StateOf(random)}, the floating-point step gives {y}");
            }
        }
    }
}
