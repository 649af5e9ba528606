using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.nuvorim;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// Developer pictures, rows top first, in the order of the developer menu: test 1 the genie on three reels with a
/// line of three genies (the Durvan offer with a win), tests 2 and 3 one and two lamp reels (3 and 6 more free games,
/// only in free games), tests 4 to 6 lamps on three, four and five reels (9, 12 and 15 free games).
/// </summary>
public sealed class NvrmTestMatrixSet : TestMatrixSetForTarvik
{
    public ReelSymbol[,] mWinTest1 = GridOf("GGGKA", "TJQPC", "AKTJQ");
    public ReelSymbol[,] mWinTest2 = GridOf("LJQKA", "TCQPC", "AKTJQ");
    public ReelSymbol[,] mWinTest3 = GridOf("LJQKA", "TCQPC", "AKTLQ");
    public ReelSymbol[,] mWinTest4 = GridOf("LJQKA", "TCLPC", "AKTLQ");
    public ReelSymbol[,] mWinTest5 = GridOf("LJQKA", "TLCPC", "AKTLL");
    public ReelSymbol[,] mWinTest6 = GridOf("LJQKA", "TLLPC", "AKPLL");

    public override Matrix? GetMatrix(TestMode testMode) => testMode switch
    {
        TestMode.WINTEST_2 => GetMatrix(mWinTest2),
        TestMode.WINTEST_3 => GetMatrix(mWinTest3),
        TestMode.WINTEST_4 => GetMatrix(mWinTest4),
        TestMode.WINTEST_5 => GetMatrix(mWinTest5),
        TestMode.WINTEST_6 => GetMatrix(mWinTest6),
        _ => GetMatrix(mWinTest1),
    };

    /// <summary>A grid from rows of strip letters, top row first.</summary>
    public static ReelSymbol[,] GridOf(params string[] rows)
    {
        var grid = new ReelSymbol[rows.Length, rows[0].Length];
        for (int row = 0; row < rows.Length; row++)
        {
            for (int reel = 0; reel < rows[row].Length; reel++)
            {
                grid[row, reel] = NvrmConfiguration.SymbolOfLetter(rows[row][reel]);
            }
        }
        return grid;
    }
}
