namespace murnival;

/// <summary>
/// One set of reel strips in use: a main strip and a free-game strip per reel. The normal set plays; the test set,
/// chosen by a stored setting, makes the main game show the free-game mathematics and the free games wild-heavy.
/// </summary>
public sealed class MurnivalStrips
{
    private MurnivalStrips(int[][] main, int[][] freeGame, int mainGameStakes)
    {
        Main = main;
        FreeGame = freeGame;
        MostStakesAMainGamePays = mainGameStakes;
    }

    /// <summary>Main strips of reels 0 to 4: the visible rows of a main-game spin.</summary>
    public int[][] Main { get; }

    /// <summary>Free-game strips of reels 0 to 4: free games, the rows above the window and every refill.</summary>
    public int[][] FreeGame { get; }

    /// <summary>
    /// The largest win of one round, cascades included, in stakes: the most any start position pays, found by
    /// playing every start of the strips (the wins are whole multiples of a tenth of the stake, every stake a
    /// multiple of ten).
    /// </summary>
    public int MostStakesAMainGamePays { get; }

    /// <summary>The largest win a main-game round at <paramref name="bet"/> can bring, the gamble after it not counted.</summary>
    public long LargestWin(int bet) => (long)bet * MostStakesAMainGamePays;

    public static MurnivalStrips Normal { get; } = new(
    [
        [1, 8, 7, 10, 3, 8, 4, 6, 8, 7, 9, 1, 7, 2, 10, 8, 5, 6, 9, 7, 5, 3, 6, 8, 5, 7, 10, 6, 2, 6, 4, 7, 5, 8, 10, 6, 7, 9, 8, 6, 8, 5, 10, 7, 10, 9],
        [1, 7, 10, 3, 8, 4, 9, 10, 6, 8, 7, 6, 10, 4, 9, 2, 5, 6, 9, 7, 10, 6, 3, 6, 8, 10, 6, 9, 4, 12, 6, 9, 4, 5, 10, 6, 7, 9, 6, 8, 9, 10, 10, 9],
        [3, 8, 9, 5, 10, 3, 8, 11, 7, 6, 4, 10, 2, 8, 10, 9, 7, 1, 10, 5, 3, 6, 8, 10, 9, 7, 5, 13, 6, 7, 9, 2, 4, 5, 10, 3, 7, 9, 8, 9, 10, 9],
        [1, 4, 9, 6, 7, 8, 9, 5, 10, 3, 8, 9, 12, 7, 6, 9, 7, 10, 4, 2, 8, 10, 9, 8, 10, 7, 5, 10, 3, 6, 8, 10, 9, 7, 8, 5, 6, 9, 7, 8, 10, 2, 4, 5, 10, 3, 7, 9],
        [1, 7, 10, 4, 6, 8, 9, 5, 10, 3, 6, 8, 7, 6, 4, 2, 9, 8, 1, 4, 5, 10, 9, 8, 7, 5, 10, 3, 6, 10, 9, 7, 5, 6, 9, 7, 8, 10, 2, 4, 5, 10, 3, 7, 9, 8, 9],
    ], NormalFreeGame(), mainGameStakes: 1014);

    public static MurnivalStrips Test { get; } = new(NormalFreeGame(),
    [
        NormalFreeGame()[0],
        [12, 12, 11, 13, 13, 12, 11, 12, 11, 12, 12, 11, 13, 13, 12, 11, 12, 11, 12, 12, 11, 13, 13, 12, 11, 12, 11, 4, 3, 8, 2, 9, 7, 4, 8, 10, 9, 5, 7, 8, 1, 5, 10, 6, 7, 2, 9, 10, 6, 7],
        [12, 12, 11, 13, 13, 12, 11, 12, 8, 7, 5, 4, 10, 11, 12, 12, 11, 13, 13, 5, 10, 6, 9, 12, 11, 12, 11, 12, 9, 7, 4, 8, 10, 12, 11, 13, 13, 12, 11, 12, 11, 4, 3, 8, 2, 9, 5, 7, 8, 1],
        [12, 12, 11, 13, 13, 12, 11, 12, 11, 4, 7, 8, 10, 9, 12, 12, 11, 13, 13, 12, 11, 12, 11, 12, 12, 11, 13, 13, 12, 11, 12, 11, 4, 3, 8, 2, 9, 7, 4, 8, 10, 9, 5, 7, 8, 1, 5, 10, 6, 8, 6],
        [.. Normal.Main[4], 8, 1, 5, 10, 2, 9, 7, 4, 8, 10, 8, 1, 5],
    ], mainGameStakes: 2790);

    private static int[][] NormalFreeGame() =>
    [
        [8, 2, 9, 7, 4, 8, 9, 5, 10, 8, 1, 5, 9, 10, 6, 7, 8, 10, 7, 3, 5, 9, 6, 2, 7, 9, 6, 7, 1, 4, 8, 5, 10, 8, 6, 2, 9, 6, 4, 2, 5, 8, 7, 9, 3, 8, 5, 9, 10],
        [4, 8, 2, 9, 10, 9, 7, 4, 10, 11, 13, 12, 12, 11, 3, 10, 9, 6, 8, 2, 9, 6, 10, 4, 9, 5, 10, 13, 11, 12, 6, 4, 9, 10, 1, 9, 6, 7, 9, 10, 3, 8, 9, 10, 6],
        [3, 8, 10, 7, 8, 2, 10, 7, 10, 8, 7, 9, 4, 10, 5, 7, 6, 11, 12, 13, 11, 13, 9, 10, 8, 7, 3, 13, 11, 12, 4, 5, 9, 6, 10, 1, 8, 7, 9, 5, 8, 9, 7, 10],
        [2, 6, 4, 10, 8, 5, 7, 10, 8, 2, 12, 13, 12, 11, 13, 8, 6, 4, 10, 9, 7, 6, 10, 8, 7, 3, 5, 10, 12, 6, 3, 6, 7, 10, 1, 5, 8, 6, 7, 9, 10, 3, 8, 7, 10],
        [4, 3, 8, 2, 9, 7, 4, 8, 10, 9, 5, 7, 8, 1, 5, 10, 6, 7, 8, 10, 3, 5, 4, 9, 6, 10, 7, 8, 6, 10, 7, 4, 6, 9, 5, 10, 8, 6, 2, 9, 6, 1, 7, 5, 8, 10, 9, 3, 9, 10],
    ];
}
