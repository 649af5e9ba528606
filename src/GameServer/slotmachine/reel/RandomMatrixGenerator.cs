namespace zyq.server.gamingbase.slotmachine.reel;

/// <summary>The default draw: one weighted reel set, then one uniform stop per reel.</summary>
[Serializable]
public class RandomMatrixGenerator : MatrixGenerator
{
    public virtual Matrix generateMatrix(SlotMachine slotMachine, bool init) => generateMatrix(chooseReelSet(slotMachine), slotMachine);

    protected virtual ReelSet chooseReelSet(SlotMachine slotMachine)
    {
        return slotMachine.ActiveMode.ReelSetContainer.chooseReelSet(slotMachine.RandomGenerator, slotMachine.Quota);
    }

    protected virtual Matrix generateMatrix(ReelSet reelSet, SlotMachine slotMachine)
    {
        var matrix = new Matrix(reelSet.size());
        for (int x = 0; x < reelSet.size(); x++)
        {
            Reel reel = reelSet.get(x);
            int stop = slotMachine.RandomGenerator.nextInt(reel.size());
            matrix.setExtractAt(x, reel.createExtract(stop));
        }
        matrix.ReelSet = reelSet;
        return matrix;
    }
}
