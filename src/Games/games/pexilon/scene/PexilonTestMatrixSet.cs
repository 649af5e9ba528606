namespace zyq.server.Pexilon;

/// <summary>
/// The developer test picture: a grid of symbol ids, random at scene start, served for one spin of any test mode
/// and overwritten with the picture on show by <see cref="SetFeatureMatrix"/>.
/// </summary>
public sealed class PexilonTestMatrixSet : TestMatrixSetForTarvik
{
    public const int Rows = 3, Reels = 5;

    public int[,] ReelIDMatrix = new int[Rows, Reels];
    public readonly ReelSymbol[] SYMBOLS;

    public PexilonTestMatrixSet()
    {
        SYMBOLS = [.. PexilonConfiguration.SYMBOLS];
    }

    public override Matrix? GetMatrix(TestMode testMode)
    {
        var grid = new ReelSymbol[Rows, Reels];
        for (int row = 0; row < Rows; row++)
        {
            for (int reel = 0; reel < Reels; reel++)
            {
                grid[row, reel] = Array.Find(SYMBOLS, s => s.Id == ReelIDMatrix[row, reel])!;
            }
        }
        Slotgame.SetTestMatrix(TestMode.NONE);
        return GetMatrix(grid);
    }

    /// <summary>Copies the visible picture on show into the grid.</summary>
    public void SetFeatureMatrix()
    {
        if (Slotgame.GetReelMatrix()?.Clone() is not Matrix shown)
        {
            return;
        }
        shown.removePaddingSymbols();
        for (int reel = 0; reel < Reels && reel < shown.ColumnDimension; reel++)
        {
            for (int row = 0; row < Rows; row++)
            {
                ReelIDMatrix[row, reel] = shown.getExtractAt(reel).getSymbolOrdinalAt(row);
            }
        }
    }

    /// <summary>Waits a second and loads the scene again.</summary>
    public IEnumerator WaitForReset()
    {
        yield return new WaitSeconds(1);
        SceneManager.LoadScene(SceneManager.ActiveScene.Name);
    }

    protected override void OnStart() => setRandomMatrix();

    private void setRandomMatrix()
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int reel = 0; reel < Reels; reel++)
            {
                ReelIDMatrix[row, reel] = SYMBOLS[RandomNumbers.Range(0, SYMBOLS.Length)].Id;
            }
        }
    }
}
