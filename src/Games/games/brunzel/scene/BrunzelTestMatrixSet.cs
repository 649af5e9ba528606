using zyq.server.brunzel;

namespace SlotKiosk.Games.Brunzel;

/// <summary>
/// Developer pictures, rows top first: test 1 (the menu's "SingleWin") five Magicians on line 2, test 2
/// ("MultipleWins") a HAT with ball wilds among lines of Aces and Kings, test 3 ("FreeGame3X") three HATs that start
/// the free games, test 4 a HAT on the top row.
/// </summary>
public sealed class BrunzelTestMatrixSet : TestMatrixSetForTarvik
{
    public ReelSymbol[,] mWinTest1 = GridOf("MAGICIAN MAGICIAN MAGICIAN MAGICIAN MAGICIAN/_A MAGICIAN BOOK _K _J/_A _K _K MAGICIAN BOOK");
    public ReelSymbol[,] mWinTest2 = GridOf("_A _A _A BOOK _A/BALL HAT _K BOOK BALL/_K _K _K _A BALL");
    public ReelSymbol[,] mWinTest4 = GridOf("_K HAT BOOK _A _A/_Q MAGICIAN BALL BOOK BALL/_10 _K _A _K BALL");
    public ReelSymbol[,] FreeGame3X = GridOf("HAT HAT _10 _K BOOK/_A BALL _A HAT _Q/_K _K _Q _Q _A");

    // Each picture wins as the menu names it: "SingleWin" one line, "MultipleWins" several.
    public override Matrix? GetMatrix(TestMode testMode) => testMode switch
    {
        TestMode.WINTEST_2 => GetMatrix(mWinTest2),
        TestMode.WINTEST_3 => GetMatrix(FreeGame3X),
        TestMode.WINTEST_4 => GetMatrix(mWinTest4),
        _ => GetMatrix(mWinTest1),
    };

    /// <summary>A grid from rows of symbol names split by "/", top row first, names split by spaces.</summary>
    public static ReelSymbol[,] GridOf(string window) => GridOf(window, BrunzelConfiguration.SymbolNamed);
}
