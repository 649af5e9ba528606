namespace zyq.server.Saltamor;

/// <summary>
/// Developer pictures, rows of symbol letters top first (T Ten, J Jack, Q Queen, K King, A Ace, H Hat, R Rose,
/// G Guitar, F Fan, M Man, B Bull): test 1 five Men on line 1 (the high win), test 2 four Fans on line 1
/// (the low win, which offers the gamble), test 3 Bulls on reels 1, 3 and 5 (the free games); test 4 shows <see cref="Custom"/>.
/// </summary>
public sealed class SaltamorTestMatrixSet : TestMatrixSetForTarvik
{
    public const string HighWin = "A K G Q T/M M M M M/K Q R J A";
    public const string LowWin = "A K G Q T/F F F F J/K Q R J A";
    public const string FreeGames = "B J T K Q/A M B J K/Q H R T B";

    public ReelSymbol[,] mWinTest1 = GridOf(HighWin);
    public ReelSymbol[,] mWinTest2 = GridOf(LowWin);
    public ReelSymbol[,] mWinTest3 = GridOf(FreeGames);

    /// <summary>The window of test 4, which a test or a developer sets.</summary>
    public ReelSymbol[,] Custom = GridOf(HighWin);

    /// <summary>The free-games picture starts a series, which then plays on its own draws so its Men freeze where they land.</summary>
    public override Matrix? GetMatrix(TestMode testMode) => testMode switch
    {
        TestMode.WINTEST_2 => GetMatrix(mWinTest2),
        TestMode.WINTEST_3 when Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME => null,
        TestMode.WINTEST_3 => GetMatrix(mWinTest3),
        TestMode.WINTEST_4 => GetMatrix(Custom),
        _ => GetMatrix(mWinTest1),
    };

    /// <summary>A grid from rows of symbol letters split by "/", top row first.</summary>
    public static ReelSymbol[,] GridOf(string window) => GridOf(window, SymbolOf);

    public static ReelSymbol SymbolOf(string letter) => letter switch
    {
        "T" => SaltamorConfigration.Ten,
        "J" => SaltamorConfigration.Jack,
        "Q" => SaltamorConfigration.Queen,
        "K" => SaltamorConfigration.King,
        "A" => SaltamorConfigration.Ace,
        "H" => SaltamorConfigration.Hat,
        "R" => SaltamorConfigration.Rose,
        "G" => SaltamorConfigration.Guitar,
        "F" => SaltamorConfigration.Fan,
        "M" => SaltamorConfigration.Man,
        "B" => SaltamorConfigration.Bull,
        _ => throw new ArgumentException("No Saltamor symbol has the letter " + letter, nameof(letter)),
    };
}
