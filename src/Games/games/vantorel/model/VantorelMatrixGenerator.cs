using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;

/// <summary>
/// Deals the five strips to the five columns in a new order every draw, then stops each column on the strip it
/// received. Draws in this order: the reel set, the column order (repeats drawn and discarded), one stop per column.
/// </summary>
public class VantorelMatrixGenerator : MatrixGenerator
{
    private readonly List<int> reelID = new(5);
    private int curReelId;
    private Matrix? refilled;

    /// <summary>Element c: the index of the strip dealt to column c in the last draw.</summary>
    public IReadOnlyList<int> ReelID => reelID;

    /// <summary>The strip index drawn last while the column order was dealt.</summary>
    public int CurReelId => curReelId;

    public Matrix generateMatrix(SlotMachine slotMachine, bool init)
    {
        ZyqRandom random = slotMachine.RandomGenerator;
        ReelSet reelSet = slotMachine.MainMode.ReelSetContainer.chooseReelSet(random, slotMachine.Quota);
        int columns = reelSet.size();
        reelID.Clear();
        Span<bool> dealt = stackalloc bool[columns];
        while (reelID.Count < columns)
        {
            curReelId = random.nextInt(columns);
            if (!dealt[curReelId])
            {
                dealt[curReelId] = true;
                reelID.Add(curReelId);
            }
        }
        // A payout run reads each matrix before the next draw and keeps none: it may refill one.
        bool refill = slotMachine.RefillsSpinObjects;
        Matrix matrix = refill && refilled != null ? refilled : new Matrix(columns);
        for (int c = 0; c < columns; c++)
        {
            Reel reel = reelSet.Reels[reelID[c]];
            int stop = random.nextInt(reel.size());
            if (refill && refilled != null)
            {
                reel.fillExtract(stop, matrix.getExtractAt(c));
            }
            else
            {
                matrix.setExtractAt(c, reel.createExtract(stop));
            }
        }
        matrix.ReelSet = reelSet;
        if (refill)
        {
            refilled = matrix;
        }
        return matrix;
    }
}
