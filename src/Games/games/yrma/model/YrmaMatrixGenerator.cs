namespace zyq.server.yrma;

/// <summary>
/// Draws every spin on the mode's base set and every plank re-spin on its feature set: the spin's result is marked
/// "IN_FEATURE_TRIGGER" once the re-spins start. A spin's result and its re-spins keep their matrices side by side,
/// so every draw is a new matrix, except in a payout run, which reads a spin and its re-spins before the next spin
/// and keeps none: there the spins refill two matrices by turns (the previous spin's stays as it was while the next
/// is drawn) and each re-spin of a spin one of its own.
/// </summary>
public class YrmaMatrixGenerator : MatrixGenerator
{
    private readonly RefilledMatrix[] spinDraws = [new(), new()];
    private readonly RefilledMatrix[] respinDraws = [new(), new()];
    private int spinTurn;
    private int respinsDrawn;
    // The sets last chosen from, by the array the mode's container holds for the rate, which a registration replaces.
    private ReelSet[]? setsMet;
    private ReelSet? baseSet;
    private ReelSet? featureSet;

    public Matrix generateMatrix(SlotMachine slotMachine, bool init)
    {
        bool respin = IsRespin(slotMachine);
        ReelSet reelSet = selectReelSet(slotMachine, respin);
        if (!slotMachine.RefillsSpinObjects)
        {
            return generateMatix(reelSet, slotMachine);
        }
        if (!respin)
        {
            spinTurn ^= 1;
            respinsDrawn = 0;
            return spinDraws[spinTurn].draw(reelSet, slotMachine.RandomGenerator);
        }
        return respinsDrawn < respinDraws.Length
            ? respinDraws[respinsDrawn++].draw(reelSet, slotMachine.RandomGenerator)
            : generateMatix(reelSet, slotMachine);
    }

    /// <summary>The base set (1 or 3) unless the current result starts re-spins, then the feature set (2 or 4); the last met of each.</summary>
    public ReelSet selectReelSet(SlotMachine slotMachine) => selectReelSet(slotMachine, IsRespin(slotMachine));

    // A spin's own result has no parameters when its window is drawn: most draws are told without a look-up.
    private static bool IsRespin(SlotMachine slotMachine) =>
        slotMachine.GameResult?.getParameters() is { Count: > 0 } parameters
        && parameters.ContainsKey(YrmaParameters.IN_FEATURE_TRIGGER.Name);

    private ReelSet selectReelSet(SlotMachine slotMachine, bool respin)
    {
        ReelSet[] sets = slotMachine.ActiveMode.ReelSetContainer.reelSetsOf(slotMachine.Quota);
        if (!ReferenceEquals(sets, setsMet))
        {
            Meet(sets);
        }
        return (respin ? featureSet : baseSet)
            ?? throw new InvalidOperationException("The Yrma mode has no " + (respin ? "feature" : "base") + " reel set at the payout rate " + slotMachine.Quota);
    }

    private void Meet(ReelSet[] sets)
    {
        baseSet = null;
        featureSet = null;
        foreach (ReelSet reelSet in sets)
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
        setsMet = sets;
    }

    /// <summary>One uniform stop per reel of the set, in a new matrix that records the set.</summary>
    public Matrix generateMatix(ReelSet reelSet, SlotMachine slotMachine) => RandomMatrixGenerator.NewMatrixOf(reelSet, slotMachine);
}
