/// <summary>
/// The five Wimbrelo reels: all start at once under one of four run sounds, which fades when the last has stopped;
/// the matrix's teaser marks tell which reel sounds the cap's teaser as it stops.
/// </summary>
public sealed class WimbreloReelsScript : TeasingReelsScript<WimbreloReelsScript>
{
    /// <summary>Per reel its three visible symbols, top to bottom.</summary>
    public static List<List<WimbreloSymbolScript>> GetResultSymbols() => Get3Symbols<WimbreloSymbolScript>();

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        MarkTeasers(matrix);
        string run = "Walzenlauf" + RandomNumbers.Range(1, 5);
        SoundsScript.Play(run);
        yield return PlayAllCoR();
        SoundsScript.Stop(run, 0.1f);
    }

    protected override void PlayReelQuickStopSound(int reelNr) => SoundsScript.Play(WimbreloSounds.QuickStop, true, false, 0);
}
