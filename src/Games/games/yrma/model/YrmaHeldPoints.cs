namespace zyq.server.yrma;

/// <summary>
/// The sets of cells a trigger picture's result keeps for the re-spins: new ones for a game, which keeps its results,
/// else, within a spin of a payout run, sets refilled by turns of spins as the run's results are, so the previous
/// spin's stay as they were while the next one is played.
/// </summary>
public sealed class YrmaHeldPoints(SlotMachine slotMachine)
{
    // By turn, the sets handed out in that turn's spin, in the order asked for: a spin asks for a few at most.
    private readonly List<HashSet<Point>>[] refilled = [[], []];
    private int turn;
    private int taken;
    private bool inSpin;

    /// <summary>A spin starts: the sets of the spin before the last may be refilled.</summary>
    public void StartSpin()
    {
        turn ^= 1;
        taken = 0;
        inSpin = true;
    }

    public void FinishSpin() => inSpin = false;

    /// <summary>The cells of <paramref name="cells"/>, one bit per cell, as <see cref="YrmaPlankCells.PointsOf"/> lists them.</summary>
    public HashSet<Point> Of(int cells)
    {
        if (!inSpin || !slotMachine.RefillsSpinObjects)
        {
            return YrmaPlankCells.PointsOf(cells);
        }
        List<HashSet<Point>> sets = refilled[turn];
        if (taken == sets.Count)
        {
            sets.Add([]);
        }
        HashSet<Point> points = sets[taken++];
        points.Clear();
        YrmaPlankCells.AddPointsOf(cells, points);
        return points;
    }
}
