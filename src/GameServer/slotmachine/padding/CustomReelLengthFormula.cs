/*
 * Asks the wrapped formula for a column's length and adds the cells deltaI holds for that column;
 * with 12 from the wrapped formula and an entry 3 -> 4, column 3 gets 16.
 */
namespace zyq.server.gamingbase.slotmachine.padding;

/// <summary>A formula with extra cells on some columns.</summary>
public class CustomReelLengthFormula : PaddingLengthFormula
{
    private readonly SortedList<int, int> deltaI;
    private readonly PaddingLengthFormula defaultFormula;

    public CustomReelLengthFormula(SortedList<int, int> deltaI, PaddingLengthFormula defaultFormula)
    {
        this.deltaI = deltaI;
        this.defaultFormula = defaultFormula;
    }

    public int getPaddingResultSize(int reelId)
    {
        int size = defaultFormula.getPaddingResultSize(reelId);
        return deltaI.TryGetValue(reelId, out int extra) ? size + extra : size;
    }
}
