namespace murnival;

/// <summary>
/// What a cascade step does to one reel for the rows it clears: the cleared objects are lifted above the reel,
/// the list is reordered (old row k goes to new row <see cref="NewRowOfOld"/>[k]), the cleared ones, now on top,
/// are refilled from the free-game strip in <see cref="RefillRows"/> order, and each new row slides down by
/// <see cref="SlideRows"/> into place.
/// </summary>
public sealed class MurnivalSlideStep
{
    private static readonly MurnivalSlideStep[] Steps =
    [
        new([false, false, false], [], [], [], []),
        new([true, false, false], [680, 0, 0], [4, 0, 1, 2, 3], [4], [1, 1, 1, 1, 1]),
        new([false, true, false], [0, 544, 0], [0, 4, 1, 2, 3], [4], [0, 1, 1, 1, 1]),
        new([false, false, true], [0, 0, 408], [0, 1, 4, 2, 3], [4], [0, 0, 1, 1, 1]),
        new([true, true, false], [680, 680, 0], [3, 4, 0, 1, 2], [3, 4], [2, 2, 2, 2, 2]),
        new([true, false, true], [680, 0, 544], [3, 0, 4, 1, 2], [3, 4], [1, 2, 2, 2, 2]),
        new([false, true, true], [0, 544, 544], [0, 3, 4, 1, 2], [3, 4], [0, 2, 2, 2, 2]),
        new([true, true, true], [680, 680, 680], [2, 3, 4, 0, 1], [4, 3, 2], [3, 3, 3, 3, 3]),
    ];

    /// <summary>The step's index in <see cref="Steps"/> by the marks as bits, row 0 the lowest.</summary>
    private static readonly int[] StepOfMarks = [0, 1, 2, 4, 3, 5, 6, 7];

    private MurnivalSlideStep(bool[] cleared, int[] liftUnits, int[] newRowOfOld, int[] refillRows, int[] slideRows)
    {
        Cleared = cleared;
        LiftUnits = liftUnits;
        NewRowOfOld = newRowOfOld;
        RefillRows = refillRows;
        SlideRows = slideRows;
    }

    public bool[] Cleared { get; }

    /// <summary>Per visible row the local units a cleared symbol is lifted at once, out of view.</summary>
    public int[] LiftUnits { get; }

    public int[] NewRowOfOld { get; }

    public int[] RefillRows { get; }

    /// <summary>Per new row the rows its symbol slides down; none when the reel clears nothing.</summary>
    public int[] SlideRows { get; }

    public bool Moves => RefillRows.Length > 0;

    /// <summary>The step for a reel's three visible-row marks (row 0 first).</summary>
    public static MurnivalSlideStep For(bool[] marks) =>
        Steps[StepOfMarks[(marks[0] ? 1 : 0) | (marks[1] ? 2 : 0) | (marks[2] ? 4 : 0)]];

    /// <summary>The rows of one reel's list reordered as the step moves its objects, nothing refilled.</summary>
    public void Reorder(int[] column)
    {
        if (!Moves)
        {
            return;
        }
        Span<int> before = stackalloc int[5];
        column.CopyTo(before);
        for (int old = 0; old < 5; old++)
        {
            column[NewRowOfOld[old]] = before[old];
        }
    }

    /// <summary>The step applied to the symbols of one reel (rows 0 to 4), refilled from <paramref name="walk"/>.</summary>
    public void ApplyTo(int[] column, int reel, MurnivalReelWalk walk)
    {
        if (!Moves)
        {
            return;
        }
        Reorder(column);
        foreach (int row in RefillRows)
        {
            column[row] = walk.TakeRefill(reel);
        }
    }
}
