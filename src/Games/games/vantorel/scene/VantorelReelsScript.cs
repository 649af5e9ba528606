namespace SlotKiosk.Games.Vantorel;

/// <summary>The five Vantorel reels: all start at once; each column that shows the Spiral carries a teaser stop.</summary>
public sealed class VantorelReelsScript : BaseReelsScript<VantorelReelsScript>
{
    private bool[] reelTeaser = new bool[5];

    /// <summary>Whether the column of the matrix being shown carries a teaser.</summary>
    public static bool getTeaser(int reelId) =>
        Instance is { } reels && reelId >= 0 && reelId < reels.reelTeaser.Length && reels.reelTeaser[reelId];

    /// <summary>Per reel its three visible symbols, top to bottom.</summary>
    public static List<List<VantorelSymbolScript>> GetResultSymbols() => Get3Symbols<VantorelSymbolScript>();

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        reelTeaser = new bool[5];
        for (int column = 0; column < matrix.ColumnDimension && column < reelTeaser.Length; column++)
        {
            reelTeaser[column] = matrix.getExtractAt(column).Teaser != null;
        }
        yield return PlayAllCoR();
    }

    protected override void PlayReelQuickStopSound(int reelNr) =>
        SoundsScript.Play(getTeaser(reelNr) ? VantorelSounds.TeaserStop : VantorelSounds.ReelStop, true, false, 0);
}
