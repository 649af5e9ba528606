using zyq.server.Torvello;

namespace SlotKiosk.Games.Torvello;

/// <summary>
/// Developer pictures: test 1 is Sun on every cell (the top win), test 2 two Cherries on the middle line (the
/// smallest gamble offer), test 3 five Cherries on the middle line (40 times the smallest stake).
/// </summary>
public sealed class TorvelloTestMatrixSet : TestMatrixSetForTarvik
{
    public ReelSymbol[,] mWinTest1 = gridOf("SSSSS", "SSSSS", "SSSSS");
    public ReelSymbol[,] mWinTest2 = gridOf("OLPGM", "CCOLP", "LPGMO");
    public ReelSymbol[,] mWinTest3 = gridOf("OLPGM", "CCCCC", "LPGMO");

    public override Matrix? GetMatrix(TestMode testMode) =>
        PictureOf(testMode, [mWinTest1, mWinTest2, mWinTest3]);

    /// <summary>A grid from rows of strip letters, top row first.</summary>
    private static ReelSymbol[,] gridOf(params string[] rows) => GridOfLetters(rows, TorvelloConfiguration.SymbolOfLetter);
}
