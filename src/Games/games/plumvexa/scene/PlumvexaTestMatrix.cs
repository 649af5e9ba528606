/// <summary>The developer picture: Sevens on every cell (every line a five-Seven win), for test modes 1 to 11.</summary>
public sealed class PlumvexaTestMatrix : TestMatrixSetForTarvik
{
    public ReelSymbol[,] mWinTest1 = new ReelSymbol[3, 5];

    public PlumvexaTestMatrix()
    {
        for (int row = 0; row < 3; row++)
        {
            for (int reel = 0; reel < 5; reel++)
            {
                mWinTest1[row, reel] = PlumvexaConfigration.Seven;
            }
        }
    }

    public override Matrix? GetMatrix(TestMode testMode) =>
        testMode is >= TestMode.WINTEST_1 and <= TestMode.WINTEST_11 ? GetMatrix(mWinTest1) : null;
}
