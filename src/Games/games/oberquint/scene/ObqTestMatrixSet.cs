using static zyq.server.gamingbase.slotmachine.ThreeReelFruitConfiguration;
using static zyq.server.oberquint.OberquintConfiguration;

namespace SlotKiosk.Games.Oberquint;

/// <summary>
/// Developer pictures: a full screen of bells (the re-win follows), three rhombs on the falling diagonal, three
/// sevens on the top row and three suns on the rising diagonal; any other mode gives the rhomb picture.
/// </summary>
public sealed class ObqTestMatrixSet : TestMatrixSetForTarvik
{
    public ReelSymbol[,] mWinTestAddOnGame = { { BELL, BELL, BELL }, { BELL, BELL, BELL }, { BELL, BELL, BELL } };
    public ReelSymbol[,] mWinTest1 = { { RHOMB, PLUM, PLUM }, { BELL, RHOMB, BELL }, { BELL, BELL, RHOMB } };
    public ReelSymbol[,] mWinTest2 = { { SEVEN, SEVEN, SEVEN }, { ORANGE, BELL, BELL }, { BELL, LEMON, BELL } };
    public ReelSymbol[,] mWinTest3 = { { BELL, BELL, QUENORSUN }, { BELL, QUENORSUN, BELL }, { QUENORSUN, BELL, BELL } };

    public override Matrix? GetMatrix(TestMode testMode) =>
        PictureOf(testMode, [mWinTest1, mWinTest2, mWinTest3], mWinTestAddOnGame);
}
