namespace zyq.server.Pexilon;

/// <summary>Draws every reel for a spin, or only the chosen reel for a re-spin of the picture on show.</summary>
public class PexilonMatrixGenerator : MatrixGenerator
{
    private const int ReelSetId = 1;

    private int mReelIndex = -1;
    private readonly RefilledMatrix mRefilled = new();
    private ReelSet? mFoundReelSet;
    private ReelSetContainer? mFoundIn;
    private Quota? mFoundFor;

    public Matrix generateMatrix(SlotMachine slotMachine, bool init) => generateMatix(selectReelSet(slotMachine), slotMachine);

    /// <summary>Reel set 1, found without a draw; the chosen reel is taken from the main mode.</summary>
    private ReelSet selectReelSet(SlotMachine slotMachine)
    {
        mReelIndex = slotMachine.MainMode is PexilonMainMode mode ? mode.ReelPressedNum : -1;
        ReelSetContainer container = slotMachine.ActiveMode.getReelSetContainer();
        Quota quota = slotMachine.Quota;
        // Sets are only ever appended, so the first set 1 of a container and rate stays the one found.
        if (mFoundReelSet == null || !ReferenceEquals(container, mFoundIn) || !ReferenceEquals(quota, mFoundFor))
        {
            mFoundReelSet = FindReelSet(container, quota);
            mFoundIn = container;
            mFoundFor = quota;
        }
        return mFoundReelSet;
    }

    private static ReelSet FindReelSet(ReelSetContainer container, Quota quota)
    {
        foreach (ReelSet set in container.reelSetsOf(quota))
        {
            if (set.Id == ReelSetId)
            {
                return set;
            }
        }
        throw new InvalidOperationException("Pexilon has no reel set " + ReelSetId + " for its payout rate");
    }

    private Matrix generateMatix(ReelSet reelSet, SlotMachine slotMachine)
    {
        Matrix matrix;
        if (mReelIndex < 0 && slotMachine.RefillsSpinObjects)
        {
            matrix = mRefilled.draw(reelSet, slotMachine.RandomGenerator);
        }
        else if (mReelIndex < 0)
        {
            matrix = new Matrix(reelSet.size());
            for (int x = 0; x < reelSet.size(); x++)
            {
                matrix.setExtractAt(x, DrawExtract(reelSet.get(x), slotMachine));
            }
        }
        else
        {
            matrix = StartingMatrix(slotMachine);
            matrix.setExtractAt(mReelIndex, DrawExtract(reelSet.get(mReelIndex), slotMachine));
        }
        matrix.ReelSet = reelSet;
        return matrix;
    }

    /// <summary>The picture on show, cut to its visible rows: the last spin's, else the opening picture.</summary>
    private static Matrix StartingMatrix(SlotMachine slotMachine)
    {
        var mode = (PexilonMainMode)slotMachine.MainMode;
        Matrix? previous = mode.getGameState().GameResult?.Matrix;
        if (previous != null)
        {
            previous.removePaddingSymbols();
            return previous;
        }
        return mode.StateInstance.InitMatrix ?? new Matrix(PexilonMainMode.NumOfReels);
    }

    private static ReelExtract DrawExtract(Reel reel, SlotMachine slotMachine) =>
        reel.createExtract(slotMachine.RandomGenerator.nextInt(reel.size()));
}
