using zyq.server.drostavel;

namespace SlotKiosk.Games.Drostavel;

/// <summary>
/// Developer pictures, rows from the top split by "/": test 1 three horses (free games), 2 the first knights, 3
/// castles, 4 armour, 5 swords, 6 and 7 the other knights, 8 three horses among knights (free games), 9 knights
/// with one horse; every other mode shows test 1.
/// </summary>
public sealed class DrostavelTestMatrixSet() : TestPictureList(SymbolOf,
    [
        "SCATTER_HORSE _J _K _Q KNIGHT_3/_Q _K SCATTER_HORSE _K KNIGHT_1/_J _K _K _Q SCATTER_HORSE",
        "KNIGHT_1 KNIGHT_1 KNIGHT_1 KNIGHT_2 KNIGHT_1/KNIGHT_1 KNIGHT_1 KNIGHT_2 KNIGHT_1 KNIGHT_3/KNIGHT_1 KNIGHT_3 KNIGHT_1 _K KNIGHT_3",
        "CASTLE CASTLE CASTLE KNIGHT_3 KNIGHT_3/SUN_QUENOR CASTLE CASTLE CASTLE _A/CASTLE CASTLE CASTLE _J CASTLE",
        "ARMOR ARMOR ARMOR SCATTER_HORSE KNIGHT_3/SUN_QUENOR ARMOR ARMOR ARMOR KNIGHT_1/ARMOR ARMOR ARMOR ARMOR ARMOR",
        "SWORD SWORD SWORD SCATTER_HORSE KNIGHT_3/SUN_QUENOR SWORD SWORD SWORD KNIGHT_1/SWORD SWORD SWORD _K SWORD",
        "KNIGHT_2 KNIGHT_2 KNIGHT_2 KNIGHT_1 KNIGHT_2/KNIGHT_2 KNIGHT_2 KNIGHT_1 KNIGHT_2 KNIGHT_3/KNIGHT_2 KNIGHT_3 KNIGHT_2 _K KNIGHT_3",
        "KNIGHT_3 KNIGHT_3 KNIGHT_3 KNIGHT_2 KNIGHT_3/KNIGHT_3 KNIGHT_3 KNIGHT_2 KNIGHT_3 KNIGHT_1/KNIGHT_3 KNIGHT_1 KNIGHT_3 _K KNIGHT_1",
        "KNIGHT_3 KNIGHT_2 KNIGHT_1 SCATTER_HORSE KNIGHT_2/SUN_QUENOR SCATTER_HORSE KNIGHT_3 KNIGHT_3 KNIGHT_1/KNIGHT_3 _K KNIGHT_3 _K SCATTER_HORSE",
        "KNIGHT_2 KNIGHT_2 KNIGHT_1 _K KNIGHT_2/SUN_QUENOR _K KNIGHT_3 KNIGHT_3 KNIGHT_1/KNIGHT_3 _K KNIGHT_3 _K SCATTER_HORSE",
    ],
    "KNIGHT_3 KNIGHT_3 KNIGHT_1 CASTLE HELMET/ARMOR KNIGHT_2 SCATTER_HORSE _K KNIGHT_1/CASTLE _J CASTLE CASTLE KNIGHT_1")
{
    /// <summary>A symbol by its name on the game server's reels.</summary>
    public static ReelSymbol SymbolOf(string name) => SymbolNames.Named(DrostavelConfiguration.SYMBOLS, name, DrostavelScene.Name);
}
