using zyq.server.zendralo;

namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// Developer pictures, rows of symbol names top first: test 1 ("High value") four men on the top row and four masks
/// on the bottom one (a big win), test 2 ("Low Value") three masks on lines 1, 2 and 4 (a win that offers the
/// gamble), test 3 ("FreeGame") three Books (the free games).
/// </summary>
public sealed class ZendraloTestMatrixSet : TestMatrixSetForTarvik
{
    public const string Trigger = "Book K Q J Ten/A Q Book K J/K J A Q Book";
    public const string ThreeLines = "Tut Tut Tut J Ten/Tut Tut Tut K K/Ten Man Tut J Ten";
    public const string BigWin = "Man Man Man Man Ten/K J Q A Ten/Tut Tut Tut Tut Q";

    public ReelSymbol[,] mWinTest1 = GridOf(BigWin);
    public ReelSymbol[,] mWinTest2 = GridOf(ThreeLines);
    public ReelSymbol[,] mWinTest3 = GridOf(Trigger);

    public override Matrix? GetMatrix(TestMode testMode) =>
        PictureOf(testMode, [mWinTest1, mWinTest2, mWinTest3]);

    /// <summary>A grid from rows of symbol names split by "/", top row first.</summary>
    public static ReelSymbol[,] GridOf(string window)
    {
        string[][] rows = [.. window.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        var grid = new ReelSymbol[rows.Length, rows[0].Length];
        for (int row = 0; row < rows.Length; row++)
        {
            for (int reel = 0; reel < rows[row].Length; reel++)
            {
                grid[row, reel] = Array.Find(ZendraloConfiguration.SYMBOLS, s => s.Name == rows[row][reel])
                    ?? throw new ArgumentException($"No symbol named \"{rows[row][reel]}\".", nameof(window));
            }
        }
        return grid;
    }
}
