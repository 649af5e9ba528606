namespace zyq.server.gamingbase.slotmachine.padding;

/// <summary>
/// Stretches the reels from the first one the trigger stretches by a step that depends on that reel: every later
/// reel rolls one step more than the one before. A first stretched reel the table gives no step for (the last
/// reel, or none at all) stretches nothing: the step is looked up before the reels are walked.
/// </summary>
public class StepTablePaddingModifier : PaddingModifier
{
    private readonly IReadOnlyDictionary<int, int> stepByFirstStretchedReel;

    public StepTablePaddingModifier(int minTriggerSymbolOccurrence, int lengthExpansionOnTriggeredReel,
        IReadOnlyDictionary<int, int> stepByFirstStretchedReel, params ReelSymbol[] triggerSymbols)
        : base(minTriggerSymbolOccurrence, lengthExpansionOnTriggeredReel, triggerSymbols)
    {
        this.stepByFirstStretchedReel = stepByFirstStretchedReel;
    }

    /// <summary>Reel f + k, f the first stretched reel, grows by (k + 1) times the step of f.</summary>
    protected override void customizeFormula(int firstReelToStretch, Matrix matrix, PaddingLengthFormula baseFormula)
    {
        if (!stepByFirstStretchedReel.TryGetValue(firstReelToStretch, out int step))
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
