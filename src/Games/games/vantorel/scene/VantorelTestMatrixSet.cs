namespace SlotKiosk.Games.Vantorel;

/// <summary>The game's developer pictures: all three are empty, so no test mode forces a picture.</summary>
public sealed class VantorelTestMatrixSet : TestMatrixSetForTarvik
{
    public ReelSymbol[,] mWinTest1 = new ReelSymbol[0, 0];
    public ReelSymbol[,] mWinTest2 = new ReelSymbol[0, 0];
    public ReelSymbol[,] mWinTest3 = new ReelSymbol[0, 0];

    public override Matrix? GetMatrix(TestMode testMode) => testMode switch
    {
        TestMode.WINTEST_2 => GetMatrix(mWinTest2),
        TestMode.WINTEST_3 => GetMatrix(mWinTest3),
        _ => GetMatrix(mWinTest1),
    };
}
