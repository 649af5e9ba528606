using zyq.server.gamingbase.slotmachine.mode;

namespace zyq.server.gamingbase.slotmachine.reel;

/// <summary>The default draw: one weighted reel set, then one uniform stop per reel.</summary>
[Serializable]
public class RandomMatrixGenerator : MatrixGenerator
{
    [NonSerialized]
    private bool reuseMatrix;
    [NonSerialized]
    private RefilledMatrix? reusedMatrix;

    /// <summary>
    /// Every draw refills one matrix and its extracts instead of making new ones: for a payout run, which reads
    /// each result before the next spin and keeps none. A game keeps its results, so it draws new matrices; so does
    /// a mode with rejectors or with behaviours that are not stateless, which may hold on to a spin's matrix.
    /// </summary>
    public virtual bool ReuseMatrix
    {
        get => reuseMatrix;
        set
        {
            reuseMatrix = value;
            reusedMatrix = null;
        }
    }

    public virtual Matrix generateMatrix(SlotMachine slotMachine, bool init) => generateMatrix(chooseReelSet(slotMachine), slotMachine);

    protected virtual ReelSet chooseReelSet(SlotMachine slotMachine)
    {
        return slotMachine.ActiveMode.ReelSetContainer.chooseReelSet(slotMachine.RandomGenerator, slotMachine.Quota);
    }

    protected virtual Matrix generateMatrix(ReelSet reelSet, SlotMachine slotMachine)
    {
        if (reuseMatrix && slotMachine.activeModeKeepsNoSpin())
        {
            return (reusedMatrix ??= new RefilledMatrix()).draw(reelSet, slotMachine.RandomGenerator);
        }
        return NewMatrixOf(reelSet, slotMachine);
    }

    /// <summary>One uniform stop per reel of <paramref name="reelSet"/>, in a new matrix that records the set.</summary>
    public static Matrix NewMatrixOf(ReelSet reelSet, SlotMachine slotMachine)
    {
        int columns = reelSet.size();
        var matrix = new Matrix(columns);
        for (int x = 0; x < columns; x++)
        {
            Reel reel = reelSet.get(x);
            matrix.setExtractAt(x, reel.createExtract(slotMachine.RandomGenerator.nextInt(reel.size())));
        }
        matrix.ReelSet = reelSet;
        return matrix;
    }
}
