using zyq.server.gamingbase.slotmachine.mode;

namespace zyq.server.gamingbase.slotmachine.reel;

/// <summary>The default draw: one weighted reel set, then one uniform stop per reel.</summary>
[Serializable]
public class RandomMatrixGenerator : MatrixGenerator
{
    [NonSerialized]
    private bool reuseMatrix;
    [NonSerialized]
    private Matrix? reusedMatrix;

    /// <summary>
    /// Every draw refills one matrix and its extracts instead of making new ones: for a payout run, which reads
    /// each result before the next spin and keeps none. A game keeps its results, so it draws new matrices; so does
    /// a mode with behaviours or rejectors, which may hold on to a spin's matrix.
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
        int columns = reelSet.size();
        SlotMachineMode mode = slotMachine.ActiveMode;
        Matrix? reused = reuseMatrix && mode.getEvaluatorBehaviors().Count == 0 && mode.getResultRejectors().Count == 0
            ? reusableMatrix(columns)
            : null;
        Matrix matrix = reused ?? new Matrix(columns);
        for (int x = 0; x < columns; x++)
        {
            Reel reel = reelSet.get(x);
            int stop = slotMachine.RandomGenerator.nextInt(reel.size());
            if (reused != null)
            {
                reel.fillExtract(stop, reused.getExtractAt(x));
            }
            else
            {
                matrix.setExtractAt(x, reel.createExtract(stop));
            }
        }
        matrix.ReelSet = reelSet;
        return matrix;
    }

    /// <summary>The matrix of the last draw when it has as many columns, else a new one with empty extracts.</summary>
    private Matrix reusableMatrix(int columns)
    {
        if (reusedMatrix == null || reusedMatrix.ColumnDimension != columns)
        {
            reusedMatrix = new Matrix(columns);
            for (int x = 0; x < columns; x++)
            {
                reusedMatrix.setExtractAt(x, new ReelExtract(0));
            }
        }
        return reusedMatrix;
    }
}
