/*
 * Lengthens the columns of a result with symbols read from the reels: swing-off cells go on top,
 * then the bottom is filled up to the length a formula asks for. The module has state: it
 * remembers the last reel set it saw and whether it has run before. The matrix is changed in
 * place, so another call on the same result with swing-off requested inserts those cells again.
 */
using zyq.server.gamingbase.slotmachine.result;

namespace zyq.server.gamingbase.slotmachine.padding;

/// <summary>Extends every column with the strip's symbols above and below the drawn window.</summary>
public class PaddingModule
{
    private static readonly Logger LOG = Logger.createLogger(typeof(PaddingModule));

    private readonly int visibleSlotSize;
    private readonly PaddingLengthFormula defaultFormula;
    private readonly int swingOffSize;
    private ReelSet? activeReelSet;
    private bool isInitRound = true;

    public PaddingModule(PaddingLengthFormula padSizeFormula, int visibleSlotSize) : this(padSizeFormula, visibleSlotSize, 1)
    {
    }

    public PaddingModule(PaddingLengthFormula padSizeFormula, int visibleSlotSize, int swingOffSize)
    {
        defaultFormula = padSizeFormula;
        this.visibleSlotSize = visibleSlotSize;
        this.swingOffSize = swingOffSize;
    }

    protected virtual ReelSet? ActiveReelSet => activeReelSet;

    public virtual PaddingLengthFormula DefaultFormula => defaultFormula;

    /// <summary>Pads the result's own matrix in place; the first call of a module adds only the swing-off cells.</summary>
    public virtual Matrix? applyPadding(SlotGameResult? slotGameResult, PaddingLengthFormula? customFormula, bool addSwingOffSymbol)
    {
        if (slotGameResult == null)
        {
            return null;
        }
        Matrix matrix = slotGameResult.Matrix;
        // A matrix without a reel set is padded from the one remembered; a module that has never
        // seen one cannot go on.
        if (matrix.ReelSet != null)
        {
            activeReelSet = matrix.ReelSet;
        }
        else if (activeReelSet == null)
        {
            throw new Exception("ActiveReelSet must be set at least one time!");
        }
        if (addSwingOffSymbol)
        {
            for (int x = 0; x < matrix.ColumnDimension; x++)
            {
                Reel reel = activeReelSet.get(x);
                ReelExtract column = matrix.getExtractAt(x);
                for (int i = 0; i < swingOffSize; i++)
                {
                    column.SwingOffSize = swingOffSize;
                    // Each symbol goes in at index 0, so offset -1 ends up next to the window and
                    // -2 above it.
                    column.InsertSymbol(0, reel.getSymbolFromPositionOffsetBeforeSliding(-1 - i));
                }
            }
        }
        // The flag drops on the first call with a result, whoever makes it, including
        // PaddingFacade.reconstruct.
        if (isInitRound)
        {
            isInitRound = false;
            return matrix;
        }
        PaddingLengthFormula formula = customFormula ?? defaultFormula;
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            Reel reel = activeReelSet.get(x);
            ReelExtract column = matrix.getExtractAt(x);
            // Measured after the swing-off step. A target of 10 and a size of 4 append 6 cells;
            // zero or a negative number appends nothing, and no column is shortened.
            int missing = formula.getPaddingResultSize(x) - column.ReelSize;
            int offset = column.VisibleSymbolCount;
            for (int k = 0; k < missing; k++)
            {
                // Reading starts at the visible symbol count, so the strip continues directly
                // below the window.
                column.AddSymbol(reel.getSymbolFromPositionOffsetBeforeSliding(offset + k));
            }
        }
        return matrix;
    }
}
