namespace murnival;

/// <summary>The ten win patterns, the win tables and the stake ladder of the game.</summary>
public static class MurnivalTables
{
    /// <summary>Per pattern (index = pattern - 1) the visible row it passes on reels 0 to 4, row 0 at the bottom.</summary>
    public static readonly int[][] allPatterns =
    [
        [1, 1, 1, 1, 1],
        [2, 2, 2, 2, 2],
        [0, 0, 0, 0, 0],
        [2, 1, 0, 1, 2],
        [0, 1, 2, 1, 0],
        [2, 2, 1, 0, 0],
        [0, 0, 1, 2, 2],
        [1, 2, 2, 2, 1],
        [1, 0, 0, 0, 1],
        [2, 1, 1, 1, 2],
    ];

    /// <summary>Per ordinary symbol (index = symbol - 1) the stake factors for 3, 4 and 5 reels.</summary>
    public static readonly float[][] winTable =
    [
        [5, 50, 500],
        [5, 20, 200],
        [5, 15, 100],
        [3, 10, 50],
        [1.5f, 5, 20],
        [1.5f, 5, 20],
        [1, 3, 12],
        [1, 3, 12],
        [1, 3, 12],
        [1, 3, 12],
    ];

    public static readonly int[] betLadder = [10, 20, 30, 40, 50, 60, 80, 100, 150, 200];

    /// <summary>A pattern's win in points: the stake times the factor in single precision, the fraction cut off.</summary>
    public static int winCalculator(int type, int mult, int bt) => (int)(bt * winTable[type - 1][mult - 3]);
}
