using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;

namespace zyq.server.cindravel;

/// <summary>
/// The stops of every spin: one range name by weight for the active mode, then one stop per reel drawn uniformly
/// within that name's range for the reel. Every draw refills and returns the one matrix object.
/// </summary>
public class CindravelMatrixGenerator : MatrixGenerator
{
    private ZyqRandom? random;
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
        random = slotMachine.RandomGenerator;
        Dictionary<int, int[]> table = slotMachine.MainModeActive
            ? CindravelConfiguration.mainReelSetWeights[CindravelConfiguration.reelSetContainerMain.getRandomObject(random)]
            : CindravelConfiguration.freeReelSetWeights[CindravelConfiguration.reelSetContainerFree.getRandomObject(random)];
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
}
