/*
 * Runs several TeaserTrigger objects over one matrix and merges their findings into the counts and
 * the formula of the base class. Each trigger analyses the matrix first, because both the counting
 * here and customizeFormula read the state it leaves behind. The base minimum of 0 lets a recorded
 * count pass isTeaserEvent even in the last column.
 */
namespace zyq.server.gamingbase.slotmachine.padding;

/// <summary>Combines any number of teaser triggers; stretched columns grow one step per stretched column.</summary>
public class MultipleTeaserLineBasedPaddingModifier : PaddingModifier
{
    private readonly TeaserTrigger[] teaserTriggers;

    public MultipleTeaserLineBasedPaddingModifier(params TeaserTrigger[] teaserTriggers) : base(0, 0)
    {
        this.teaserTriggers = teaserTriggers;
    }

    public override void analyze(Matrix matrix, LineSet currentLineSet, PaddingLengthFormula baseFormula)
    {
        reset();
        foreach (TeaserTrigger trigger in teaserTriggers)
        {
            trigger.analyze(matrix, currentLineSet);
            // Each trigger has a running sum of its own, but all write to the same per-column
            // store, so a later trigger replaces an earlier one's count and symbol.
            int sum = 0;
            for (int x = 0; x < matrix.ColumnDimension; x++)
            {
                if (trigger.getIgnoredReelIDs().Contains(x))
                {
                    continue;
                }
                int occurrence = trigger.getOccurrenceOnReel(x);
                // Hits that can no longer lead to a win are neither recorded nor added to the sum.
                if (occurrence > 0 && (occurrence + sum >= trigger.getMinTriggerSymbolOccurrenceWin()
                    || trigger.IsWinStillPossible(matrix, x, occurrence + sum)))
                {
                    sum += occurrence;
                    addTriggerOccurrence(x, sum, trigger.getTeaserSymbol());
                }
            }
        }
        customizeFormula(0, matrix, baseFormula);
    }

    protected override void customizeFormula(int firstReelToStretch, Matrix matrix, PaddingLengthFormula baseFormula)
    {
        var extra = new SortedList<int, int>();
        int stretchedSoFar = 0;
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            bool countedThisColumn = false;
            foreach (TeaserTrigger trigger in teaserTriggers)
            {
                int cells;
                if (trigger.isReelLengthExpansionOnReel(x))
                {
                    // Several triggers stretching the same column advance the shared step once.
                    if (!countedThisColumn)
                    {
                        stretchedSoFar++;
                        countedThisColumn = true;
                    }
                    cells = trigger.getLengthExpansionOnTriggeredReel() * stretchedSoFar;
                }
                else if (stretchedSoFar == 0)
                {
                    continue;
                }
                else
                {
                    // A column after a stretched one keeps the step reached so far. With an
                    // expansion of 4 and columns 2 and 4 stretched, columns 2, 3 and 4 get 4, 4
                    // and 8 extra cells.
                    cells = trigger.getLengthExpansionOnTriggeredReel() * stretchedSoFar;
                }
                // The largest demand on a column wins; demands are not added up.
                if (cells > 0 && (!extra.TryGetValue(x, out int present) || present < cells))
                {
                    extra[x] = cells;
                }
            }
        }
        setCurrentFormula(extra.Count > 0 ? new CustomReelLengthFormula(extra, baseFormula) : baseFormula);
    }
}
