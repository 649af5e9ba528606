namespace SlotKiosk.Games.LunescaII;

/// <summary>
/// The five LunescaII reels: all start in the same frame, each rolling two symbols further than the one to its
/// left; a reel whose column the model marked as a teaser plays a rising stop sound.
/// </summary>
public sealed class LunescaIIReelsScript : BaseReelsScript<LunescaIIReelsScript>
{
    public static int teaserCount;
    public static bool hasPlayedTeaserSound;
    public static int ReelCount;

    public int[] teasersArray = [-1, -1, -1, -1, -1];

    /// <summary>Per reel its three visible symbols, top row first: element y of list x is the model's cell (x, y).</summary>
    public static List<List<LunescaIISymbolScript>> GetResultSymbols() =>
        IsAlive(Instance) ? Reels.Select(reel => ((LunescaIIReelScript)reel).GetResultSymbols()).ToList() : [];

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        teaserCount = 0;
        Array.Fill(teasersArray, -1);
        for (int k = 0; k < matrix.ColumnDimension && k < teasersArray.Length; k++)
        {
            if (matrix.getExtractAt(k).Teaser is not null)
            {
                teasersArray[k] = k;
            }
        }
        int noise = SoundsScript.GetSndNr(LunescaIISounds.ReelNoise);
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            SoundsScript.Play(noise);
        }
        for (int k = 0; k < ReelsList.Count; k++)
        {
            if (k < teasersArray.Length && teasersArray[k] == k)
            {
                ((LunescaIIReelScript)ReelsList[k]).hasTeaser = true;
            }
            ReelsList[k].Play();
        }
        foreach (BaseReelScript reel in ReelsList)
        {
            while (reel.IsRollingFlag)
            {
                yield return null;
            }
        }
        SoundsScript.Stop(noise);
    }

    protected override void PlayReelQuickStopSound(int reelNr) => SoundsScript.Play(LunescaIISounds.Stop, true, false, 0);
}
