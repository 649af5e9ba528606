using zyq.server.yrma;

namespace SlotKiosk.Games.Yrma;

/// <summary>
/// The developer pictures WINTEST_1 to WINTEST_11, rows top first: 1 three Fire Bowls with four _J through the
/// Shield on line 18, 2 Planks on reel 1 with two Shields (the re-spins), 3 to 6 and 11 more planks, 7 to 10 the
/// portraits' big wins. Other modes inject nothing.
/// </summary>
public sealed class YrmaTestMatrixSet() : TestPictureList(SymbolOfCode,
    [
        "F X F S A/J J K J F/J T S J K",
        "P X F S A/P J K J F/P T S J K",
        "P P F S A/P P K J F/P P S J K",
        "P P P P P/P P P P P/P P P P P",
        "P P P P P/P P P P J/P P P P P",
        "A P P P A/P P P P J/K P P P K",
        "Y Y Y Y Y/Y Y Y Y Y/Y Y Y Y Y",
        "T T T Y Y/Y X Y Y Y/Y X Y Y Y",
        "P T T Y Y/Y X Y Y Y/Y X Y Y Y",
        "W W W W W/W W W Y Y/Y J Y Y Y",
        "P P P P S/P P P P S/P P P P S",
    ])
{
    private static readonly Dictionary<char, ReelSymbol> Codes = new()
    {
        ['Y'] = YrmaConfiguration.Yrma, ['W'] = YrmaConfiguration.Woman, ['M'] = YrmaConfiguration.Helmet, ['H'] = YrmaConfiguration.Horn,
        ['X'] = YrmaConfiguration.Axe, ['R'] = YrmaConfiguration.Rune, ['A'] = YrmaConfiguration._A, ['K'] = YrmaConfiguration._K,
        ['Q'] = YrmaConfiguration._Q, ['J'] = YrmaConfiguration._J, ['T'] = YrmaConfiguration._T, ['F'] = YrmaConfiguration.FireBowl,
        ['S'] = YrmaConfiguration.Shield, ['P'] = YrmaConfiguration.Planks,
    };

    public override Matrix? GetMatrix(TestMode testMode) =>
        testMode is >= TestMode.WINTEST_1 and <= TestMode.WINTEST_11 ? base.GetMatrix(testMode) : null;

    /// <summary>A grid from three rows of symbol codes split by "/", top first (Y Yrma, W Woman, M Helmet, H Horn, X Axe, R Rune, A K Q J T, F FireBowl, S Shield, P Planks).</summary>
    public static ReelSymbol[,] GridOf(string rows) => GridOf(rows, SymbolOfCode);

    private static ReelSymbol SymbolOfCode(string code) => Codes[code[0]];
}
