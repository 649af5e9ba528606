using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>
/// Hands the slot machine the stops of one combination of a reel set, reel by reel, and then steps to the next
/// combination like an odometer (last reel fastest). Only the draws of a round that lie in the consuming range
/// return stops; every other draw comes from an ordinary generator.
/// </summary>
public class PermutationTestRNG : ZyqRandom
{
    private static readonly Logger LOG = Logger.createLogger(typeof(PermutationTestRNG));

    private int[] reelLengths = [];
    private int[] currentPermutation = [];
    private int[] lastPermutation = [];
    private int curReelIdx;
    private long currentPermutationCount;
    private long numberOfPermutations;
    private Range? consumingRange;
    private int consumingRound;
    private readonly Random fallbackRng = new();

    public virtual Range RangeOfConsumingRounds
    {
        set => consumingRange = value;
    }

    public virtual long NumOfPermutations => numberOfPermutations;

    public virtual long NumberOfPermutations
    {
        set => numberOfPermutations = value;
    }

    /// <summary>The stop of each reel in the combination now handed out.</summary>
    public IReadOnlyList<int> CurrentPermutation => currentPermutation;

    /// <summary>The combination before the last step: the one the round just played.</summary>
    public IReadOnlyList<int> LastPermutation => lastPermutation;

    /// <summary>Steps taken since the last reset.</summary>
    public long CurrentPermutationCount => currentPermutationCount;

    public virtual void init(ReelSet reelSet)
    {
        reelLengths = reelSet.Reels.Select(reel => reel.size()).ToArray();
        currentPermutation = new int[reelLengths.Length];
        lastPermutation = new int[reelLengths.Length];
        numberOfPermutations = reelLengths.Aggregate(1L, (product, length) => product * length);
        LOG.info("Walking {0} combinations of reel set {1}", numberOfPermutations, reelSet.Id);
    }

    public virtual void reset()
    {
        curReelIdx = 0;
        currentPermutationCount = 0;
        consumingRound = 0;
        Array.Clear(currentPermutation);
    }

    public virtual void init() => init(-1);

    /// <summary>Starts the count of a round's draws; the seed is not used.</summary>
    public virtual void init(long seed) => consumingRound = 0;

    public virtual int nextInt(int exclTo) => draw() % exclTo;

    public virtual int nextInt(int from, int inclTo) => from + nextInt(inclTo - from + 1);

    private int draw()
    {
        if (consumingRange != null && currentPermutation.Length > 0)
        {
            consumingRound++;
            if (consumingRange.isInRange(consumingRound))
            {
                int stop = currentPermutation[curReelIdx];
                curReelIdx = (curReelIdx + 1) % currentPermutation.Length;
                if (curReelIdx == 0)
                {
                    permutate();
                }
                return stop;
            }
        }
        return Math.Abs(fallbackRng.Next());
    }

    private void permutate()
    {
        Array.Copy(currentPermutation, lastPermutation, currentPermutation.Length);
        currentPermutationCount++;
        for (int reel = currentPermutation.Length - 1; reel >= 0; reel--)
        {
            if (currentPermutation[reel] < reelLengths[reel] - 1)
            {
                currentPermutation[reel]++;
                return;
            }
            currentPermutation[reel] = 0;
        }
    }
}
