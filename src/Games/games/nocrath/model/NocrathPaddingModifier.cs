namespace zyq.server.nocrath;

/// <summary>Stretches the reels after the second Vampire by a step that depends on the first reel stretched.</summary>
public class NocrathPaddingModifier : PaddingModifier
{
    private SortedDictionary<int, int> reelExpansionLengthsPerReels;

    public NocrathPaddingModifier(int minTriggerSymbolOccurrence, int lengthExpansionOnTriggeredReel, params ReelSymbol[] triggerSymbols)
        : base(minTriggerSymbolOccurrence, lengthExpansionOnTriggeredReel, triggerSymbols)
    {
        reelExpansionLengthsPerReels = new SortedDictionary<int, int>();
    }

    public void setReelExpansionLengthsPerReels(SortedDictionary<int, int> table) => reelExpansionLengthsPerReels = table;

    /// <summary>
    /// Reel k after the first stretched reel grows by (k + 1) times the table's step. A second Vampire on the last
    /// reel leaves no reel to stretch, and the table has no row for it: the base formula stays.
    /// </summary>
    protected override void customizeFormula(int firstReelToStretch, Matrix matrix, PaddingLengthFormula baseFormula)
    {
        int columns = matrix.ColumnDimension;
        if (firstReelToStretch <= 1 || firstReelToStretch > columns
            || !reelExpansionLengthsPerReels.TryGetValue(firstReelToStretch, out int step))
        {
            setCurrentFormula(baseFormula);
            return;
        }
        var extra = new SortedList<int, int>();
        for (int k = 0; firstReelToStretch + k < columns; k++)
        {
            extra[firstReelToStretch + k] = (k + 1) * step;
        }
        setCurrentFormula(new CustomReelLengthFormula(extra, baseFormula));
    }
}
