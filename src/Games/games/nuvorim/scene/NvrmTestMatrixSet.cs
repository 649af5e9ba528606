using zyq.server.nuvorim;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// Developer pictures, rows top first, in the order of the developer menu: test 1 the genie on three reels with a
/// line of three genies (the Durvan offer with a win), test 2 one lamp reel (3 more free games, only in free games),
/// test 3 lamps on three reels beside a line of four Q (9 free games: the menu's third entry is every game's free-game
/// picture), test 4 two lamp reels (6 more, only in free games), tests 5 and 6 lamps on four and five reels (12 and 15).
/// </summary>
public sealed class NvrmTestMatrixSet() : TestPictureList(NvrmConfiguration.SymbolOfLetter,
    ["GGGKA/TJQPC/AKTJQ", "LJQKA/TCQPC/AKTJQ", "LJAKT/QQLQK/AKTLJ", "LJQKA/TCQPC/AKTLQ", "LJQKA/TLCPC/AKTLL", "LJQKA/TLLPC/AKPLL"])
{
    /// <summary>A grid from rows of strip letters, top row first.</summary>
    public static ReelSymbol[,] GridOf(params string[] rows) => GridOfLetters(rows, NvrmConfiguration.SymbolOfLetter);
}
