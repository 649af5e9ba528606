using zyq.server.drostavel;

namespace SlotKiosk.Games.Drostavel;

/// <summary>
/// Developer pictures, rows from the top split by "/": test 1 three horses (free games), 2 the first knights, 3
/// castles, 4 armour, 5 swords, 6 and 7 the other knights, 8 three horses among knights (free games), 9 knights
/// with one horse; every other mode shows test 1.
/// </summary>
public sealed class DrostavelTestMatrixSet : TestMatrixSetForTarvik
{
    public ReelSymbol[,] mWinTest1 = GridOf("SCATTER_HORSE _J _K _Q KNIGHT_3/_Q _K SCATTER_HORSE _K KNIGHT_1/_J _K _K _Q SCATTER_HORSE");
    public ReelSymbol[,] mWinTest2 = GridOf("KNIGHT_1 KNIGHT_1 KNIGHT_1 KNIGHT_2 KNIGHT_1/KNIGHT_1 KNIGHT_1 KNIGHT_2 KNIGHT_1 KNIGHT_3/KNIGHT_1 KNIGHT_3 KNIGHT_1 _K KNIGHT_3");
    public ReelSymbol[,] mWinTest3 = GridOf("CASTLE CASTLE CASTLE KNIGHT_3 KNIGHT_3/SUN_QUENOR CASTLE CASTLE CASTLE _A/CASTLE CASTLE CASTLE _J CASTLE");
    public ReelSymbol[,] mWinTest4 = GridOf("ARMOR ARMOR ARMOR SCATTER_HORSE KNIGHT_3/SUN_QUENOR ARMOR ARMOR ARMOR KNIGHT_1/ARMOR ARMOR ARMOR ARMOR ARMOR");
    public ReelSymbol[,] mWinTest5 = GridOf("SWORD SWORD SWORD SCATTER_HORSE KNIGHT_3/SUN_QUENOR SWORD SWORD SWORD KNIGHT_1/SWORD SWORD SWORD _K SWORD");
    public ReelSymbol[,] mWinTest6 = GridOf("KNIGHT_2 KNIGHT_2 KNIGHT_2 KNIGHT_1 KNIGHT_2/KNIGHT_2 KNIGHT_2 KNIGHT_1 KNIGHT_2 KNIGHT_3/KNIGHT_2 KNIGHT_3 KNIGHT_2 _K KNIGHT_3");
    public ReelSymbol[,] mWinTest7 = GridOf("KNIGHT_3 KNIGHT_3 KNIGHT_3 KNIGHT_2 KNIGHT_3/KNIGHT_3 KNIGHT_3 KNIGHT_2 KNIGHT_3 KNIGHT_1/KNIGHT_3 KNIGHT_1 KNIGHT_3 _K KNIGHT_1");
    public ReelSymbol[,] mWinTest8 = GridOf("KNIGHT_3 KNIGHT_2 KNIGHT_1 SCATTER_HORSE KNIGHT_2/SUN_QUENOR SCATTER_HORSE KNIGHT_3 KNIGHT_3 KNIGHT_1/KNIGHT_3 _K KNIGHT_3 _K SCATTER_HORSE");
    public ReelSymbol[,] mWinTest9 = GridOf("KNIGHT_2 KNIGHT_2 KNIGHT_1 _K KNIGHT_2/SUN_QUENOR _K KNIGHT_3 KNIGHT_3 KNIGHT_1/KNIGHT_3 _K KNIGHT_3 _K SCATTER_HORSE");
    public ReelSymbol[,] mWinTestAddOnGame = GridOf("KNIGHT_3 KNIGHT_3 KNIGHT_1 CASTLE HELMET/ARMOR KNIGHT_2 SCATTER_HORSE _K KNIGHT_1/CASTLE _J CASTLE CASTLE KNIGHT_1");

    public override Matrix? GetMatrix(TestMode testMode) =>
        PictureOf(testMode, [mWinTest1, mWinTest2, mWinTest3, mWinTest4, mWinTest5, mWinTest6, mWinTest7, mWinTest8, mWinTest9], mWinTestAddOnGame);

    /// <summary>A grid from rows of symbol names split by "/", top row first, names split by blanks.</summary>
    public static ReelSymbol[,] GridOf(string rows) =>
        GridOf(rows, name => SymbolNames.Named(DrostavelConfiguration.SYMBOLS, name, DrostavelScene.Name));
}
