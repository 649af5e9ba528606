namespace SlotKiosk.Games.Vantorel;

/// <summary>The game's developer pictures: all three are empty, so no test mode forces a picture.</summary>
public sealed class VantorelTestMatrixSet : TestMatrixSetForTarvik
{
    public ReelSymbol[,] mWinTest1 = new ReelSymbol[0, 0];
    public ReelSymbol[,] mWinTest2 = new ReelSymbol[0, 0];
    public ReelSymbol[,] mWinTest3 = new ReelSymbol[0, 0];

    public override Matrix? GetMatrix(TestMode testMode) =>
        PictureOf(testMode, [mWinTest1, mWinTest2, mWinTest3]);
}
