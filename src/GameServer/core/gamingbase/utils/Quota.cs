/*
 * Wraps a payout rate as a whole number and works out how to mix a low and a high variant to reach
 * a target between them. The getHighQuotaRatio overloads all lead to the first, which checks the
 * range and interpolates linearly. Instances do not change after construction, so the predefined
 * ones can be shared.
 */
namespace zyq.server.gamingbase.utils;

/// <summary>A payout rate in hundredths of a percent: 9600 is 96.00 %.</summary>
public class Quota
{
    /// <summary>
    /// The predefined rates run from 99.00 % down to 87.00 % in steps of half a percent.
    /// </summary>
    public static readonly Quota Q9900 = new(9900);
    public static readonly Quota Q9850 = new(9850);
    public static readonly Quota Q9800 = new(9800);
    public static readonly Quota Q9750 = new(9750);
    public static readonly Quota Q9700 = new(9700);
    public static readonly Quota Q9650 = new(9650);
    public static readonly Quota Q9600 = new(9600);
    public static readonly Quota Q9550 = new(9550);
    public static readonly Quota Q9500 = new(9500);
    public static readonly Quota Q9450 = new(9450);
    public static readonly Quota Q9400 = new(9400);
    public static readonly Quota Q9350 = new(9350);
    public static readonly Quota Q9300 = new(9300);
    public static readonly Quota Q9250 = new(9250);
    public static readonly Quota Q9200 = new(9200);
    public static readonly Quota Q9150 = new(9150);
    public static readonly Quota Q9100 = new(9100);
    public static readonly Quota Q9050 = new(9050);
    public static readonly Quota Q9000 = new(9000);
    public static readonly Quota Q8950 = new(8950);
    public static readonly Quota Q8900 = new(8900);
    public static readonly Quota Q8850 = new(8850);
    public static readonly Quota Q8800 = new(8800);
    public static readonly Quota Q8750 = new(8750);
    public static readonly Quota Q8700 = new(8700);

    private readonly int quotaAsInt;

    public Quota(int percentage)
    {
        quotaAsInt = percentage;
    }

    public virtual int QuotaAsInt => quotaAsInt;

    /// <summary>
    /// A fraction of one: 9600 gives 0.96. QuotaAsDouble uses another scale, percent, so the two
    /// must not be mixed in one calculation.
    /// </summary>
    public virtual float QuotaAsFloat => quotaAsInt / 10000f;

    /// <summary>
    /// In percent: 9600 gives 96.0.
    /// </summary>
    public virtual double QuotaAsDouble => quotaAsInt / 100.0;

    public override bool Equals(object? obj) =>
        obj != null && obj.GetType() == GetType() && ((Quota)obj).quotaAsInt == quotaAsInt;

    /// <summary>
    /// Built from the same field that Equals compares, so equal rates have equal hash codes.
    /// </summary>
    public override int GetHashCode() => quotaAsInt + 553;

    public override string ToString() => "Quota{quotaAsInt=" + quotaAsInt + "}";

    /// <summary>The share of the high-rate variant in a mix of two variants that pays the target rate.</summary>
    public static float getHighQuotaRatio(Quota lowQuota, Quota highQuota, float targetQuotaAsFloat)
    {
        float low = lowQuota.QuotaAsFloat;
        float high = highQuota.QuotaAsFloat;
        // Equal rates are refused as well, because the division below would have a zero divisor.
        if (high <= low)
        {
            throw new ArgumentException("highestQuota must be higher than lowestQuota!");
        }
        // The target is a fraction such as 0.92, on the scale of QuotaAsFloat. Both ends are
        // allowed: the low rate itself gives 0 and the high rate gives 1.
        if (targetQuotaAsFloat > high || targetQuotaAsFloat < low)
        {
            throw new ArgumentException("desiredP must be between high and low!");
        }
        // With rates 9000 and 9500 and a target of 0.92 this is 0.02 / 0.05, about 0.4: four plays
        // in ten on the high variant pay 0.4 * 0.95 + 0.6 * 0.90 = 0.92.
        return (targetQuotaAsFloat - low) / (high - low);
    }

    public static float getHighQuotaRatio(Quota lowQuota, Quota highQuota, Quota targetQuota) =>
        getHighQuotaRatio(lowQuota, highQuota, targetQuota.QuotaAsFloat);

    public static int getHighQuotaRatio(Quota lowQuota, Quota highQuota, float targetQuotaAsFloat, int integerBase)
    {
        float scaled = integerBase * getHighQuotaRatio(lowQuota, highQuota, targetQuotaAsFloat);
        // Turns the share into a count out of integerBase: 0.4 of 1000 gives 400. Rounding matters
        // because float arithmetic may land just below the whole number, where a bare cast would
        // lose one. Exact halves go to the even neighbour, so 2.5 becomes 2.
        return (int)MathF.Round(scaled, MidpointRounding.ToEven);
    }

    /// <summary>
    /// The target passes through QuotaAsFloat, so it arrives on the same scale as the two bounds.
    /// </summary>
    public static int getHighQuotaRatio(Quota lowQuota, Quota highQuota, Quota targetQuota, int integerBase) =>
        getHighQuotaRatio(lowQuota, highQuota, targetQuota.QuotaAsFloat, integerBase);
}
