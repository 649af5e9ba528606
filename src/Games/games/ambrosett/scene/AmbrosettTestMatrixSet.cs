using zyq.server.Ambrosett;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// Developer pictures: test 1 Car, Bridge, Car, Bridge, King on line 1 (the wild times four), test 2 three
/// CableCars (the lottery), test 3 CableCars on reels 1 and 3 only (the teaser without the lottery).
/// </summary>
public sealed class AmbrosettTestMatrixSet : TestMatrixSetForTarvik
{
    public ReelSymbol[,] mWinTest1 = GridOf("QJAQJ", "CBCBK", "JQJAQ");
    public ReelSymbol[,] mWinTest2 = GridOf("SQJQS", "KAKAK", "JKSKJ");
    public ReelSymbol[,] mWinTest3 = GridOf("SQJQA", "KAKAK", "JKSKJ");

    public override Matrix? GetMatrix(TestMode testMode) =>
        PictureOf(testMode, [mWinTest1, mWinTest2, mWinTest3]);

    /// <summary>A grid from rows of strip letters, top row first.</summary>
    public static ReelSymbol[,] GridOf(params string[] rows)
    {
        var grid = new ReelSymbol[rows.Length, rows[0].Length];
        for (int row = 0; row < rows.Length; row++)
        {
            for (int reel = 0; reel < rows[row].Length; reel++)
            {
                grid[row, reel] = AmbrosettConfiguration.SymbolOfLetter(rows[row][reel]);
            }
        }
        return grid;
    }
}
