using zyq.server.gamingbase.slotmachine.reel;

namespace zyq.server.kobrenhal;

/// <summary>
/// The copies of the drawn window that results show: a new one every spin in a game, which keeps its results; in a
/// payout run, which reads each result before the next spin and keeps none, two copies refilled by turns, so the
/// previous spin's result keeps its window while the next spin is evaluated. A payout run pads no window, so a copy
/// keeps the drawn shape.
/// </summary>
public sealed class KobrenhalWindowCopies
{
    private readonly Matrix?[] refilled = new Matrix?[2];
    private int turn;

    public Matrix CopyOf(Matrix drawn, bool refill)
    {
        if (!refill)
        {
            return (Matrix)drawn.Clone();
        }
        turn ^= 1;
        Matrix? copy = refilled[turn];
        if (copy == null)
        {
            return refilled[turn] = (Matrix)drawn.Clone();
        }
        for (int x = 0; x < drawn.ColumnDimension; x++)
        {
            ReelExtract from = drawn.getExtractAt(x);
            ReelExtract to = copy.getExtractAt(x);
            for (int row = 0; row < from.ReelSize; row++)
            {
                to.setSymbolAt(row, from.getSymbolAt(row));
            }
        }
        copy.ReelSet = drawn.ReelSet;
        return copy;
    }
}
