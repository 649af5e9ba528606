/*
 * Starts a spin's five reels and waits them out, sharing the HAT teaser's state with them. RunCoR
 * clears the shared statics, marks the columns whose matrix extract carries a teaser, hands the
 * mark to each BrunzelReelScript and polls until the last one rests. A marked reel raises
 * teaserCount as it stops and numbers its stop sound from it, so the count must be back at zero
 * before the first reel plays.
 */
namespace SlotKiosk.Games.Brunzel;

/// <summary>The five Brunzel reels: they start together under the reel-run sound; the HAT teaser's reels are marked.</summary>
public sealed class BrunzelReelsScript : BaseReelsScript<BrunzelReelsScript>
{
    public static int teaserCount;
    public static bool hasPlayedTeaserSound;

    /// <summary>
    /// A marked slot holds its own reel index, an unmarked one -1: teasers on reels 0 and 2 give 0,
    /// -1, 2, -1, -1.
    /// </summary>
    public int[] teasersArray = [-1, -1, -1, -1, -1];

    static BrunzelReelsScript() => StaticResets.Register(() =>
    {
        teaserCount = 0;
        hasPlayedTeaserSound = false;
    });

    public static bool getTeaser(int reelId) => Instance is { } reels && reels.teasersArray[reelId] >= 0;

    /// <summary>Per reel its three visible symbols, top to bottom.</summary>
    public static List<List<BrunzelSymbolScript>> GetResultSymbols() => Get3Symbols<BrunzelSymbolScript>();

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        teaserCount = 0;
        hasPlayedTeaserSound = false;
        Array.Fill(teasersArray, -1);
        for (int i = 0; i < matrix.ColumnDimension && i < teasersArray.Length; i++)
        {
            if (matrix.getExtractAt(i).Teaser is not null)
            {
                teasersArray[i] = i;
            }
        }
        SoundsScript.Play(BrunzelSounds.ReelRun);
        for (int i = 0; i < ReelsList.Count; i++)
        {
            if (i < teasersArray.Length && teasersArray[i] == i)
            {
                ((BrunzelReelScript)ReelsList[i]).hasTeaser = true;
            }
            ReelsList[i].Play();
        }
        // A reel already at rest passes without a wait, so the loop ends with the slowest one,
        // whatever the order of stopping.
        foreach (BaseReelScript reel in ReelsList)
        {
            while (reel.IsRollingFlag)
            {
                yield return null;
            }
        }
        SoundsScript.Stop(BrunzelSounds.ScatterSpin);
        SoundsScript.Stop(BrunzelSounds.ReelRun);
    }

    protected override void PlayReelQuickStopSound(int reelNr)
    {
        if (getTeaser(reelNr))
        {
            SoundsScript.Play(BrunzelSounds.ReelStop + "_" + (reelNr + 1), true, false, 0);
            return;
        }
        if (GlobalGameState.CurState != GlobalGameState.Type.GS_FREEGAME)
        {
            SoundsScript.Play(BrunzelSounds.ReelStop, true, false, 0);
            return;
        }
        // The hats are counted over all the reels, not on reelNr alone.
        int hats = GetResultSymbols().Count(reel => reel.Any(symbol => symbol.IsHat));
        if (hats == 0)
        {
            SoundsScript.Play(BrunzelSounds.ReelStop, true, false, 0);
        }
        for (int i = 0; i < hats; i++)
        {
            SoundsScript.Play(BrunzelSounds.ReelStop + "_" + (teaserCount + 1), true, false, 0);
        }
    }
}
