using zyq.server.Ambrosett;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// Developer pictures: test 1 Car, Bridge, Car, Bridge, King on line 1 (the wild times four), test 2 three
/// CableCars (the lottery), test 3 CableCars on reels 1 and 3 only (the teaser without the lottery).
/// </summary>
public sealed class AmbrosettTestMatrixSet() : TestPictureList(AmbrosettConfiguration.SymbolOfLetter,
    ["QJAQJ/CBCBK/JQJAQ", "SQJQS/KAKAK/JKSKJ", "SQJQA/KAKAK/JKSKJ"])
{
    /// <summary>A grid from rows of strip letters, top row first.</summary>
    public static ReelSymbol[,] GridOf(params string[] rows) => GridOfLetters(rows, AmbrosettConfiguration.SymbolOfLetter);
}
