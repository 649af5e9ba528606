using System.Runtime.InteropServices;
using zyq.server.gamingbase.model.random;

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
        Deal(random, columns);
        // A payout run reads each matrix before the next draw and keeps none: it may refill one.
        bool refill = slotMachine.RefillsSpinObjects;
        List<Reel> reels = reelSet.Reels;
        if (refill && refilled != null)
        {
            for (int c = 0; c < columns; c++)
            {
                Reel reel = reels[reelID[c]];
                reel.fillExtract(random.nextInt(reel.size()), refilled.getExtractAt(c));
            }
            refilled.ReelSet = reelSet;
            return refilled;
        }
        var matrix = new Matrix(columns);
        for (int c = 0; c < columns; c++)
        {
            Reel reel = reels[reelID[c]];
            matrix.setExtractAt(c, reel.createExtract(random.nextInt(reel.size())));
        }
        matrix.ReelSet = reelSet;
        if (refill)
        {
            refilled = matrix;
        }
        return matrix;
    }

    /// <summary>The column order: strip indexes drawn until each has come once, repeats discarded.</summary>
    private void Deal(ZyqRandom random, int columns)
    {
        CollectionsMarshal.SetCount(reelID, columns);
        Span<int> order = CollectionsMarshal.AsSpan(reelID);
        int count = 0;
        int dealt = 0;
        int all = (1 << columns) - 1;
        int drawn = 0;
        while (dealt != all)
        {
            drawn = random.nextInt(columns);
            // Whether a draw repeats is chance, so no branch asks: a repeat is written over by the next draw.
            order[count] = drawn;
            count += ((dealt >> drawn) & 1) ^ 1;
            dealt |= 1 << drawn;
        }
        curReelId = drawn;
    }
}
