using static zyq.server.hvd2.HVIIConfiguration;

namespace SlotKiosk.Games.HelvaduneII;

/// <summary>
/// Developer pictures: `mWinTest1` five SIEGFRIED on line 2, `mWinTest2` five _K on line 2 and more, `FreeGame3X`
/// three dragons (reels 1, 2 and 4), a free-game trigger. "SingleWin" and "FreeGame3X" both give the trigger.
/// </summary>
public sealed class HVIITestMatrixSet : TestMatrixSetForTarvik
{
    public ReelSymbol[,] mWinTest1 =
    {
        { SIEGFRIED, SIEGFRIED, SIEGFRIED, SIEGFRIED, SIEGFRIED },
        { _K, _K, CHEST, SWORD, SWORD },
        { _A, _K, _K, HAGEN, HAGEN },
    };

    public ReelSymbol[,] mWinTest2 =
    {
        { _K, _K, _K, _K, _K },
        { _J, _J, _10, CHEST, HAGEN },
        { _A, _A, DRAGON, _K, SIEGFRIED },
    };

    public ReelSymbol[,] FreeGame3X =
    {
        { DRAGON, DRAGON, _10, DRAGON, _A },
        { _A, CHEST, _A, _A, _Q },
        { _K, _K, _Q, _Q, _A },
    };

    public override Matrix? GetMatrix(TestMode testMode) => testMode switch
    {
        TestMode.WINTEST_1 or TestMode.WINTEST_3 => GetMatrix(FreeGame3X),
        TestMode.WINTEST_2 => GetMatrix(mWinTest2),
        _ => GetMatrix(mWinTest1),
    };
}
