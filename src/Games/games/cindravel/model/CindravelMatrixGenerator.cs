using zyq.server.gamingbase.model.random;

namespace zyq.server.cindravel;

/// <summary>
/// The stops of every spin: one range name by weight for the active mode, then one stop per reel drawn uniformly
/// within that name's range for the reel. Every draw refills and returns the one matrix object.
/// </summary>
public class CindravelMatrixGenerator : MatrixGenerator
{
    // The range tables by the same weights in the same order as the names: a draw takes the same number and gives
    // the named table, without looking it up by name and reel every spin.
    private static readonly RandomObjectContainer<int[][]> MainRanges =
        RangesByWeight(CindravelConfiguration.reelSetContainerMain, CindravelConfiguration.mainReelSetWeights);
    private static readonly RandomObjectContainer<int[][]> FreeRanges =
        RangesByWeight(CindravelConfiguration.reelSetContainerFree, CindravelConfiguration.freeReelSetWeights);

    private Matrix? matrix;

    public Matrix generateMatrix(SlotMachine slotMachine, bool init)
    {
        ReelSet? chosen = null;
        foreach (ReelSet reelSet in slotMachine.ActiveMode.ReelSetContainer.reelSetsOf(slotMachine.Quota))
        {
            if (reelSet.Id is CindravelConfiguration.MainReelSetId or CindravelConfiguration.FreeReelSetId)
            {
                chosen = reelSet;
            }
        }
        return generateMatrix(chosen!, slotMachine);
    }

    public Matrix generateMatrix(ReelSet reelSet, SlotMachine slotMachine)
    {
        matrix ??= new Matrix(reelSet.size());
        ZyqRandom random = slotMachine.RandomGenerator;
        int[][] table = (slotMachine.MainModeActive ? MainRanges : FreeRanges).getRandomObject(random);
        // A payout run keeps no result, so it may refill the extracts too; a game's earlier results keep theirs.
        bool refill = slotMachine.RefillsSpinObjects;
        for (int k = 0; k < reelSet.size(); k++)
        {
            int[] range = table[k];
            int stop = random.nextInt(range[0], range[1]);
            Reel reel = reelSet.get(k);
            if (refill && k < matrix.ColumnDimension)
            {
                reel.fillExtract(stop, matrix.getExtractAt(k));
            }
            else
            {
                matrix.setExtractAt(k, reel.createExtract(stop));
            }
        }
        matrix.ReelSet = reelSet;
        return matrix;
    }

    private static RandomObjectContainer<int[][]> RangesByWeight(RandomObjectContainer<string> names,
        IReadOnlyDictionary<string, Dictionary<int, int[]>> ranges)
    {
        var container = new RandomObjectContainer<int[][]>();
        for (int i = 0; i < names.Objects.Count; i++)
        {
            Dictionary<int, int[]> byReel = ranges[names.Objects[i]];
            container.addObjectWithFrequency([.. Enumerable.Range(0, byReel.Count).Select(reel => byReel[reel])], names.Frequencies[i]);
        }
        return container;
    }
}
