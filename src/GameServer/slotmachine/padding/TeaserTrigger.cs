/*
 * Counts one teaser symbol per column over the active lines that accept it, and works out which
 * columns should be stretched while a win is still within reach. Instances come from the nested
 * Builder. analyze refreshes the counts and the stretched columns for one matrix, and the query
 * methods read them until the next analysis. MultipleTeaserLineBasedPaddingModifier calls analyze
 * and combines the answers of several triggers.
 */
using zyq.server.gamingbase.slotmachine.evaluator;

namespace zyq.server.gamingbase.slotmachine.padding;

/// <summary>One teasing symbol counted on the scatter line or along the active lines, compared by name.</summary>
public class TeaserTrigger
{
    private readonly ReelSymbol teaserSymbol;
    /// <summary>
    /// An empty list means no restriction by line id.
    /// </summary>
    private readonly List<int> lineIds;
    private List<Line> activePaylines = new();
    private readonly int minTriggerSymbolOccurrenceWin;
    private readonly int minTriggerSymbolOccurrenceForExpansion;
    private readonly int lengthExpansionOnTriggeredReel;
    private List<int> reelLengthExpansions = new();
    private readonly List<int> ignoredReelIDs;
    private readonly SortedDictionary<int, int> teaserOccurrenceOnReel = new();

    private TeaserTrigger(Builder builder)
    {
        teaserSymbol = builder.teaserSymbol;
        lineIds = builder.lineIds;
        minTriggerSymbolOccurrenceWin = builder.minTriggerSymbolOccurrenceWin;
        minTriggerSymbolOccurrenceForExpansion = builder.minTriggerSymbolOccurrenceForExpansion;
        lengthExpansionOnTriggeredReel = builder.lengthExpansionOnTriggeredReel;
        ignoredReelIDs = builder.ignoredReelIDs;
    }

    public void analyze(Matrix matrix, LineSet currentLineSet)
    {
        int columns = matrix.ColumnDimension;
        teaserOccurrenceOnReel.Clear();
        for (int x = 0; x < columns; x++)
        {
            // Gives every column an entry, because getOccurrenceOnReel and StretchedColumns index
            // the dictionary directly.
            teaserOccurrenceOnReel[x] = 0;
        }
        reelLengthExpansions = new List<int>();
        activePaylines = CalculateActivePaylines(currentLineSet);
        foreach (Line line in activePaylines)
        {
            if (line.Scatter)
            {
                for (int x = 0; x < columns; x++)
                {
                    // Sets the column's count instead of adding to it, so an earlier line's value
                    // is replaced.
                    teaserOccurrenceOnReel[x] = CountOnScatterColumn(matrix, line, x);
                }
            }
            else
            {
                foreach (Point point in line.LineData.Points)
                {
                    // A payline run ends at its first cell that does not count; hits behind the
                    // gap are left out.
                    if (!Counts(matrix.getSymbolAt(point), line))
                    {
                        break;
                    }
                    // Payline hits are worth 1 per column, however many lines pass through it.
                    teaserOccurrenceOnReel[point.X] = 1;
                }
            }
            // Recomputed from the counts of all lines handled so far, so the pass after the last
            // line is the one that stays.
            reelLengthExpansions = StretchedColumns(matrix, line.Scatter);
        }
    }

    public bool isReelLengthExpansionOnReel(int reelId) => reelLengthExpansions.Contains(reelId);

    /// <summary>
    /// Throws before the first analysis and for a column outside the analysed matrix.
    /// </summary>
    public int getOccurrenceOnReel(int reelId) => teaserOccurrenceOnReel[reelId];

    /// <summary>Whether the non-ignored columns after <paramref name="reelId"/> can still bring the count to a win.</summary>
    public bool IsWinStillPossible(Matrix matrix, int reelId, int triggerOccurrenceSum)
    {
        // An ignored column directly after this one ends the chance at once, whatever the count.
        if (ignoredReelIDs.Contains(reelId + 1))
        {
            return false;
        }
        int validUpToReel = 0;
        for (int x = 0; x <= reelId; x++)
        {
            if (!ignoredReelIDs.Contains(x))
            {
                validUpToReel++;
            }
        }
        // Assumes distinct ignored ids within the matrix. With five columns, none ignored, a win
        // at 3 and a sum of 2, column 2 leaves 2 columns for 1 missing hit, so the answer is true;
        // column 4 leaves 0, so it is false.
        int remaining = matrix.ColumnDimension - ignoredReelIDs.Count - validUpToReel;
        return remaining >= minTriggerSymbolOccurrenceWin - triggerOccurrenceSum;
    }

    public ReelSymbol getTeaserSymbol() => teaserSymbol;

    public int getMinTriggerSymbolOccurrenceWin() => minTriggerSymbolOccurrenceWin;

    public int getMinTriggerSymbolOccurrenceForExpansion() => minTriggerSymbolOccurrenceForExpansion;

    public int getLengthExpansionOnTriggeredReel() => lengthExpansionOnTriggeredReel;

    public List<int> getIgnoredReelIDs() => ignoredReelIDs;

    private List<Line> CalculateActivePaylines(LineSet lineSet)
    {
        var lines = new List<Line>();
        foreach (Line line in lineSet.Lines)
        {
            if (!line.Active || (lineIds.Count > 0 && !lineIds.Contains(line.Id)))
            {
                continue;
            }
            foreach (Evaluator evaluator in line.getEvaluators())
            {
                if (evaluator.isSymbolValid(teaserSymbol))
                {
                    lines.Add(line);
                    // One accepting evaluator is enough; stopping here keeps the line from being
                    // added twice.
                    break;
                }
            }
        }
        return lines;
    }

    private int CountOnScatterColumn(Matrix matrix, Line line, int x)
    {
        if (!line.Scatter)
        {
            throw new ArgumentException("Line is not scatter. Line ID=" + line.Id);
        }
        int count = 0;
        foreach (Point point in line.LineData.Points)
        {
            if (point.X == x && Counts(matrix.getSymbolAt(point), line))
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>The cell shows the teaser symbol, or a wild of the line's evaluators that stands in for it.</summary>
    private bool Counts(ReelSymbol symbol, Line line)
    {
        if (symbol.Name == teaserSymbol.Name)
        {
            return true;
        }
        foreach (Evaluator evaluator in line.getEvaluators())
        {
            // A wild counts when the same evaluator both accepts it and lists it as able to
            // replace the teaser symbol.
            if (!evaluator.isSymbolValid(symbol))
            {
                continue;
            }
            foreach (Wild wild in evaluator.Wilds)
            {
                if (wild.Symbol.Name == symbol.Name && wild.canReplace(teaserSymbol))
                {
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>
    /// Walks left to right; a column that meets the conditions switches stretching on for the
    /// columns after it, not for itself. With a threshold of 2, a win at 3 and five columns,
    /// scatter counts 1, 0, 1, 0, 0 stretch columns 3 and 4, while payline counts 1, 1, 0, 0, 0
    /// stretch column 2 alone.
    /// </summary>
    private List<int> StretchedColumns(Matrix matrix, bool scatterLine)
    {
        var stretched = new List<int>();
        int sum = 0;
        bool on = false;
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            // Tested before this column's own count is added, which is what delays the effect by
            // one column.
            if (on && !ignoredReelIDs.Contains(x))
            {
                stretched.Add(x);
            }
            int occurrence = teaserOccurrenceOnReel[x];
            sum += occurrence;
            if (scatterLine)
            {
                // Scatter hits may lie anywhere, so the state is decided anew at each column and a
                // gap does not end it.
                on = sum >= minTriggerSymbolOccurrenceForExpansion && IsWinStillPossible(matrix, x, sum);
                continue;
            }
            if (occurrence < 1 || sum < minTriggerSymbolOccurrenceForExpansion)
            {
                // On a payline, a column without a hit breaks the run; it was itself still
                // stretched, but nothing after it is.
                if (on)
                {
                    break;
                }
                continue;
            }
            bool winPossible = IsWinStillPossible(matrix, x, sum);
            if (on && !winPossible)
            {
                break;
            }
            on = on || winPossible;
        }
        return stretched;
    }

    /// <summary>Builds a trigger; without a stretch setting it never stretches.</summary>
    public class Builder
    {
        internal readonly ReelSymbol teaserSymbol;
        internal readonly List<int> lineIds = new();
        internal readonly int minTriggerSymbolOccurrenceWin;
        /// <summary>
        /// No sum of hits is expected to reach this value, so stretching stays off until
        /// reelLengthExpansion sets a threshold.
        /// </summary>
        internal int minTriggerSymbolOccurrenceForExpansion = int.MaxValue;
        internal int lengthExpansionOnTriggeredReel;
        internal List<int> ignoredReelIDs = new();

        public Builder(ReelSymbol teaserSymbol, int minTriggerSymbolOccurrenceWin)
        {
            this.teaserSymbol = teaserSymbol;
            this.minTriggerSymbolOccurrenceWin = minTriggerSymbolOccurrenceWin;
        }

        /// <summary>
        /// The values are compared with line ids, not columns; repeated calls add to the list.
        /// </summary>
        public Builder includeLines(params int[] reelIds)
        {
            lineIds.AddRange(reelIds);
            return this;
        }

        public Builder reelLengthExpansion(int minTriggerSymbolOccurrenceForExpansion, int lengthExpansionOnTriggeredReel)
        {
            this.minTriggerSymbolOccurrenceForExpansion = minTriggerSymbolOccurrenceForExpansion;
            this.lengthExpansionOnTriggeredReel = lengthExpansionOnTriggeredReel;
            return this;
        }

        public Builder ignoreReelIDs(List<int> ignoreReelIDs)
        {
            // Keeps the caller's list itself, so later changes to it reach the built trigger too.
            ignoredReelIDs = ignoreReelIDs;
            return this;
        }

        /// <summary>
        /// The trigger shares the builder's lists, so finish configuring before building.
        /// </summary>
        public TeaserTrigger build() => new(this);
    }
}
