/*
 * Builds one ReelSetQuota for each rate from quotaFrom upwards in steps of delta, stopping at
 * quotaTo or higherQuota, whichever comes first. The overload taking Quota objects only unwraps
 * their integers.
 */
using zyq.server.gamingbase.utils;

namespace zyq.server.gamingbase.slotmachine.quota;

/// <summary>Mixes two reel sets linearly between two payout rates.</summary>
public class ReelSetQuotaCalculator
{
    public static List<ReelSetQuota> calculate(Quota quotaFrom, Quota quotaTo, int delta, ReelSet higherSet, Quota higherQuota, ReelSet lowerSet, Quota lowerQuota)
    {
        return calculate(quotaFrom.QuotaAsInt, quotaTo.QuotaAsInt, delta, higherSet, higherQuota.QuotaAsInt, lowerSet, lowerQuota.QuotaAsInt);
    }

    public static List<ReelSetQuota> calculate(int quotaFrom, int quotaTo, int delta, ReelSet higherSet, int higherQuota, ReelSet lowerSet, int lowerQuota)
    {
        if (delta < 1)
        {
            throw new ArgumentException("The step between two rates must be at least 1, but was " + delta);
        }
        if (higherQuota == lowerQuota)
        {
            throw new ArgumentException("The higher and the lower rate must differ, both are " + higherQuota);
        }
        var quotas = new List<ReelSetQuota>();
        for (int q = quotaFrom; q <= quotaTo && q <= higherQuota; q += delta)
        {
            // The nearer q lies to lowerQuota, the more the lower set weighs: with rates 9200 and
            // 9600, q = 9300 gives 300 / 400 * 10000 = 7500, leaving 2500 for the higher set.
            float share = ((float)higherQuota - (float)q) / ((float)higherQuota - (float)lowerQuota) * 10000.0f;
            int lowerWeight = Math.Abs((int)share);
            var reelSetQuota = new ReelSetQuota(new Quota(q));
            // Add throws on a weight below 1, so at q = higherQuota the lower set is left out.
            if (lowerWeight >= 1)
            {
                reelSetQuota.Add(lowerSet, lowerWeight);
            }
            if (10000 - lowerWeight >= 1)
            {
                reelSetQuota.Add(higherSet, 10000 - lowerWeight);
            }
            quotas.Add(reelSetQuota);
        }
        return quotas;
    }
}
