using static zyq.server.Miravunt.MiravuntConfiguration;

namespace SlotKiosk.Games.Miravunt;

/// <summary>
/// Developer pictures, rows top first, in the order of the developer menu: test 1 three sevens on the top line (high
/// value), test 2 three lemons on the top line (low value, four times the smallest stake), test 3 three scatters on
/// the middle line below three lemons (the free games; the lemons' win waits through the series, so its end always
/// has a win to collect), test 4 one cherry on every reel (a cherry clone fills the window), test 5 two scatters
/// opening the falling diagonal (the teaser).
/// </summary>
public sealed class MiravuntTestMatrixSet : TestMatrixSetForTarvik
{
    public ReelSymbol[,] mWinTest1 = { { SEVEN, SEVEN, SEVEN }, { BAR, MELON, CHERRY }, { PLUM, LEMON, STAR } };
    public ReelSymbol[,] mWinTest2 = { { LEMON, LEMON, LEMON }, { BAR, BELL, CHERRY }, { PLUM, SEVEN, STAR } };
    public ReelSymbol[,] mWinTest3 = { { LEMON, LEMON, LEMON }, { BONUS_SCATTER, BONUS_SCATTER, BONUS_SCATTER }, { MELON, ORANGE, PLUM } };
    public ReelSymbol[,] mWinTest4 = { { CHERRY, BELL, LEMON }, { BAR, MELON, CHERRY }, { PLUM, CHERRY, STAR } };
    public ReelSymbol[,] mWinTest5 = { { BONUS_SCATTER, BELL, LEMON }, { BAR, BONUS_SCATTER, ORANGE }, { MELON, PLUM, STAR } };

    public override Matrix? GetMatrix(TestMode testMode) =>
        PictureOf(testMode, [mWinTest1, mWinTest2, mWinTest3, mWinTest4, mWinTest5]);
}
