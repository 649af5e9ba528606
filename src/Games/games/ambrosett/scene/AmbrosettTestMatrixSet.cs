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
    public static ReelSymbol[,] GridOf(params string[] rows) => GridOfLetters(rows, AmbrosettConfiguration.SymbolOfLetter);
}
