/*
 * Finds, for each column, how long a run of trigger symbols is when it reaches that column along
 * an active payline. The counts go into the base class, whose isTeaserEvent and getTeaser read
 * them after padding. No formula is set here, so CurrentFormula stays null after the analysis and
 * the module pads with its default lengths.
 */
using zyq.server.gamingbase.slotmachine.line.data;

namespace zyq.server.gamingbase.slotmachine.padding;

/// <summary>Follows runs of trigger symbols along the paylines from the first column.</summary>
public class LineBasedPaddingModifier : PaddingModifier
{
    private readonly List<List<Point>> paylines = new();
    private List<List<Point>> activePaylines = new();

    public LineBasedPaddingModifier(ReelSymbol triggerSymbol, ReelSymbol? wildSymbol, params LineData[] lineData)
        : base(1, 0, triggerSymbol)
    {
        // A wild extends a run like the trigger itself, and is the recorded symbol where it is
        // met.
        if (wildSymbol != null)
        {
            triggerSymbols.Add(wildSymbol);
        }
        foreach (LineData data in lineData)
        {
            if (data.LineType == LineData.Type.LINE)
            {
                paylines.Add(data.Points);
            }
        }
    }

    public override void analyze(Matrix matrix, LineSet currentLineSet, PaddingLengthFormula baseFormula)
    {
        reset();
        activePaylines = ActivePaylinesOf(currentLineSet);
        // Without a trigger in column 0 the counts stay empty, so no column is teased.
        if (!ColumnHoldsTrigger(matrix.getExtractAt(0)))
        {
            return;
        }
        foreach (List<Point> payline in activePaylines)
        {
            for (int k = 1; k <= payline.Count; k++)
            {
                Point cell = payline[k - 1];
                ReelSymbol symbol = matrix.getSymbolAt(cell);
                if (!triggerSymbols.Contains(symbol))
                {
                    break;
                }
                // The first payline to reach a column decides its count and symbol; later paylines
                // leave them alone.
                if (getTriggerOccurrence(cell.X) == 0)
                {
                    addTriggerOccurrence(cell.X, k, symbol);
                }
            }
        }
    }

    private List<List<Point>> ActivePaylinesOf(LineSet? lineSet)
    {
        // With no line set, or at least as many active lines as stored paylines, the stored ones
        // serve unfiltered.
        if (lineSet == null || lineSet.ActiveLinesCount >= paylines.Count)
        {
            return paylines;
        }
        var active = new List<List<Point>>();
        foreach (Line line in lineSet.ActiveLines)
        {
            if (!line.Scatter)
            {
                active.Add(line.LineData.Points);
            }
        }
        return active;
    }

    private bool ColumnHoldsTrigger(ReelExtract column)
    {
        for (int y = 0; y < column.ReelSize; y++)
        {
            if (triggerSymbols.Contains(column.getSymbolAt(y)))
            {
                return true;
            }
        }
        return false;
    }
}
