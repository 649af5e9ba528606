using zyq.server.gamingbase.utils;

namespace zyq.server.gamingbase.slotmachine.reel;

/// <summary>Weighted reel sets per payout rate; picks the reel set of each spin.</summary>
public class ReelSetContainer
{
    private readonly Dictionary<Quota, RandomObjectContainer<ReelSet>> reelSetContainer = new();
    private ReelSet? staticReelSet;
    // The sets of each payout rate in the order they were first registered, as the keys of getReelSets.
    private readonly Dictionary<Quota, ReelSet[]> registeredSets = new();

    public virtual ReelSet StaticReelSet
    {
        set => staticReelSet = value;
    }

    public virtual void add(ReelSet reelSet, Quota quota, int probability)
    {
        ReelSet[] sets = registeredSets.GetValueOrDefault(quota, []);
        if (!sets.Contains(reelSet))
        {
            registeredSets[quota] = [.. sets, reelSet];
        }
        if (!reelSetContainer.TryGetValue(quota, out RandomObjectContainer<ReelSet>? container))
        {
            container = new RandomObjectContainer<ReelSet>();
            container.addObjectWithFrequency(reelSet, probability);
            reelSetContainer[quota] = container;
            return;
        }
        container.addObjectWithFrequency(reelSet, probability);
    }

    public virtual ReelSet chooseReelSet(ZyqRandom randomGenerator, Quota quota)
    {
        if (staticReelSet != null)
        {
            return staticReelSet;
        }
        if (reelSetContainer.TryGetValue(quota, out RandomObjectContainer<ReelSet>? container))
        {
            return container.getRandomObject(randomGenerator);
        }
        throw new ArgumentException("No ReelSet exists for quota " + quota);
    }

    /// <summary>
    /// The keys of <see cref="getReelSets"/>, in their order, without a new dictionary: for a draw that looks at the
    /// registered sets on every spin. The array is the container's own: it is only read.
    /// </summary>
    public ReelSet[] reelSetsOf(Quota quota) => registeredSets.GetValueOrDefault(quota, []);

    public OrderedDictionary<ReelSet, int> getReelSets(Quota quota)
    {
        var result = new OrderedDictionary<ReelSet, int>();
        if (reelSetContainer.TryGetValue(quota, out RandomObjectContainer<ReelSet>? container))
        {
            for (int i = 0; i < container.Objects.Count; i++)
            {
                result[container.Objects[i]] = container.Frequencies[i];
            }
        }
        return result;
    }
}
