/*
 * Covers two small value types. Quota holds a payout rate in ten-thousandths and computes which
 * share a higher rate needs in a mix with a lower one to reach a target. Range is a closed
 * interval of integers, started with from or exact and optionally capped with to.
 */
using zyq.server.gamingbase.utils;
using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.GameServer.Tests.Random;

public class QuotaAndRangeTests
{
    [Fact]
    public void QuotaReadsInItsThreeScalesAndEqualsByValue()
    {
        // One rate in three scales: 9600 as int, the fraction 0.96 as float and the percentage
        // 96.0 as double.
        Assert.Equal(9600, Quota.Q9600.QuotaAsInt);
        Assert.Equal(0.96f, Quota.Q9600.QuotaAsFloat);
        Assert.Equal(96.0, Quota.Q9600.QuotaAsDouble);
        Assert.Equal(Quota.Q9600, new Quota(9600));
        Assert.Equal(10153, new Quota(9600).GetHashCode());
        Assert.Equal("Quota{quotaAsInt=9600}", Quota.Q9600.ToString());

        var byRate = new Dictionary<Quota, string> { [Quota.Q9600] = "reels" };
        // The lookup uses a separate but equal instance, so it works only while Equals and
        // GetHashCode agree.
        Assert.Equal("reels", byRate[new Quota(9600)]);
        Assert.NotEqual(Quota.Q9600, Quota.Q9650);
    }

    [Fact]
    public void HighShareOfTheMix()
    {
        // The share is (0.96 - 0.94) / (0.98 - 0.94) = 0.5, compared to five decimals because
        // float arithmetic is not exact here.
        Assert.Equal(0.5f, Quota.getHighQuotaRatio(Quota.Q9400, Quota.Q9800, 0.96f), 5);
        Assert.Equal(5000, Quota.getHighQuotaRatio(Quota.Q9400, Quota.Q9800, 0.96f, 10000));
        Assert.Equal(5000, Quota.getHighQuotaRatio(Quota.Q9400, Quota.Q9800, Quota.Q9600, 10000));
        // A target equal to the higher rate is still allowed and needs the whole mix.
        Assert.Equal(1f, Quota.getHighQuotaRatio(Quota.Q9400, Quota.Q9800, Quota.Q9800));
    }

    [Theory]
    [InlineData(9800, 9400, 0.96f, "highestQuota must be higher than lowestQuota!")]
    [InlineData(9400, 9400, 0.94f, "highestQuota must be higher than lowestQuota!")]
    [InlineData(9400, 9800, 0.99f, "desiredP must be between high and low!")]
    [InlineData(9400, 9800, 0.93f, "desiredP must be between high and low!")]
    public void ImpossibleMixesFail(int low, int high, float target, string message)
    {
        // The order of the rates is checked even where the target would fit: 9400 with 9400 fails
        // for 0.94 too, since their difference of zero cannot be divided by.
        var failure = Assert.Throws<ArgumentException>(() => Quota.getHighQuotaRatio(new Quota(low), new Quota(high), target));

        Assert.Equal(message, failure.Message);
    }

    [Theory]
    [InlineData(0, 10000, 0.625f, 4, 2)]
    [InlineData(0, 10000, 0.875f, 4, 4)]
    [InlineData(0, 10000, 0.3f, 10, 3)]
    public void ScaledShareRoundsHalvesToEven(int low, int high, float target, int integerBase, int expected)
    {
        // With rates 0 and 10000 the share equals the target, so 0.625 * 4 = 2.5 goes to 2 and
        // 0.875 * 4 = 3.5 goes to 4.
        Assert.Equal(expected, Quota.getHighQuotaRatio(new Quota(low), new Quota(high), target, integerBase));
    }

    /// <summary>
    /// A range made with from alone has int.MaxValue as its upper bound, so it includes that value.
    /// </summary>
    public static TheoryData<Range, int, bool> Memberships => new()
    {
        { Range.from(3), 3, true },
        { Range.from(3), int.MaxValue, true },
        { Range.from(3), 2, false },
        { Range.from(3).to(4), 4, true },
        { Range.from(3).to(4), 5, false },
        { Range.exact(5), 5, true },
        { Range.exact(5), 4, false },
        { Range.exact(5), 6, false },
    };

    [Theory]
    [MemberData(nameof(Memberships))]
    public void RangeHoldsItsClosedInterval(Range range, int number, bool expected)
    {
        Assert.Equal(expected, range.isInRange(number));
    }

    [Fact]
    public void UpperBoundBelowLowerFailsAndKeepsTheRange()
    {
        var range = Range.from(5);

        // The bound must be checked before it is stored, as the same range is read again
        // afterwards and has to be unchanged.
        var failure = Assert.Throws<Exception>(() => range.to(4));

        Assert.Equal("the 'upperBound'-value must not be smaller than the 'lowerBound'-value!", failure.Message);
        Assert.Equal(5, range.LowerBound);
        Assert.Equal(int.MaxValue, range.UpperBound);
    }
}
