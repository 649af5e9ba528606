/// <summary>
/// With four Pearls in view the diagonals after the one the fourth Pearl reached roll longer, 20 more symbols per
/// diagonal, as the teaser for a possible award.
/// </summary>
public class TessivarPaddingModifier : PaddingModifier
{
    private readonly int minTriggerSymbolOccurrence;
    private readonly int lengthExpansionPerTriggeredReel;
    private readonly HashSet<int> ignoreReels = new();
    private int multiplier;

    public TessivarPaddingModifier(int minTriggerSymbolOccurrence, int lengthExpansionPerTriggeredReel, params ReelSymbol[] triggerSymbols)
        : base(minTriggerSymbolOccurrence, lengthExpansionPerTriggeredReel, triggerSymbols)
    {
        this.minTriggerSymbolOccurrence = minTriggerSymbolOccurrence;
        this.lengthExpansionPerTriggeredReel = lengthExpansionPerTriggeredReel;
    }

    /// <summary>The cells of the diagonals up to the fourth Pearl's; they keep their plain length.</summary>
    public IReadOnlySet<int> IgnoredCells => ignoreReels;

    protected override void customizeFormula(int firstReelToStretch, Matrix matrix, PaddingLengthFormula baseFormula)
    {
        ignoreReels.Clear();
        multiplier = 0;
        setIgnoreIDs(getMaxReelIdOnDiagonal(matrix));
        if (firstReelToStretch <= 1 || matrix.ColumnDimension < firstReelToStretch)
        {
            setCurrentFormula(baseFormula);
            return;
        }
        var extra = new SortedList<int, int>();
        for (int cell = 0; cell < matrix.ColumnDimension; cell++)
        {
            if (!ignoreReels.Contains(cell))
            {
                SetAdditionalLength(extra, cell);
            }
        }
        setCurrentFormula(new CustomReelLengthFormula(extra, baseFormula));
    }

    /// <summary>The highest cell on the diagonal of the farthest of the first four Pearls; 0 without a Pearl.</summary>
    private int getMaxReelIdOnDiagonal(Matrix matrix)
    {
        int max = 0;
        int pearls = 0;
        for (int cell = 0; cell < matrix.ColumnDimension && pearls < minTriggerSymbolOccurrence; cell++)
        {
            if (triggerSymbols.Contains(matrix.getExtractAt(cell).getSymbolAt(0)))
            {
                pearls++;
                max = Math.Max(max, TessivarCustomFormula.LastCellOf(TessivarCustomFormula.ConvertReelId(cell)));
            }
        }
        return max;
    }

    private void setIgnoreIDs(int value)
    {
        int diagonal = TessivarCustomFormula.ConvertReelId(value);
        for (int cell = 0; cell < 15; cell++)
        {
            if (TessivarCustomFormula.ConvertReelId(cell) <= diagonal)
            {
                ignoreReels.Add(cell);
            }
        }
    }

    /// <summary>The first cell of a diagonal stretches that whole diagonal one step more than the one before.</summary>
    private void SetAdditionalLength(SortedList<int, int> extra, int cell)
    {
        int diagonal = TessivarCustomFormula.ConvertReelId(cell);
        if (FirstCellOf(diagonal) != cell)
        {
            return;
        }
        multiplier++;
        for (int other = 0; other < 15; other++)
        {
            if (TessivarCustomFormula.ConvertReelId(other) == diagonal)
            {
                extra[other] = lengthExpansionPerTriggeredReel * multiplier;
            }
        }
    }

    /// <summary>The lowest cell on a diagonal: 0, 1, 2, 5, 8, 11, 14.</summary>
    private static int FirstCellOf(int diagonal) => diagonal <= 2 ? diagonal : 3 * diagonal - 4;
}
