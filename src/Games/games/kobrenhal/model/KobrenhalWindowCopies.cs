namespace zyq.server.kobrenhal;

/// <summary>
/// The copies of the drawn window that results show: a new one every spin in a game, which keeps its results; in a
/// payout run, which reads each result before the next spin and keeps none, two copies refilled by turns, so the
/// previous spin's result keeps its window while the next spin is evaluated. A payout run pads no window, so a copy
/// keeps the drawn column count.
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
        drawn.copyInto(copy);
        return copy;
    }
}
