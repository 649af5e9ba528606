namespace SlotKiosk.Games.Skarneth;

/// <summary>
/// The five Skarneth reels: all start at once under one of five run sounds; in the main game the reels the padding
/// marks with a teaser spin as teaser reels, and the script counts those that stopped so.
/// </summary>
public sealed class SkarnethReelsScript : BaseReelsScript<SkarnethReelsScript>
{
    public static int teaserCount;
    public static bool hasPlayedTeaserSound;

    public int[] teasersArray = new int[5];

    static SkarnethReelsScript() => StaticResets.Register(() =>
    {
        teaserCount = 0;
        hasPlayedTeaserSound = false;
    });

    /// <summary>Per reel its three visible symbols, top to bottom.</summary>
    public static List<List<SkqSymbolScript>> GetResultSymbols() => Get3Symbols<SkqSymbolScript>();

    private static bool InMainGame => GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME;

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        Array.Fill(teasersArray, -1);
        teaserCount = 0;
        hasPlayedTeaserSound = false;
        foreach ((int k, ReelExtract column) in matrix.getReelExtracts())
        {
            if (InMainGame && column.Teaser is not null && k >= 0 && k < teasersArray.Length)
            {
                teasersArray[k] = k;
            }
        }
        int run = InMainGame ? SoundsScript.GetSndNr(SkarnethSounds.ReelRun + RandomNumbers.Range(1, 6)) : -1;
        SoundsScript.Play(run);
        for (int i = 0; i < ReelsList.Count; i++)
        {
            if (ReelsList[i] is SkarnethReelScript reel && i < teasersArray.Length && teasersArray[i] == i && InMainGame)
            {
                reel.hasTeaser = true;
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
        SoundsScript.Stop(run);
    }

    protected override void PlayReelQuickStopSound(int reelNr) => SoundsScript.Play(SkarnethSounds.QuickStop, true, false, 0);
}
