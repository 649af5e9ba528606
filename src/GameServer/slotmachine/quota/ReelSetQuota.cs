/*
 * Pairs one payout rate with reel sets and their weights; a set added without a weight gets 10000,
 * the largest one accepted.
 */
using zyq.server.gamingbase.utils;

namespace zyq.server.gamingbase.slotmachine.quota;

/// <summary>The reel sets a mode draws from at one payout rate, with their weights.</summary>
public class ReelSetQuota
{
    private readonly Quota quota;
    private readonly OrderedDictionary<ReelSet, int> reelSets = new();

    public ReelSetQuota(Quota quota)
    {
        this.quota = quota;
    }

    public virtual Quota Quota => quota;

    public virtual OrderedDictionary<ReelSet, int> ReelSets => reelSets;

    public virtual void Add(ReelSet reelSet) => Add(reelSet, 10000);

    public virtual void Add(ReelSet reelSet, int probability)
    {
        // Zero is refused too, so a caller must leave out a set that has no share.
        if (probability < 1 || probability > 10000)
        {
            throw new ArgumentException("Probability have to be between 1 and 10000");
        }
        reelSets.Add(reelSet, probability);
    }
}
