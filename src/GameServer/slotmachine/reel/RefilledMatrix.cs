namespace zyq.server.gamingbase.slotmachine.reel;

/// <summary>
/// One matrix that every draw refills, its extracts included, instead of making a new one: for the spins of a
/// payout run (<see cref="SlotMachine.RefillsSpinObjects"/>), which read each matrix before the next draw.
/// </summary>
public sealed class RefilledMatrix
{
    private Matrix? matrix;

    /// <summary>One stop per reel of the set, drawn in reel order, as a new matrix of extracts made at those stops would show.</summary>
    public Matrix draw(ReelSet reelSet, ZyqRandom random)
    {
        Matrix drawn = next(reelSet);
        List<Reel> reels = reelSet.Reels;
        for (int x = 0; x < reels.Count; x++)
        {
            Reel reel = reels[x];
            reel.fillExtract(random.nextInt(reel.size()), drawn.getExtractAt(x));
        }
        return drawn;
    }

    /// <summary>
    /// One stop per reel of the set: refilled for the spins of a payout run (<see cref="SlotMachine.RefillsSpinObjects"/>),
    /// else a new matrix of new extracts; both draw the stops alike.
    /// </summary>
    public Matrix drawFor(ReelSet reelSet, SlotMachine slotMachine)
    {
        if (slotMachine.RefillsSpinObjects)
        {
            return draw(reelSet, slotMachine.RandomGenerator);
        }
        var drawn = new Matrix(reelSet.size());
        for (int x = 0; x < reelSet.size(); x++)
        {
            Reel reel = reelSet.get(x);
            drawn.setExtractAt(x, reel.createExtract(slotMachine.RandomGenerator.nextInt(reel.size())));
        }
        drawn.ReelSet = reelSet;
        return drawn;
    }

    /// <summary>
    /// The matrix of the last draw for the set, with one extract per reel for <see cref="Reel.fillExtract"/> to
    /// fill (a new one when the set has another number of reels).
    /// </summary>
    public Matrix next(ReelSet reelSet)
    {
        int columns = reelSet.size();
        if (matrix == null || matrix.ColumnDimension != columns)
        {
            matrix = new Matrix(columns);
            for (int x = 0; x < columns; x++)
            {
                matrix.setExtractAt(x, new ReelExtract(0));
            }
        }
        matrix.ReelSet = reelSet;
        return matrix;
    }
}
