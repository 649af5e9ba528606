/// <summary>
/// The single Ferolind reel. It runs under a reel-run sound that rises with the run of ladder hits: every second
/// hit in a row raises the next spin's sound by one, up to the tenth.
/// </summary>
public sealed class FerolindReelsScript : BaseReelsScript<FerolindReelsScript>
{
    /// <summary>The number of the next reel-run sound.</summary>
    public int reelrunsoundVal = 1;

    /// <summary>The name of the reel-run sound number <paramref name="value"/>.</summary>
    public static string ReelRunSoundOf(int value) =>
        FerolindSounds.ReelRunPrefix + (value < FerolindSounds.ReelRunSounds ? value : FerolindSounds.ReelRunSounds)
            .ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Per reel the symbol at the strip's bottom.</summary>
    public static List<List<FerolindSymbolScript>> GetAllSymbols() => GetSymbols<FerolindSymbolScript>(0, 1);

    /// <summary>Per reel the visible result after a stop.</summary>
    public static List<List<FerolindSymbolScript>> GetResultSymbols() => GetSymbols<FerolindSymbolScript>(1, 1);

    /// <summary>Per reel the coming result while the reel still rolls.</summary>
    public static List<List<FerolindSymbolScript>> GetResultSymbolsBSpinStop() => GetSymbols<FerolindSymbolScript>(7, 1);

    /// <summary>The coming result on the scene's first spin, while the strip holds one symbol fewer.</summary>
    public static List<List<FerolindSymbolScript>> GetResultSymbolsBSpinStopFS() => GetSymbols<FerolindSymbolScript>(6, 1);

    /// <summary>The symbol in the cell: the opening one until the reel first rolls, then the result.</summary>
    public static FerolindSymbolScript? ShownSymbol() =>
        Instance is { ReelsList: [FerolindReelScript reel, ..] } ? reel.ShownSymbol() : null;

    protected override IEnumerator RunCoR(Matrix matrix)
    {
        int conWin = FerolindReelGameScript.ReadConWin();
        if (Slotgame.IsGameRestored)
        {
            reelrunsoundVal = conWin / 2 + 1;
        }
        string sound = ReelRunSoundOf(reelrunsoundVal);
        if (conWin % 2 == 0)
        {
            reelrunsoundVal = conWin / 2 + 1;
        }
        SoundsScript.Play(sound);
        yield return PlayAllCoR();
        SoundsScript.Stop(sound);
    }

    protected override void PlayReelQuickStopSound(int reelNr) => SoundsScript.Play(FerolindSounds.Stop, true, false, 0);
}
