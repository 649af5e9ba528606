using zyq.server.gamingbase.model.random;

namespace zyq.server.lnsd;

/// <summary>
/// The stops of every spin: one zone choice for all five reels, weighted by mode, then one stop per reel drawn
/// uniformly inside that reel's zone. Every draw of a game makes a new matrix, since results keep theirs.
/// </summary>
public class LunescaIIMatrixGenerator : RandomMatrixGenerator
{
    private readonly List<int[]> reelWeightBase1 = [];
    private readonly List<int[]> reelWeightBase2 = [];
    private readonly List<int[]> reelWeightFree1 = [];
    private readonly List<int[]> reelWeightFree2 = [];
    private readonly RandomObjectContainer<List<int[]>> VARIANT_MAIN = new();
    private readonly RandomObjectContainer<List<int[]>> VARIANT_FREE = new();
    private Matrix matrix = null!;
    [NonSerialized]
    private RefilledMatrix? refilled;

    public LunescaIIMatrixGenerator()
    {
        init();
    }

    /// <summary>The zones of one mode's strips, reel by reel: [from, inclTo] strip positions counted from 1.</summary>
    public IReadOnlyList<int[]> ZonesOf(bool freeGames, int zone) => (freeGames, zone) switch
    {
        (false, 1) => reelWeightBase1,
        (false, _) => reelWeightBase2,
        (true, 1) => reelWeightFree1,
        (true, _) => reelWeightFree2,
    };

    public void init()
    {
        Fill(reelWeightBase1, [1, 36], [1, 34], [1, 40], [1, 42], [1, 44]);
        Fill(reelWeightBase2, [37, 62], [35, 70], [41, 82], [43, 91], [45, 84]);
        Fill(reelWeightFree1, [1, 14], [1, 20], [1, 12], [1, 19], [1, 17]);
        Fill(reelWeightFree2, [15, 48], [21, 58], [13, 45], [20, 57], [18, 50]);
        VARIANT_MAIN.addObjectWithFrequency(reelWeightBase1, 655);
        VARIANT_MAIN.addObjectWithFrequency(reelWeightBase2, 345);
        VARIANT_FREE.addObjectWithFrequency(reelWeightFree1, 1154);
        VARIANT_FREE.addObjectWithFrequency(reelWeightFree2, 8846);
    }

    public override Matrix generateMatrix(SlotMachine slotMachine, bool init) => generateMatrix(chooseReelSet(slotMachine), slotMachine);

    protected override Matrix generateMatrix(ReelSet reelSet, SlotMachine slotMachine)
    {
        // a payout run reads each spin's matrix before the next draw and keeps none: one matrix is refilled
        bool refill = ReuseMatrix && slotMachine.RefillsSpinObjects;
        matrix = refill ? (refilled ??= new RefilledMatrix()).next(reelSet) : new Matrix(reelSet.size());
        ZyqRandom random = slotMachine.RandomGenerator;
        List<int[]> zones = (slotMachine.MainModeActive ? VARIANT_MAIN : VARIANT_FREE).getRandomObject(random);
        int reels = reelSet.size();
        for (int x = 0; x < reels; x++)
        {
            int[] zone = zones[x];
            int n = random.nextInt(zone[0], zone[1]);
            if (refill)
            {
                reelSet.get(x).fillExtract(n - 1, matrix.getExtractAt(x));
            }
            else
            {
                matrix.setExtractAt(x, reelSet.get(x).createExtract(n - 1));
            }
        }
        matrix.ReelSet = reelSet;
        return matrix;
    }

    private static void Fill(List<int[]> zones, params int[][] pairs) => zones.AddRange(pairs);
}
