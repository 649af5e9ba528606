using zyq.server.yrma;

namespace SlotKiosk.Games.Yrma;

/// <summary>
/// The developer pictures WINTEST_1 to WINTEST_11, rows top first: 1 three Fire Bowls with four _J through the
/// Shield on line 18, 2 Planks on reel 1 with two Shields (the re-spins), 3 to 6 and 11 more planks, 7 to 10 the
/// portraits' big wins. Other modes inject nothing.
/// </summary>
public sealed class YrmaTestMatrixSet : TestMatrixSetForTarvik
{
    public ReelSymbol[,] mWinTest1 = GridOf("F X F S A/J J K J F/J T S J K");
    public ReelSymbol[,] mWinTest2 = GridOf("P X F S A/P J K J F/P T S J K");
    public ReelSymbol[,] mWinTest3 = GridOf("P P F S A/P P K J F/P P S J K");
    public ReelSymbol[,] mWinTest4 = GridOf("P P P P P/P P P P P/P P P P P");
    public ReelSymbol[,] mWinTest5 = GridOf("P P P P P/P P P P J/P P P P P");
    public ReelSymbol[,] mWinTest6 = GridOf("A P P P A/P P P P J/K P P P K");
    public ReelSymbol[,] mWinTest7 = GridOf("Y Y Y Y Y/Y Y Y Y Y/Y Y Y Y Y");
    public ReelSymbol[,] mWinTest8 = GridOf("T T T Y Y/Y X Y Y Y/Y X Y Y Y");
    public ReelSymbol[,] mWinTest9 = GridOf("P T T Y Y/Y X Y Y Y/Y X Y Y Y");
    public ReelSymbol[,] mWinTest10 = GridOf("W W W W W/W W W Y Y/Y J Y Y Y");
    public ReelSymbol[,] mWinTest11 = GridOf("P P P P S/P P P P S/P P P P S");

    private static readonly Dictionary<char, ReelSymbol> Codes = new()
    {
        ['Y'] = YrmaConfiguration.Yrma, ['W'] = YrmaConfiguration.Woman, ['M'] = YrmaConfiguration.Helmet, ['H'] = YrmaConfiguration.Horn,
        ['X'] = YrmaConfiguration.Axe, ['R'] = YrmaConfiguration.Rune, ['A'] = YrmaConfiguration._A, ['K'] = YrmaConfiguration._K,
        ['Q'] = YrmaConfiguration._Q, ['J'] = YrmaConfiguration._J, ['T'] = YrmaConfiguration._T, ['F'] = YrmaConfiguration.FireBowl,
        ['S'] = YrmaConfiguration.Shield, ['P'] = YrmaConfiguration.Planks,
    };

    public override Matrix? GetMatrix(TestMode testMode) => testMode switch
    {
        TestMode.WINTEST_1 => GetMatrix(mWinTest1),
        TestMode.WINTEST_2 => GetMatrix(mWinTest2),
        TestMode.WINTEST_3 => GetMatrix(mWinTest3),
        TestMode.WINTEST_4 => GetMatrix(mWinTest4),
        TestMode.WINTEST_5 => GetMatrix(mWinTest5),
        TestMode.WINTEST_6 => GetMatrix(mWinTest6),
        TestMode.WINTEST_7 => GetMatrix(mWinTest7),
        TestMode.WINTEST_8 => GetMatrix(mWinTest8),
        TestMode.WINTEST_9 => GetMatrix(mWinTest9),
        TestMode.WINTEST_10 => GetMatrix(mWinTest10),
        TestMode.WINTEST_11 => GetMatrix(mWinTest11),
        _ => null,
    };

    /// <summary>A grid from three rows of symbol codes split by "/", top first (Y Yrma, W Woman, M Helmet, H Horn, X Axe, R Rune, A K Q J T, F FireBowl, S Shield, P Planks).</summary>
    public static ReelSymbol[,] GridOf(string rows) => GridOf(rows, code => Codes[code[0]]);
}
