using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using static zyq.server.Miravunt.MiravuntConfiguration;

namespace SlotKiosk.Games.Miravunt;

/// <summary>
/// Developer pictures, rows top first: test 1 three scatters on the middle line (the free games), test 2 two
/// scatters opening the falling diagonal (the teaser), test 3 one cherry on every reel (a cherry clone fills the
/// window), test 4 three sevens on the top line.
/// </summary>
public sealed class MiravuntTestMatrixSet : TestMatrixSetForTarvik
{
    public ReelSymbol[,] mWinTest1 = { { BAR, BELL, LEMON }, { BONUS_SCATTER, BONUS_SCATTER, BONUS_SCATTER }, { MELON, ORANGE, PLUM } };
    public ReelSymbol[,] mWinTest2 = { { BONUS_SCATTER, BELL, LEMON }, { BAR, BONUS_SCATTER, ORANGE }, { MELON, PLUM, STAR } };
    public ReelSymbol[,] mWinTest3 = { { CHERRY, BELL, LEMON }, { BAR, MELON, CHERRY }, { PLUM, CHERRY, STAR } };
    public ReelSymbol[,] mWinTest4 = { { SEVEN, SEVEN, SEVEN }, { BAR, MELON, CHERRY }, { PLUM, LEMON, STAR } };

    public override Matrix? GetMatrix(TestMode testMode) => testMode switch
    {
        TestMode.WINTEST_2 => GetMatrix(mWinTest2),
        TestMode.WINTEST_3 => GetMatrix(mWinTest3),
        TestMode.WINTEST_4 => GetMatrix(mWinTest4),
        _ => GetMatrix(mWinTest1),
    };
}
