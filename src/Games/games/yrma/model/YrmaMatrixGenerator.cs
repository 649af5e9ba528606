using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;

namespace zyq.server.yrma;

/// <summary>
/// Draws every spin on the mode's base set and every plank re-spin on its feature set: the spin's result is marked
/// "IN_FEATURE_TRIGGER" once the re-spins start. Every draw is a new matrix, since a spin's result and its re-spins
/// keep theirs side by side.
/// </summary>
public class YrmaMatrixGenerator : MatrixGenerator
{
    public Matrix generateMatrix(SlotMachine slotMachine, bool init) => generateMatix(selectReelSet(slotMachine), slotMachine);

    /// <summary>The base set (1 or 3) unless the current result starts re-spins, then the feature set (2 or 4); the last met of each.</summary>
    public ReelSet selectReelSet(SlotMachine slotMachine)
    {
        ReelSet? baseSet = null;
        ReelSet? featureSet = null;
        foreach (ReelSet reelSet in slotMachine.ActiveMode.ReelSetContainer.reelSetsOf(slotMachine.Quota))
        {
            switch (reelSet.Id)
            {
                case YrmaConfiguration.MainReelSetId or YrmaConfiguration.FreeReelSetId:
                    baseSet = reelSet;
                    break;
                case YrmaConfiguration.MainFeatureReelSetId or YrmaConfiguration.FreeFeatureReelSetId:
                    featureSet = reelSet;
                    break;
            }
        }
        bool respin = slotMachine.GameResult?.getParameters().ContainsKey(YrmaParameters.IN_FEATURE_TRIGGER.Name) == true;
        return (respin ? featureSet : baseSet)
            ?? throw new InvalidOperationException("The Yrma mode has no " + (respin ? "feature" : "base") + " reel set at the payout rate " + slotMachine.Quota);
    }

    /// <summary>One uniform stop per reel of the set, in a new matrix that records the set.</summary>
    public Matrix generateMatix(ReelSet reelSet, SlotMachine slotMachine)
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
