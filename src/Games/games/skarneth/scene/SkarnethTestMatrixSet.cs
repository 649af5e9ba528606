/*
 * Supplies fixed reel windows that a developer can call up by test mode. Each field is written as
 * three text rows of five symbol names, and gridOf turns them into symbols from
 * SkarnethConfiguration when the set is constructed. GetMatrix then hands the grids to the base
 * class to choose from.
 */
using zyq.server.skarneth;

namespace SlotKiosk.Games.Skarneth;

/// <summary>
/// Developer pictures: a single win, three wins, triggers with three, four and five volcanoes, the long, middle and
/// short teaser stretch and a mixed window.
/// </summary>
public sealed class SkarnethTestMatrixSet : TestMatrixSetForTarvik
{
    /// <summary>
    /// Passed to PictureOf as an argument of its own, outside the list of the other grids.
    /// </summary>
    public ReelSymbol[,] mWinTestAddOnGame = gridOf("VOLCANO AMULET TEMPLE _J _A", "TEMPLE STATUE TEMPLE TEMPLE _K", "_10 STATUE TEMPLE TEMPLE _10");
    public ReelSymbol[,] mWinTest1 = gridOf("STATUE STATUE TEMPLE TEMPLE EXPLORER", "TEMPLE AMULET STATUE _K _J", "_A _K _K STATUE STATUE");
    public ReelSymbol[,] mWinTest2 = gridOf("TEMPLE TEMPLE TEMPLE STATUE TEMPLE", "AMULET AMULET AMULET AMULET AMULET", "EXPLORER EXPLORER EXPLORER _K STATUE");
    public ReelSymbol[,] FreeGame3X = gridOf("VOLCANO _K _10 _K VOLCANO", "_A TEMPLE _A VOLCANO _Q", "_K _K _Q _Q _A");
    public ReelSymbol[,] FreeGame4X = gridOf("AMULET VOLCANO VOLCANO VOLCANO _10", "VOLCANO _10 STATUE STATUE STATUE", "STATUE EXPLORER TEMPLE TEMPLE TEMPLE");
    public ReelSymbol[,] FreeGame5x = gridOf("_10 _J _J _K VOLCANO", "VOLCANO VOLCANO TEMPLE STATUE STATUE", "STATUE EXPLORER VOLCANO VOLCANO STATUE");
    /// <summary>
    /// The three teaser grids hold two volcanoes each and differ in the reel of the second: the
    /// first is on reel 1, the other on reel 2 here, reel 3 in MidTeaser and reel 4 in ShortTeaser.
    /// </summary>
    public ReelSymbol[,] LongTeaser = gridOf("_10 _J _J _K _K", "VOLCANO VOLCANO TEMPLE STATUE STATUE", "STATUE EXPLORER _K _K STATUE");
    public ReelSymbol[,] MidTeaser = gridOf("_10 _J _J _K _K", "VOLCANO _K VOLCANO STATUE STATUE", "STATUE EXPLORER _K _K STATUE");
    public ReelSymbol[,] ShortTeaser = gridOf("_10 _J _J _K _K", "VOLCANO _K TEMPLE VOLCANO STATUE", "STATUE EXPLORER _K _K STATUE");
    public ReelSymbol[,] TavrinCase = gridOf("_K _Q _Q VOLCANO TEMPLE", "_A VOLCANO STATUE EXPLORER _Q", "_10 _J _A _K VOLCANO");

    /// <summary>
    /// The list order differs from the field order, with TavrinCase ahead of the teasers, so do not
    /// sort it to match.
    /// </summary>
    public override Matrix? GetMatrix(TestMode testMode) =>
        PictureOf(testMode, [mWinTest1, mWinTest2, FreeGame3X, FreeGame4X, FreeGame5x, TavrinCase, LongTeaser, MidTeaser, ShortTeaser], mWinTestAddOnGame);

    /// <summary>A grid from rows of symbol names split by blanks, top row first.</summary>
    private static ReelSymbol[,] gridOf(params string[] rows) =>
        GridOf(string.Join('/', rows), name => SkarnethConfiguration.SYMBOLS.Single(s => s.Name == name));
}
