/*
 * Covers a chance held as a fraction whose denominator must be a power of ten. Equality and hash
 * code go by the chance itself, so the same value written over different denominators counts as
 * one.
 */
using zyq.server.gamingbase.utils;

namespace SlotKiosk.GameServer.Tests.Random;

public class ProbabilityTests
{
    [Fact]
    public void NominatorAloneIsOutOfTenThousand()
    {
        var probability = new Probability(7143);

        Assert.Equal(10000, probability.Denominator);
        Assert.Equal(7143, probability.Nominator);
        Assert.Equal(0.7143, probability.Absolute);
        Assert.Equal("Probability{7143/10000=0.7143}", probability.ToString());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(100)]
    [InlineData(1000)]
    [InlineData(10000)]
    [InlineData(100000)]
    [InlineData(1000000)]
    [InlineData(10000000)]
    [InlineData(100000000)]
    [InlineData(1000000000)]
    public void EveryPowerOfTenIsAccepted(int denominator)
    {
        // The data runs from 10^0 to 10^9, the largest power of ten an int can hold.
        Assert.Equal(denominator, new Probability(1, denominator).Denominator);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(0)]
    [InlineData(-10)]
    [InlineData(9999)]
    public void OtherDenominatorsFail(int denominator)
    {
        // Zero and negative denominators fail with the same message as 20 or 9999, not with a
        // division error.
        var failure = Assert.Throws<ArgumentException>(() => new Probability(1, denominator));

        Assert.Equal("Denominator must be Power of 10, but is " + denominator, failure.Message);
    }

    [Theory]
    [InlineData(29, 100, 290, 1000)]
    [InlineData(57, 100, 5700, 10000)]
    [InlineData(1, 10, 1000, 10000)]
    [InlineData(0, 10, 0, 1000)]
    public void EqualChancesAreEqualAndHashAlike(int n1, int d1, int n2, int d2)
    {
        // In doubles 0.29 * 100 falls just below 29 and 0.57 * 100 just below 57, so a comparison
        // that truncates scaled fractions could go wrong on these pairs.
        var a = new Probability(n1, d1);
        var b = new Probability(n2, d2);

        Assert.Equal(a, b);
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
    }

    [Fact]
    public void DifferentChancesAreNotEqual()
    {
        Assert.NotEqual(new Probability(1, 10), new Probability(2, 10));
    }
}
