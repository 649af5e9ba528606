namespace SlotKiosk.Games.HelvaduneII;

/// <summary>
/// The five HelvaduneII reels: they run under the reel sound in the main game; a reel whose extract the engine
/// marked as a teaser runs longer and stops with a rising dragon sound.
/// </summary>
public sealed class HVIIReelsScript : BaseReelsScript<HVIIReelsScript>
{
    public static int teaserCount;
    public static bool hasPlayedTeaserSound;

    public int[] teasersArray = [-1, -1, -1, -1, -1];

    /// <summary>Per reel from the left its three visible symbols, top to bottom.</summary>
    public static List<List<HVIISymbolScript>> GetResultSymbols() => Get3Symbols<HVIISymbolScript>();

    /// <summary>The teaser stop sound of the <paramref name="count"/>-th teaser reel of a spin.</summary>
    public static string TeaserStopSound(int count) => HVIISounds.TeaserStop + count;

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        teaserCount = 0;
        hasPlayedTeaserSound = false;
        for (int i = 0; i < teasersArray.Length; i++)
        {
            teasersArray[i] = i < matrix.ColumnDimension && matrix.getExtractAt(i).Teaser != null ? i : -1;
        }
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            SoundsScript.Play(SoundsScript.GetSndNr(HVIISounds.ReelRun));
        }
        for (int i = 0; i < ReelsList.Count; i++)
        {
            if (ReelsList[i] is HVIIReelScript reel)
            {
                reel.hasTeaser = i < teasersArray.Length && teasersArray[i] == i;
            }
            ReelsList[i].Play();
        }
        foreach (BaseReelScript reel in ReelsList)
        {
            while (reel.IsRollingFlag)
            {
                yield return null;
            }
        }
        SoundsScript.Stop(SoundsScript.GetSndNr(HVIISounds.ReelRun));
    }

    protected override void PlayReelQuickStopSound(int reelNr)
    {
        if (reelNr < 0 || reelNr >= teasersArray.Length || teasersArray[reelNr] == -1)
        {
            SoundsScript.Play(HVIISounds.ReelStop, true, false, 0);
            return;
        }
        teaserCount++;
        SoundsScript.Play(TeaserStopSound(teaserCount));
    }
}
