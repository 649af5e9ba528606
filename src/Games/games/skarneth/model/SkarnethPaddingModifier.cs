namespace zyq.server.skarneth;

/// <summary>
/// Stretches the reels after the second volcano by a step that depends on where it landed: every later reel rolls
/// one step more than the one before, the step being that of the first stretched reel.
/// </summary>
public class SkarnethPaddingModifier : PaddingModifier
{
    private SortedDictionary<int, int> reelExpansionLengthsPerReels;

    public SkarnethPaddingModifier(int minTriggerSymbolOccurrence, int lengthExpansionOnTriggeredReel, params ReelSymbol[] triggerSymbols)
        : base(minTriggerSymbolOccurrence, lengthExpansionOnTriggeredReel, triggerSymbols)
    {
        reelExpansionLengthsPerReels = new SortedDictionary<int, int>();
    }

    public void setReelExpansionLengthsPerReels(SortedDictionary<int, int> reelExpansionLengths) =>
        reelExpansionLengthsPerReels = reelExpansionLengths;

    /// <summary>
    /// A first stretched reel without a step (the last reel, or none at all) stretches nothing: the step is looked up
    /// before the reels are walked, not left to a loop that happens not to run.
    /// </summary>
    protected override void customizeFormula(int firstReelToStretch, Matrix matrix, PaddingLengthFormula baseFormula)
    {
        if (!reelExpansionLengthsPerReels.TryGetValue(firstReelToStretch, out int step))
        {
            setCurrentFormula(baseFormula);
            return;
        }
        var extra = new SortedList<int, int>();
        for (int k = 0; firstReelToStretch + k < matrix.ColumnDimension; k++)
        {
            extra[firstReelToStretch + k] = step * (k + 1);
        }
        setCurrentFormula(new CustomReelLengthFormula(extra, baseFormula));
    }
}
