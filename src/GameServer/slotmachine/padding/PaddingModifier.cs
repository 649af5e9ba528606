/*
 * Keeps a running count of trigger symbols per column and derives two things from it: a formula
 * that lengthens later columns, and the columns that deserve a teaser. analyze must run first, on
 * the unpadded matrix; CurrentFormula, isTeaserEvent and getTeaser then read what it stored.
 * Subclasses replace the counting in analyze or the stretching in customizeFormula and reuse the
 * same store.
 */
namespace zyq.server.gamingbase.slotmachine.padding;

/// <summary>Counts trigger symbols on an unpadded matrix, stretches later columns and marks teased ones.</summary>
public class PaddingModifier
{
    public enum TeaserFormulaType
    {
        SCATTER_TEASER_ONLY = 0,
        SCATTER_TEASER_AND_CUSTOM_FORMULA = 1,
    }

    private readonly int minTriggerSymbolOccurrence;
    private readonly int lengthExpansionPerTriggeredReel;
    protected List<ReelSymbol> triggerSymbols;
    /// <summary>
    /// Holds the total reached up to and including a column, not the hits in that column alone;
    /// columns without a hit have no entry.
    /// </summary>
    private readonly SortedDictionary<int, int> triggerOccurrencePerReel = new();
    private readonly SortedDictionary<int, ReelSymbol> triggerSymbolOnReel = new();
    private List<int> ignoredReelIds = new();
    private int triggerSymbolCounter;
    private int numOfRemainingValidReels;
    private int firstReelToStretch = -1;
    private PaddingLengthFormula? currentFormula;
    private readonly TeaserFormulaType type = TeaserFormulaType.SCATTER_TEASER_AND_CUSTOM_FORMULA;

    public PaddingModifier(int minTriggerSymbolOccurrence, int lengthExpansionOnTriggeredReel, params ReelSymbol[] triggerSymbols)
    {
        this.minTriggerSymbolOccurrence = minTriggerSymbolOccurrence;
        lengthExpansionPerTriggeredReel = lengthExpansionOnTriggeredReel;
        this.triggerSymbols = new List<ReelSymbol>(triggerSymbols);
    }

    /// <summary>
    /// The ids should be distinct and within the matrix, since isTeaserEvent subtracts their number
    /// from the column count.
    /// </summary>
    public void setIgnoreReelIds(params int[] reelIds) => ignoredReelIds = new List<int>(reelIds);

    /// <summary>The formula of the last analysis; null means the module's default.</summary>
    public virtual PaddingLengthFormula? CurrentFormula => currentFormula;

    public virtual void analyze(Matrix matrix, LineSet currentLineSet, PaddingLengthFormula baseFormula)
    {
        reset();
        firstReelToStretch = -1;
        int sum = 0;
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            if (ignoredReelIds.Contains(x))
            {
                continue;
            }
            ReelExtract column = matrix.getExtractAt(x);
            for (int y = 0; y < column.ReelSize; y++)
            {
                ReelSymbol symbol = column.getSymbolAt(y);
                if (triggerSymbols.Contains(symbol))
                {
                    sum++;
                    // Further hits in the same column overwrite the entry, so the final total and
                    // the lowest trigger symbol remain.
                    addTriggerOccurrence(x, sum, symbol);
                }
            }
            // Stretching starts at the next column that is not ignored. With a minimum of 2 and
            // single hits in columns 0 and 2, the totals are 1 and 2 and stretching starts at
            // column 3.
            if (firstReelToStretch == -1 && sum >= minTriggerSymbolOccurrence)
            {
                firstReelToStretch = x + 1;
                while (ignoredReelIds.Contains(firstReelToStretch))
                {
                    firstReelToStretch++;
                }
            }
        }
        if (type == TeaserFormulaType.SCATTER_TEASER_AND_CUSTOM_FORMULA)
        {
            customizeFormula(firstReelToStretch, matrix, baseFormula);
        }
    }

    /// <summary>
    /// Called at the start of an analysis so that no count of the previous matrix survives.
    /// </summary>
    public virtual void reset()
    {
        currentFormula = null;
        triggerOccurrencePerReel.Clear();
        triggerSymbolOnReel.Clear();
    }

    protected virtual void addTriggerOccurrence(int reelId, int triggerOccurrenceSum, ReelSymbol triggerSymbol)
    {
        triggerOccurrencePerReel[reelId] = triggerOccurrenceSum;
        triggerSymbolOnReel[reelId] = triggerSymbol;
    }

    /// <summary>Must be asked for every column from 0 upward: it counts the columns still to come.</summary>
    public virtual bool isTeaserEvent(int reelId, int colSize)
    {
        // Restarting comes before the ignore check, so it also happens when column 0 is ignored.
        if (reelId == 0)
        {
            triggerSymbolCounter = 0;
            numOfRemainingValidReels = colSize - ignoredReelIds.Count;
        }
        // Ignored columns were already taken off the remaining number, so they must not lower it
        // again.
        if (ignoredReelIds.Contains(reelId))
        {
            return false;
        }
        numOfRemainingValidReels--;
        int occurrence = getTriggerOccurrence(reelId);
        triggerSymbolCounter = occurrence;
        // The goal is one hit more than the minimum. With a minimum of 2 and five columns, a total
        // of 2 in column 3 teases because 2 + 1 reaches 3, while the same total in column 4 does
        // not.
        return occurrence > 0 && occurrence + numOfRemainingValidReels >= minTriggerSymbolOccurrence + 1;
    }

    protected virtual void customizeFormula(int firstReelToStretch, Matrix matrix, PaddingLengthFormula baseFormula)
    {
        int columns = matrix.ColumnDimension;
        // Covers -1 for a minimum never reached, 1 for a minimum reached in column 0 already, and
        // a start beyond the last column; all keep the base lengths.
        if (firstReelToStretch < 2 || columns < firstReelToStretch)
        {
            currentFormula = baseFormula;
            return;
        }
        var extra = new SortedList<int, int>();
        for (int k = 0; firstReelToStretch + k < columns; k++)
        {
            // Growth is cumulative: with a start at 3 and an expansion of 4, columns 3 and 4 get 4
            // and 8 extra cells.
            extra[firstReelToStretch + k] = (k + 1) * lengthExpansionPerTriggeredReel;
        }
        currentFormula = new CustomReelLengthFormula(extra, baseFormula);
    }

    public virtual int getTriggerOccurrence(int reelId) => triggerOccurrencePerReel.TryGetValue(reelId, out int count) ? count : 0;

    /// <summary>
    /// Throws for a column without a hit, so ask isTeaserEvent or getTriggerOccurrence first.
    /// </summary>
    public virtual ReelSymbol getTriggerSymbol(int reelId) => triggerSymbolOnReel[reelId];

    public virtual Teaser getTeaser(int reelId) => new(getTriggerSymbol(reelId), getTriggerOccurrence(reelId));

    protected void setCurrentFormula(PaddingLengthFormula formula) => currentFormula = formula;
}
