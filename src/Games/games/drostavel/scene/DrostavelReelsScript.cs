namespace SlotKiosk.Games.Drostavel;

/// <summary>
/// The five Drostavel reels: all start at once under the reel noise (not in free games); a reel that the model's
/// padding teases (a horse may follow) plays the next of the rising horse sounds as it stops.
/// </summary>
public sealed class DrostavelReelsScript : BaseReelsScript<DrostavelReelsScript>
{
    public const int MaxTeasedReels = 5;

    /// <summary>The teased reels' numbers in reel order, the rest -1; null when no reel is teased.</summary>
    public static int[]? teaserOnReels;

    public static int TeaserCount;

    /// <summary>Per reel its three visible symbols, top to bottom.</summary>
    public static List<List<DrostavelSymbolScript>> GetVisibleSymbols() => Get3Symbols<DrostavelSymbolScript>();

    public static void InitTeaser(Matrix matrix)
    {
        teaserOnReels = null;
        TeaserCount = 0;
        foreach ((int reel, ReelExtract extract) in matrix.getReelExtracts())
        {
            if (extract.Teaser is null)
            {
                continue;
            }
            teaserOnReels ??= [.. Enumerable.Repeat(-1, MaxTeasedReels)];
            if (TeaserCount < MaxTeasedReels)
            {
                teaserOnReels[TeaserCount] = reel;
            }
            TeaserCount++;
        }
    }

    /// <summary>The stop sound of a reel: the next horse sound where it is teased, else the plain stop.</summary>
    public static int StopSoundOf(int reelNr)
    {
        int place = teaserOnReels is null ? -1 : Array.IndexOf(teaserOnReels, reelNr);
        return place switch
        {
            0 => DrostavelSndNames.Of(s => s.DRST_Sound_HORSE_1),
            1 => DrostavelSndNames.Of(s => s.DRST_Sound_HORSE_2),
            2 => DrostavelSndNames.Of(s => s.DRST_Sound_HORSE_3),
            3 => DrostavelSndNames.Of(s => s.DRST_Sound_HORSE_4),
            4 => DrostavelSndNames.Of(s => s.DRST_Sound_HORSE_5),
            _ => DrostavelSndNames.Of(s => s.ReelStop),
        };
    }

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        InitTeaser(matrix);
        int noise = DrostavelSndNames.Of(s => s.ReelNoise);
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            SoundsScript.Play(noise);
        }
        yield return PlayAllCoR();
        SoundsScript.Stop(noise, 0.1f);
    }

    protected override void PlayReelQuickStopSound(int reelNr) =>
        SoundsScript.Play(DrostavelSndNames.Of(s => s.ReelStop), true, false, 0);
}
